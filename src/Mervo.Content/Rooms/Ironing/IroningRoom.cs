/*
 * Assembles the ironing scene under one root node: backdrop, dressed character, board, basket,
 * chest and iron. Build makes the nodes that several parts need first, then hands them to a single
 * ClotheStateReset along with the garment templates and the places and angles for garments. The
 * sorting orders and the Things sheet are also read by the classes that draw the iron and the
 * swipe hints, so a change here moves their layers too.
 */
using Mervo.Content.Characters;
using Mervo.Content.Rooms.Common;
using Mervo.Content.Sounds;
using Mervo.Game.Scenes.Clothes.IroningScene;

namespace Mervo.Content.Rooms.Ironing;

/// <summary>The ironing room: the board in front, and behind it the character and the chest of drawers.</summary>
public static class IroningRoom
{
    /// <summary>Garments, basket and drawers share one order, so that depth decides what a garment is inside of.</summary>
    internal const int ClothesOrder = 200;
    /// <summary>
    /// Hints lie over the garments but under the iron, whose shadow and steam take 398 and 399.
    /// </summary>
    internal const int HintOrder = 300;
    internal const int IronOrder = 400;
    internal const int StarOrder = 500;

    internal static Sheet Things => Art.Sheet("Rooms/Ironing/Art/things");

    public static void Build(Node root)
    {
        CareRoom.Build(root);
        root.Child("Room").Showing(Art.Sheet("Rooms/Ironing/Art/room")["room"], 0);
        Sides.Build(root);
        Dress(Cast.Creator(root, new Vector3(-3.6f, -0.1f, 0), new Staging { Size = 0.73f }));

        var table = root.Child("Table", -1.15f, -4.8f);
        var basket = Basket.Build(root);
        AddStars(table);
        root.Child("MaterialSharer").Add(Fabrics.Sharer());
        // The initialisers run from top to bottom, so the iron is built before the chest. Both
        // state objects must receive the same bin.
        root.Child("ClotheStateReset").Add(new ClotheStateReset
        {
            iron = SteamIron.Build(root),
            binForIrroning = basket.Bin,
            ironingSceneStates = root.Child("IroningSceneStates").Add(new IroningSceneStates { binForIroning = basket.Bin }),
            table = table,
            clothePrefabs = [.. Cut.All.Select(cut => new Template(() => CrumpledGarment.Build(cut)))],
            placeForClothes = basket.Places,
            rotationV3ForClothes = basket.Angles,
            shuffle = Chest.Build(root),
        });
    }

    /// <summary>
    /// Slots and outfit.Ids are paired by position, so the array must keep the order of Ids. A
    /// missing slot is skipped, and Zip ignores whatever the longer list has left over.
    /// </summary>
    private static void Dress(CharacterCreator creator)
    {
        var outfit = Cast.Outfit;
        creator.whichToCreate = Cast.Chosen;
        creator.ChosenTemplate?.Adjust(character =>
        {
            var places = character.Need<CharacterPlaces>();
            Node?[] slots = [places.topNBottom, places.bottom, places.socks, places.boots];
            foreach (var (slot, garment) in slots.Zip(outfit.Ids))
            {
                slot?.Need<Visual>().Material.MainTexture = outfit[garment];
            }
        });
    }

    private static void AddStars(Node table)
    {
        // The emitter starts switched off, and its node takes its name from CompleteAnimation's
        // constant so that the two stay in agreement.
        var stars = table.Child("Stars").With(new Speaker { Clip = CommonSounds.Sparkle }).With(new CompleteAnimation());
        stars.Child(CompleteAnimation.EmitterName).Add(new Emitter(CommonArt.Sparkle, Things["star"])
        {
            SortingOrder = StarOrder,
            Emitting = false,
            Rate = 30,
            Area = new Vector2(7.5f, 6),
            Direction = (60, 120),
            Speed = (0.5f, 2),
            Lifetime = 0.8f,
            Size = (0.7f, 1.3f),
            Growth = (1.2f, 0.4f),
            Fade = (0.15f, 0.3f),
            Spin = (-140, 140),
        });
    }
}
