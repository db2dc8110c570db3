using Mervo.Content.Rooms.Common;

namespace Mervo.Content.Rooms.Bath;

/// <summary>
/// The bathroom to either side of the tub's alcove, which a wide window shows: wall, tiles and floor go on, with a little
/// furniture. Nothing here can be touched, and it lies far enough out that nothing of the bath's play reaches it.
/// </summary>
internal static class RoomSides
{
    /// <summary>Where the alcove's own pictures end, and the sides begin.</summary>
    private const float AlcoveEdge = 9;

    /// <summary>As far out as the widest window shows, with some to spare.</summary>
    public const float FarEdge = 28.6f;

    private const float Overlap = 0.1f;
    private const float WallTop = 12.5f;
    private const float WallFoot = -8.8f;
    private const float FloorY = -10.1f;

    // Tiles lie a step apart along a row, and the middle row is shifted by half a step, as behind the tub.
    private const float TileStep = 1.5f;
    private static readonly float[] TileRows = [5.9f, 4.6f, 3.3f];

    private static Sheet Sheet => Art.Sheet("Rooms/Bath/Art/sides");

    public static void Build(Node root)
    {
        var sides = root.Child("Sides");
        AddWall(sides);
        AddWallDecoration(sides);
        AddFurniture(sides);
    }

    private static void AddWall(Node sides)
    {
        var material = new Material { MainTexture = Sheet["wall"] };
        foreach (int side in (int[])[-1, 1])
        {
            var (inner, outer) = (side * (AlcoveEdge - Overlap), side * FarEdge);
            var area = new Box(new Vector2(MathF.Min(inner, outer), WallFoot), new Vector2(MathF.Max(inner, outer), WallTop));
            sides.Child("Wall", z: 1).Add(new TiledSprite(area) { SortingOrder = BathOrder.BackOfRoom, Material = material });
            sides.Child("Floor", z: 0.8f).Scaled(side, 1).Showing(Sheet["floor"], BathOrder.BackOfRoom);
        }
    }

    private static void AddWallDecoration(Node sides)
    {
        (int Column, int Row, string Picture)[] tiles =
        [
            (8, 0, "pink-tile"), (13, 1, "mint-tile"), (17, 2, "pink-tile"),
            (-10, 1, "mint-tile"), (-13, 2, "pink-tile"), (-19, 0, "mint-tile"),
        ];
        foreach (var (column, row, picture) in tiles)
        {
            float x = (column * TileStep) + (row == 1 ? 0 : TileStep / 2);
            sides.Child("Tile", x, TileRows[row], 0.5f).Showing(Sheet[picture], BathOrder.BackOfRoom);
        }

        (float X, float Y, int Facing)[] fish = [(14.8f, 10.9f, -1), (22.6f, 9.4f, -1), (-22.8f, 9.6f, 1)];
        foreach (var (x, y, facing) in fish)
        {
            sides.Child("Fish", x, y, 0.5f).Scaled(facing, 1).Showing(Sheet["fish"], BathOrder.BackOfRoom).WholeOrNone();
        }

        (float X, float Y)[] bubbles = [(20.2f, 8.0f), (24.4f, 11.0f), (-14.6f, 10.4f), (-20.25f, 10.0f)];
        foreach (var (x, y) in bubbles)
        {
            sides.Child("Bubbles", x, y, 0.5f).Showing(Sheet["bubbles"], BathOrder.BackOfRoom).WholeOrNone();
        }
    }

    // Each is left out of a screen whose edge would cut it: the nearer ones show from 16:10 on, the further ones at 21:9.
    private static void AddFurniture(Node sides)
    {
        Furnish(sides, "Window", -16.4f, 5.5f, "window").Scaled(0.82f);
        Furnish(sides, "Hamper", -16.4f, FloorY, "hamper");
        Furnish(sides, "TowelRail", 16.6f, FloorY + 0.1f, "towel-rail");
        Furnish(sides, "Picture", 16.6f, 5.2f, "whale-picture");

        var cupboard = Furnish(sides, "Cupboard", -24.4f, FloorY, "cupboard");
        cupboard.Child("Plant", 0, 10.9f, -0.1f).Showing(BathArt.Fittings["plant"], BathOrder.BesideTheAlcove);
        Furnish(sides, "Jars", -24.4f, 6.4f, "jar-shelf");
        Furnish(sides, "Plant", 24.6f, FloorY, "floor-plant");
        Furnish(sides, "HoodedTowel", 25.4f, 6.5f, "hooded-towel");
    }

    private static Node Furnish(Node sides, string name, float x, float y, string picture) =>
        sides.Child(name, x, y).Showing(Sheet[picture], BathOrder.BesideTheAlcove).WholeOrNone();
}
