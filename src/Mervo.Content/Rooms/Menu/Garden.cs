namespace Mervo.Content.Rooms.Menu;

/// <summary>
/// The backdrop of the menu and the loading scene: a meadow under a rainbow, with clouds, bubbles and twinkles.
/// </summary>
internal static class Garden
{
    private const float CloudReach = 12;
    private const float BubbleReach = 16;
    private const int BubbleCount = 13;
    private const float GoldenRatio = 0.618f;

    private static readonly (float X, float Y, float Size, float Speed)[] Clouds =
        [(-7, 3.4f, 0.9f, 0.22f), (3, 10.6f, 1, 0.3f), (7, 2.6f, 0.7f, 0.16f), (-8, 8.6f, 0.62f, 0.14f), (-2, 13, 0.8f, 0.2f)];

    private static readonly (float X, float Y, float Size)[] Flowers =
    [
        (6.4f, -6.9f, 0.8f), (7.4f, -7.7f, 0.9f), (-7.4f, -11.4f, 1), (7.3f, -11.6f, 0.85f),
        (-3.4f, -13.6f, 0.9f), (4.2f, -13.8f, 1),
    ];

    public static void Build(Node root)
    {
        // With no floor to keep in place, a tall screen shows more both above and below.
        root.AllBelow<CameraController>().Single().centralWeight = true;

        var garden = root.Child("Garden");
        garden.Child("Sky").Showing(MenuArt.Garden["sky"], MenuOrder.Sky);
        garden.Child("Meadow").Showing(MenuArt.Garden["meadow"], MenuOrder.Meadow);
        AddClouds(garden);
        AddFlowers(garden);
        AddBubbles(garden);
        AddTwinkles(garden);
    }

    private static void AddClouds(Node garden)
    {
        foreach (var (x, y, size, speed) in Clouds)
        {
            var cloud = garden.Child("Cloud", x, y).Scaled(size).Showing(MenuArt.Garden["cloud"], MenuOrder.Clouds);
            Drive(Channel.X(cloud), cloud, time => Around(x + speed * time, CloudReach));
        }
    }

    private static void AddFlowers(Node garden)
    {
        foreach (var (x, y, size) in Flowers)
        {
            var flower = garden.Child("Flower", x, y).Scaled(size).Showing(MenuArt.Garden["flower"], MenuOrder.Meadow + 1);
            Drive(Channel.Angle(flower), flower, time => 7 * MathF.Sin(1.6f * time + x));
        }
    }

    private static void AddBubbles(Node garden)
    {
        for (int i = 0; i < BubbleCount; i++)
        {
            float x = Around(i * GoldenRatio * 17, 8.5f), y = 2 * BubbleReach * i / BubbleCount, size = 0.45f + i % 4 * 0.18f;
            var bubble = garden.Child("Bubble").Scaled(size).Showing(MenuArt.Garden["bubble"], MenuOrder.Bubbles);
            Drive(Channel.X(bubble), bubble, time => x + 0.4f * MathF.Sin(time + y));
            Drive(Channel.Y(bubble), bubble, time => Around(y + (0.6f + size) * time, BubbleReach));
        }
    }

    private static void AddTwinkles(Node garden)
    {
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-5, 10), (0, 11), (5, 10), (-6, 5), (6, 5)])
        {
            garden.Child("Twinkle", x, y).Scaled(0).Showing(MenuArt.Garden["twinkle"], MenuOrder.Bubbles).Add(
                new StarBlink { minTimeRange = 0.8f, maxTimeRange = 4, timeToScale = 0.6f, timeToShow = 1.1f, x = 2, y = 1.5f });
        }
    }

    // On the game's clock, not the scene's, so that nothing jumps between the menu and the loading scene.
    private static void Drive(Channel channel, Node node, Func<float, float> valueAt) =>
        node.Add(Animator.Playing(new Timeline(1, loops: true).Curve(channel, _ => valueAt(Clock.Time))));

    private static float Around(float value, float reach) => Maths.Wrap(value + reach, 2 * reach) - reach;
}
