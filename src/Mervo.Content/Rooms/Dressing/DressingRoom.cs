using Mervo.Content.Rooms.Common;
using Mervo.Game.Scenes.Clothes.DressScene;

namespace Mervo.Content.Rooms.Dressing;

/// <summary>The dressing room: a dripping character before a tall mirror, a table of tools, and a wardrobe to come.</summary>
public static class DressingRoom
{
    public static void Build(Node root)
    {
        // The hands clap behind the table's tools, which stay in view.
        CareRoom.Build(root, handsOrder: DressingOrder.Hands);
        root.Child("DressStates").Add(new DressStates());
        root.Child("Room").Showing(DressingArt.Room, DressingOrder.Room);
        Sides.Build(root);

        var bather = Bather.Build(root);
        Towel.Build(root, new Vector2(-6.2f, -9.5f), bather);
        Comb.Build(root, new Vector2(-2.85f, -9.65f));
        Perfume.Build(root, new Vector2(0, -9.45f), bather);
        DyeJar.Build(root, new Vector2(2.7f, -9.45f), bather);
        HairDryer.Build(root, new Vector2(6.1f, -9.5f));
        Wardrobe.Build(root, bather);
    }
}
