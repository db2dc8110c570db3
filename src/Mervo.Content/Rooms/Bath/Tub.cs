using Mervo.Content.Rooms.Bathroom;
using Mervo.Game.Scenes.Bathroom.BathScene.Surface;

namespace Mervo.Content.Rooms.Bath;

/// <summary>The room, its tub, and the moving water in it.</summary>
/// <param name="Waters">All that has the water's colour.</param>
internal sealed record Tub(Visual[] Waters)
{
    public const float ShelfTop = 5.55f;
    public const float MatY = -11.3f;

    private const float Shore = 0.55f;

    private static readonly Colour Blue = Colour.Hex(0x84D8FF);

    /// <summary>The water as it is seen, from its far edge to the tub's front rim.</summary>
    public static Box Surface { get; } = new(new Vector2(-7.4f, -6.7f), new Vector2(7.4f, Shore - 0.15f));

    public static Tub Build(Node root)
    {
        root.Child("BackOfRoom").Showing(BathArt.Room["back"], BathOrder.BackOfRoom);
        root.Child("FrontOfRoom").Showing(BathArt.Room["front"], BathOrder.FrontOfRoom);
        root.Child("TubWall", 0, Shore + 0.3f).Showing(BathArt.Water["tub-wall"], BathOrder.TubWall);
        AddWavelets(root);
        AddTouch(root);
        return new Tub([AddSurface(root), AddShore(root)]);
    }

    /// <summary>Shows a thing only above a water line, which curves a little as if it went round the thing.</summary>
    public static Opening AboveWater(Node waterLine) =>
        new(waterLine, new Box(new Vector2(-2.4f, 0), new Vector2(2.4f, 6)), new Vector2(2.4f, 0.35f));

    /// <summary>A hidden node that, once active, cuts pictures off at its height and lays a rim of froth there.</summary>
    public static Node WaterLine(Node thing, float height, float width, Visual[] pictures)
    {
        var line = thing.Child("WaterLine", 0, height).Hidden();
        AddWash(line, width, BathOrder.Floating);
        return line.With(new WaterLine { pictures = pictures, aboveWater = AboveWater(line) });
    }

    public static void AddWash(Node waterLine, float width, int order)
    {
        var wash = waterLine.Child("Wash", 0, 0.1f).Showing(BathArt.Water["wash"], order);
        wash.Add(Animator.Playing(new Timeline(1.3f, loops: true).Wave(Channel.ScaleX(wash), width, 0.05f)));
    }

    private static Visual AddSurface(Node root) => root.Child("Surface")
        .With(new WaterAutoMove { flowXSpeed = 0.035f, flowYSpeed = 0.015f })
        .Add(new TiledSprite(Surface)
        {
            SortingOrder = BathOrder.Water,
            Material = new Material { MainTexture = BathArt.Water["surface"], Colour = Blue },
        });

    private static Visual AddShore(Node root)
    {
        var material = new Material { Colour = Blue };
        material.SetTexture(BathMaskMover.AlphaTex, BathArt.Water["shore-mask"]);
        var band = new Box(new Vector2(-7.5f, 0), new Vector2(7.5f, Shore + 0.25f));
        return root.Child("Shore", z: -0.1f).With(new BathMaskMover { flowSpeed = 0.22f })
            .Add(new TiledSprite(band, BathMaskMover.AlphaTex) { SortingOrder = BathOrder.Water, Material = material });
    }

    private static void AddWavelets(Node root)
    {
        root.Add(new WaterMove { plates = [Plate(-1.9f, 1, 0.3f), Plate(-4.9f, -1, 0.42f)] });

        WaterMove.Plate Plate(float y, int side, float speed) => new(
            root.Child("Wavelets", 0, y).Scaled(side, 1).Showing(BathArt.Water["wavelets"], BathOrder.Wavelets),
            left: new Vector2(-0.7f, y),
            right: new Vector2(0.7f, y),
            speed)
        { movingLeft = side < 0 };
    }

    // A toy to the fingers, so that splashing with one hand does not keep the other from taking a tool.
    private static void AddTouch(Node root) => root.Child("Water", z: 2)
        .Touchable(new BoxCollider(Surface.Size.X, Surface.Size.Y) { Offset = Surface.Centre }, new Touch { isToy = true })
        .Add(new Water
        {
            bubblePrefab = Lather.RisingBubble(BathOrder.Bubbles),
            riplePrefab = TapWater.Ripple(BathOrder.Ripples),
            waterRipleSortingOrder = BathOrder.Ripples,
            rippleScale = new Vector3(1.3f, 1.3f, 1),
            bubbleZAxis = -6,
            minBubbleScale = 1.5f,
            maxBubbleScale = 2.1f,
        });
}
