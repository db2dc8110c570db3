/*
 * Prepares the dirty garments that the character wears, together with the places they can go:
 * body, drum and basket. Build first fills the creator's clothing tables and makes the body
 * places, then adds four garments through one local function. Each garment's heap number picks its
 * place, grip and stain in the machine, so the numbers must stay distinct and within those lists.
 * The body centre made here is stored on the creator, where the bathrobes look for it.
 */
using Mervo.Content.Characters;
using Mervo.Content.Rooms.Bathroom;
using Mervo.Content.Rooms.Dressing;
using Mervo.Game.Scenes.Clothes.Shared;
using Mervo.Game.Scenes.Clothes.LaundryScene;

namespace Mervo.Content.Rooms.Laundry;

/// <summary>The garments that the character starts in, and the places on its body where they wait for a finger.</summary>
internal static class DirtyClothes
{
    // Nearer than the machine's door and the underwear, but behind a detergent that has been left in front of them.
    private const float InAirZ = -1.5f;

    public static void Build(Node root, CharacterCreator creator, Machine machine, Node placeInBin)
    {
        var outfit = Outfit.Of(Cast.Chosen);
        FillTables(creator, outfit);
        // One count for each character kind: the second needs four garments inside, the others
        // three.
        machine.Node.Add(new WashingM { howManyMustBeInsideForDifferentChars = [3, 4, 3, 3] });
        var body = AddBody(root, creator);

        // The flags that tell a garment's kind are set on what Add returns, as Add itself treats
        // all four alike.
        Add("Bottom", outfit.Bottom, body.bottomClotheParentPlace, new(4.4f, 2), heap: 0).bottom = true;
        var top = Add("Top", outfit.Top, body.topClotheParentPlace, new(5.4f, 2.8f), heap: 1);
        Add("Socks", outfit.Socks, body.socksClotheParentPlace, new(4.6f, 2.1f), heap: 2).socks = true;
        var under = Add("SecondTop", outfit.SecondTop, body.topClotheParentPlace, new(5.4f, 2.8f), heap: 3);
        // The first flag goes to both tops, the other two to the under one alone. Half of -1.5
        // puts the under top at -0.75, behind the upper top but still in front of the body.
        top.top = under.top = under.justForGirl = under.secondTopForGirl = true;
        (under.upperClothe, under.Node.Z) = (top, top.Node.Z / 2);

        // Pictures may be null, as for an outfit without a second top. The garment is built all
        // the same, with no picture for the basket.
        WashingClothe Add(string name, LaundryPictures? pictures, Node placeOnBody, Vector2 touchSize, int heap)
        {
            // Starts without a picture of its own.
            var node = root.Child(name, z: InAirZ).Showing(null, Order.Held);
            // The garment keeps its sideways place from the drum, so the heaps lie spread in the
            // basket as they did in the machine.
            var inBin = placeInBin.Child("InBasket", machine.Places[heap].LocalPosition.X, -0.4f);
            var garment = node.Add(new WashingClothe
            {
                touchObj = node.Child("Grip")
                    .Touchable(new BoxCollider(touchSize.X, touchSize.Y), new Touch { physicalObject = node }),
                inMashineTouchSize = Machine.Grips[heap],
                characterCenterAcctual = ForEveryKind(placeOnBody),
                placeInMashine = machine.Places[heap],
                inMashineObj = machine.Stains[heap].Node,
                placeInBin = placeInBin,
                inBinObj = inBin.Scaled(0.85f, 0.7f).Showing(pictures?.DirtyClotheInside, Order.InBasket).Hidden(),
                washingMashineDoors = machine.Door,
                inAirZOrder = InAirZ,
                inMashineSortingOrder = Order.InDrum,
                inBinSortingOder = Order.InBasket,
                burpSound = DressingSounds.PullOff,
                putDownOnBodySound = DressingSounds.LetGo,
                putDownInMashineSound = LaundrySounds.IntoDrum,
                putDownInBinSound = LaundrySounds.IntoBasket,
            });
            MakeHandy(garment);
            return garment;
        }
    }

    /// <summary>The feel of anything to wear in the child's hand.</summary>
    public static void MakeHandy(Garment garment)
    {
        (garment.inAirSortingOrder, garment.yOffset, garment.returnMultiplyer) = (Order.Held, 0.8f, 16);
        HandTools.Swell(garment.holdScale, LaundryRoom.HeldScale);
    }

    // Only the chosen character's entries are ever read, so only its outfit need be drawn.
    private static void FillTables(CharacterCreator creator, Outfit outfit)
    {
        (creator.topClothe, creator.bottomClothe) = (ForEveryKind(outfit.Top), ForEveryKind(outfit.Bottom));
        creator.socksClothe = ForEveryKind(outfit.Socks);
        // Unlike the other tables, this one has no entry per kind: it holds the second top alone,
        // or nothing.
        creator.topClothe2 = outfit.SecondTop is { } secondTop ? [secondTop] : [];
    }

    /// <summary>
    /// Every slot holds the same object, not a copy, so a change made through one kind's entry
    /// shows in all.
    /// </summary>
    private static T[] ForEveryKind<T>(T entry) => [.. CharacterKind.All.Select(_ => entry)];

    private static BodyClothesWashing AddBody(Node root, CharacterCreator creator)
    {
        // Hips and feet hang from the centre, so they move along with it. Socks and boots share
        // the place at the feet.
        var centre = root.Child("CharacterCentre").With(new BoxCollider(7, 13) { Offset = new Vector2(0, 1.2f) });
        var (hips, feet) = (centre.Child("BottomPlace", 0, -1.9f), centre.Child("FeetPlace", 0, -3.95f));
        creator.characterCenter = centre;
        // Set back by 0.5, so a garment worn over it is touched first.
        hips.Child("Underwear", z: 0.5f).Touchable(3.6f, 2).With(new Trousers());
        return root.Child("BodyClothes").Add(new BodyClothesWashing
        {
            topClotheParentPlace = centre.Child("TopPlace", 0, 0.5f),
            bottomClotheParentPlace = hips,
            socksClotheParentPlace = feet,
            bootsClotheParentPlace = feet,
        });
    }
}
