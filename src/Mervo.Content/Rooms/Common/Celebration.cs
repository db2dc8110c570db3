/*
 * Builds the applause, which stays still until it is set off. The confetti emitter is made first
 * because each hand holds on to it: shortly before a hand sinks away, its timeline tells its
 * EndAppl to end the particles. The Applause component gets the emitter and two lists of
 * animators, both in the order of Pairs, and a hand starts clapping on the "Play" trigger.
 */
namespace Mervo.Content.Rooms.Common;

/// <summary>Confetti from above, and pairs of hands that come up from below to clap.</summary>
internal static class Celebration
{
    private const float BottomEdge = -12;
    private const float AboveEveryScreen = 17;
    private const float ClappingTime = 5.2f;
    private const float RisingTime = 0.4f;
    private const float Hidden = -6.5f;

    /// <summary>
    /// An empty list of colours keeps those of the drawing. The rates differ so that the pairs do
    /// not clap in step.
    /// </summary>
    private static readonly (float X, float Y, float Tilt, float Size, float ClapsPerSecond, (string, string)[] Colours)[] Pairs =
    [
        (-5.3f, 0.3f, -9, 0.95f, 2.9f, []),
        (0, 0, 2, 0.9f, 3.4f, Dyed("#C98C5E", "#B3744A", "#7C482B", "#FFC845", "#C28A17")),
        (5.3f, 0.4f, 9, 0.95f, 3.1f, Dyed("#9A6642", "#85532F", "#5A341C", "#FF9DB5", "#C2466E")),
    ];

    public static void Build(Node root, int handsOrder)
    {
        var node = root.Child("Applause");
        var confetti = Confetti(node);
        node.Add(new Applause
        {
            applauseParticles = confetti,
            leftHandAnimators = [.. Pairs.Select((_, pair) => Hand(node, pair, side: -1, confetti, handsOrder))],
            rightHandAnimators = [.. Pairs.Select((_, pair) => Hand(node, pair, side: 1, confetti, handsOrder))],
        });
    }

    /// <summary>
    /// The left colours are the ones in the drawing and must match it for the swap to work.
    /// </summary>
    private static (string, string)[] Dyed(string skin, string shade, string line, string sleeve, string sleeveLine) =>
        [("#FFD7B5", skin), ("#F5BC94", shade), ("#C4825C", line), ("#4FB3E8", sleeve), ("#2A79A8", sleeveLine)];

    private static Emitter Confetti(Node parent)
    {
        var art = CommonArt.Sheet;
        var strip = art["confetti-strip"];
        // The strip fills two of the five picture entries.
        return parent.Child("Confetti", 0, AboveEveryScreen).Add(
            new Emitter(art["confetti-star"], strip, art["confetti-dot"], art["confetti-curl"], strip)
            {
                SortingOrder = CareRoom.CelebrationOrder + 1,
                Emitting = false,
                Rate = 40,
                Area = new Vector2(18, 0.5f),
                Direction = (255, 285),
                Speed = (8, 20),
                Gravity = 7,
                Drag = 1.3f,
                Lifetime = 4.6f,
                Fade = (0, 0.1f),
                Size = (0.7f, 1.2f),
                Angle = (0, 360),
                Spin = (-260, 260),
                Colours = Palette.Accents,
            });
    }

    private static Animator Hand(Node parent, int pair, int side, Emitter confetti, int order)
    {
        var (x, y, tilt, size, clapsPerSecond, colours) = Pairs[pair];
        // Both hands of a pair get the same tilt and are mirrored by side, so the pair leans as
        // one. The left hand is slightly nearer the camera, as both share a sorting order.
        var stand = parent.Child("ClappingHand", x, BottomEdge + y, side * 0.01f).Turned(tilt).Scaled(side * size, size).Hidden();
        var hand = stand.Child("Hand", 0.75f, Hidden)
            .Showing(CommonArt.Sheet.Recoloured(colours)["clapping-hand"], order);
        // Both hands of the first pair are marked main.
        var ending = stand.Add(new EndAppl { main = pair == 0, applauseParticles = confetti });
        // The hand is up by 0.4, stays until 4.8 and is hidden again at 5.2. The sine's absolute
        // value repeats once per clap, swinging the angle from 8 to -11 and back: at 2.9 claps a
        // second, every 0.34 seconds. It turns sharply at 8 and smoothly at -11.
        var clapping = new Timeline(ClappingTime)
            .Keys(Channel.Y(hand), (0, Hidden), (RisingTime, -1.2f, Ease.OutBack),
                (ClappingTime - RisingTime, -1.2f), (ClappingTime, Hidden, Ease.InBack))
            .Curve(Channel.Angle(hand), time => 8 - 19 * MathF.Abs(MathF.Sin(MathF.PI * clapsPerSecond * time)))
            .At(ClappingTime - RisingTime, ending.EndApplauseParticles);
        var animator = stand.Add(new Animator());
        animator.Base.Add("Waiting", new Timeline(1)).OnTrigger("Play", "Clapping");
        animator.Base.Add("Clapping", clapping);
        return animator;
    }
}
