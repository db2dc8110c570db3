using Mervo.Content.Characters;
using Mervo.Content.Rooms.Common;
using Mervo.Game.Scenes.Clothes.LaundryScene;

namespace Mervo.Content.Rooms.Laundry;

/// <summary>The laundry: dirty clothes go through the machine into the basket, and the character into a bathrobe.</summary>
public static class LaundryRoom
{
    /// <summary>How far held things swell, and so the scale at which they must still be sharp.</summary>
    internal const float HeldScale = 1.2f;

    private static readonly Vector3 Feet = new(-3.75f, -9.9f, 0);

    internal static Sheet Backdrop => Art.Sheet("Rooms/Laundry/Art/room");

    public static void Build(Node root)
    {
        CareRoom.Build(root).Sounds.powderDrawerOpenNClose = LaundrySounds.Drawer;
        root.Child("WashingSceneStates").With(new WashingSceneStates());
        root.Child("Room").Showing(Backdrop["room"], Order.Room);
        Sides.Build(root);

        var creator = Cast.Creator(root, Feet, new Staging { Size = 0.9f, Order = Order.Character });
        creator.needToStartTidy = true;
        creator.head = root.Child("TicklishFace", z: 1).Touchable(radius: 2.6f, new Vector2(0, -2.1f)).With(new TicleEmotion());

        var machine = new Machine(root);
        Detergents.Build(root, Drawer.Build(machine.Node), Controls.Build(root, machine));
        DirtyClothes.Build(root, creator, machine, Basket.Build(root, machine.Door));
        Bathrobes.Build(root, creator);
    }
}
