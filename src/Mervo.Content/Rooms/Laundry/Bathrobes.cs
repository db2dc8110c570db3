/*
 * Hangs two bathrobes on hangers that slide in from the left, and makes them wearable on the
 * character. Build makes one place on the body for both, and Hang builds a hanger with its robe,
 * shadow and hooks, all at zero alpha. A FittedToView callback then moves the start further out on
 * wide screens.
 */
using Mervo.Content.Rooms.Common;
using Mervo.Content.Rooms.Dressing;
using Mervo.Content.Sounds;
using Mervo.Game.Scenes.Clothes.LaundryScene;

namespace Mervo.Content.Rooms.Laundry;

/// <summary>Two bathrobes that slide in along the rail over the window.</summary>
internal static class Bathrobes
{
    private const float Height = 7.05f;
    private const float SlidingDistance = 10;

    public static void Build(Node root, CharacterCreator creator)
    {
        // The character's centre must exist by now; DirtyClothes.Build sets it. Both robes share
        // this place, and only the blue one carries the slide sound, so it is not doubled.
        var onBody = creator.characterCenter!.Child("RobePlace", 0, -0.3f);
        Hang(root, "PinkRobe", Fabric.Pink, x: -5.65f, onBody);
        Hang(root, "BlueRobe", Fabric.Sky, x: -1.3f, onBody).slideSound = CommonSounds.DriveIn;
    }

    private static ChalatHanging Hang(Node root, string name, Fabric fabric, float x, Node onBody)
    {
        var art = fabric.Clean;
        // The hanger starts 10 units left of its end, so at speed 9 the slide takes about 1.1
        // seconds.
        var hanger = root.Child($"{name}Hanger", x - SlidingDistance, Height, -1).With(new BoxCollider(9, 8));
        var robe = Unseen(name, "robe-loose", Order.Robe).Node;
        DirtyClothes.MakeHandy(robe.Add(new Chalats
        {
            top = true,
            bottom = true,
            textureOnBody = art["robe"],
            touchObj = robe.Child("Grip").Touchable(new BoxCollider(4.3f, 5.2f), new Touch { physicalObject = robe }),
            onBodySize = new Vector2(5.4f, 5),
            onBodyCenter = new Vector2(0, -0.9f),
            characterCenterAcctual = onBody,
            hangingPlace = hanger,
            shadowObj = Unseen("RobeShadow", "robe-shadow", Order.RobeShadow),
            hangingBack = Unseen("Hanger", "hanger", Order.Hanger),
            hangingFront = Unseen("Hook", "hook", Order.RobeShadow),
            timeToAppear = 0.9f,
            burpSound = DressingSounds.PullOff,
            putDownSound = DressingSounds.LetGo,
        }));
        var hanging = hanger.Add(new ChalatHanging { endPosition = new Vector2(x, Height), speed = 9 });
        // The picture need not be centred on its node, so the farther side counts: one reaching
        // from -2 to 3 gives 3.
        float halfWidth = MathF.Max(-art["robe-loose"].Bounds.Min.X, art["robe-loose"].Bounds.Max.X);
        hanger.Add(new FittedToView(view => SlideFromBeyondTheEdge(hanging, view, halfWidth)));
        return hanging;

        Sprite Unseen(string part, string picture, int order) =>
            hanger.Child(part).Add(new Sprite(art[picture]) { SortingOrder = order, Alpha = 0 });
    }

    // A screen wide enough to show where the slide would start has it start beyond the left edge, as much quicker, so that
    // the bathrobe arrives when it would on any screen.
    private static void SlideFromBeyondTheEdge(ChalatHanging hanging, Box view, float halfWidth)
    {
        // For example, with the view's edge at -20 and a half width of 3, the pink robe starts at
        // -23 instead of -15.65. It has 17.35 to go instead of 10, so its speed becomes 9 × 1.735
        // and the time stays the same.
        float outside = view.Min.X - halfWidth;
        if (hanging.Node.X > outside)
        {
            // The speed must change before the position does, as the ratio needs the old distance.
            hanging.speed *= (hanging.endPosition.X - outside) / (hanging.endPosition.X - hanging.Node.X);
            hanging.Node.X = outside;
        }
    }
}
