namespace Mervo.Content.Rooms.Menu;

/// <summary>
/// The backdrop of the menu and the loading scene: a meadow under a rainbow, with clouds, bubbles and twinkles.
/// </summary>
internal static class Garden
{
    /// <summary>The width of the meadow, less a little so that its copies overlap, and the garden goes on without a seam.</summary>
    public const float Stretch = 18.4f;

    private const float CloudReach = 12;
    private const float BubbleReach = 16;
    private const int BubbleCount = 13;
    private const float GoldenRatio = 0.618f;

    // Far enough for the widest screen, looking at the banner at the far end of the garden.
    private const int MeadowsAside = 6;
    private const int CloudBandsAside = 4;
    private const int BubbleBandsAside = 2;
    private const float SkyReach = 120;
    private const float SkyStripWidth = 1;
    private const float SkyOverlap = 0.05f;

    private static readonly (float X, float Y, float Size, float Speed)[] Clouds =
        [(-7, 3.4f, 0.9f, 0.22f), (3, 10.6f, 1, 0.3f), (7, 2.6f, 0.7f, 0.16f), (-8, 8.6f, 0.62f, 0.14f), (-2, 13, 0.8f, 0.2f)];

    private static readonly (float X, float Y, float Size)[] Flowers =
    [
        (6.4f, -6.9f, 0.8f), (7.4f, -7.7f, 0.9f), (-7.4f, -11.4f, 1), (7.3f, -11.6f, 0.85f),
        (-3.4f, -13.6f, 0.9f), (4.2f, -13.8f, 1),

        // Those that only a wide screen shows.
        (10.6f, -9.8f, 0.9f), (12.9f, -12.9f, 1), (14.2f, -8.6f, 0.8f), (17.1f, -11.2f, 0.95f), (19.6f, -13.4f, 1),
        (20.4f, -8.9f, 0.85f), (23.2f, -10.6f, 0.9f), (25.8f, -13f, 1), (26.9f, -8.4f, 0.8f),
        (-10.9f, -8.7f, 0.85f), (-12.4f, -12.6f, 1), (-15.3f, -10.1f, 0.9f), (-17.6f, -13.5f, 0.95f), (-19.2f, -8.5f, 0.8f),
        (-21.7f, -11.8f, 1), (-24.1f, -9.2f, 0.9f), (-26.4f, -12.9f, 0.95f), (-27.3f, -7.9f, 0.8f),
    ];

    // Standing on the middle hill, at the sides, so that the meadow's own trees do not come round again and again.
    private static readonly (float X, float Y, float Size)[] Trees =
        [(13.2f, -4.5f, 1.15f), (-14.6f, -4.4f, 0.9f), (21.5f, -4.3f, 0.8f), (-22.8f, -4.6f, 1.25f), (26.9f, -4.4f, 1)];

    private static readonly (float X, float Y)[] Twinkles =
        [(-5, 10), (0, 11), (5, 10), (-6, 5), (6, 5), (-12, 9), (13.5f, 7.5f), (-18.5f, 6), (19, 10.5f), (-24, 9.5f), (25, 6.5f)];

    public static void Build(Node root)
    {
        // With no floor to keep in place, a tall screen shows more both above and below.
        root.AllBelow<CameraController>().Single().centralWeight = true;

        var garden = root.Child("Garden");
        garden.Child("Sky").Showing(MenuArt.Garden["sky"], MenuOrder.Sky);
        AddSkyAside(garden);
        garden.Child("Meadow").Showing(MenuArt.Garden["meadow"], MenuOrder.Meadow);
        AddMeadowsAside(garden);
        AddTrees(garden);
        AddClouds(garden);
        AddFlowers(garden);
        AddBubbles(garden);
        AddTwinkles(garden);
    }

    // A strip of the sky's colours stretched out to each side of its picture, and not under it, where it would be wasted.
    private static void AddSkyAside(Node garden)
    {
        float edge = MenuArt.Garden["sky"].Bounds.Max.X - SkyOverlap;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            garden.Child("SkyAside", side * (edge + SkyReach / 2)).Scaled(SkyReach / SkyStripWidth, 1)
                .Showing(MenuArt.Garden["sky-side"], MenuOrder.Sky - 1);
        }
    }

    // The meadow in a mirror at every other place, so that each copy meets the next where the hills are alike.
    private static void AddMeadowsAside(Node garden)
    {
        for (int place = -MeadowsAside; place <= MeadowsAside; place++)
        {
            if (place != 0)
            {
                garden.Child("MeadowAside", place * Stretch).Scaled(place % 2 == 0 ? 1 : -1, 1)
                    .Showing(MenuArt.Garden["meadow"], MenuOrder.Meadow);
            }
        }
    }

    private static void AddTrees(Node garden)
    {
        foreach (var (x, y, size) in Trees)
        {
            garden.Child("Tree", x, y).Scaled(size).Showing(MenuArt.Garden["lone-tree"], MenuOrder.Meadow + 1);
        }
    }

    // Each band of sky beside the first has the same clouds, a little higher or lower and bigger or smaller.
    private static void AddClouds(Node garden)
    {
        for (int band = -CloudBandsAside; band <= CloudBandsAside; band++)
        {
            foreach (var (index, (x, y, size, speed)) in Clouds.Index())
            {
                float shift = band == 0 ? 0 : 2 * CloudReach * band;
                float lift = band == 0 ? 0 : ((band * 7 + index * 3) % 5 - 2) * 0.8f;
                float grown = band == 0 ? 1 : 1 + ((band + index) % 3 - 1) * 0.12f;
                var cloud = garden.Child("Cloud", x + shift, y + lift).Scaled(size * grown)
                    .Showing(MenuArt.Garden["cloud"], MenuOrder.Clouds);
                Drive(Channel.X(cloud), cloud, time => shift + Around(x + speed * time, CloudReach));
            }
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

    // Fewer bubbles rise at the sides than in the middle.
    private static void AddBubbles(Node garden)
    {
        for (int band = -BubbleBandsAside; band <= BubbleBandsAside; band++)
        {
            for (int i = band == 0 ? 0 : (band + 2) % 2; i < BubbleCount; i += band == 0 ? 1 : 2)
            {
                AddBubble(garden, i, 17 * band);
            }
        }
    }

    // A bubble of a side band starts its rise at another height, so that no two bands rise alike.
    private static void AddBubble(Node garden, int i, float shift)
    {
        float x = shift + Around(i * GoldenRatio * 17, 8.5f), y = 2 * BubbleReach * i / BubbleCount + shift;
        float size = 0.45f + i % 4 * 0.18f;
        var bubble = garden.Child("Bubble").Scaled(size).Showing(MenuArt.Garden["bubble"], MenuOrder.Bubbles);
        Drive(Channel.X(bubble), bubble, time => x + 0.4f * MathF.Sin(time + y));
        Drive(Channel.Y(bubble), bubble, time => Around(y + (0.6f + size) * time, BubbleReach));
    }

    private static void AddTwinkles(Node garden)
    {
        foreach (var (x, y) in Twinkles)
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
