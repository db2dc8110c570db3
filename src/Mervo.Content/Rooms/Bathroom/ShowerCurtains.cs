/*
 * Builds two curtain halves that one animator draws shut and open again. Both halves put their
 * keys into the same three timelines, so a single change of state moves the pair together. The
 * animator goes round Open, Closing, Closed and Opening, and waits in Open and in Closed until
 * Curtains.State asks for the other.
 */
using Mervo.Content.Rooms.Common;
using Mervo.Content.Sounds;
using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Content.Rooms.Bathroom;

/// <summary>A pair of curtains with ducks on them, which wait gathered just off both sides of the screen.</summary>
public static class ShowerCurtains
{
    /// <summary>
    /// Comes to 890, so clapping hands at their default 900 and confetti at 901 are drawn over the
    /// cloth.
    /// </summary>
    private const int Order = CareRoom.CelebrationOrder - 10;
    private const float Top = 17;
    private const float OpenX = -13.6f;
    private const float ShutX = -9.15f;
    private const float Gathered = 0.45f;
    private const float DrawingTime = 0.65f;
    private const float Sway = 2.5f;

    /// <summary>The colours of the cloth, for a room that wants its own.</summary>
    public static (string, string)[] Dyed(string cloth, string fold, string light, string hem, string line) =>
        [("#8FD6F5", cloth), ("#7CC9EE", fold), ("#AEE4FA", light), ("#4FB3E8", hem), ("#3E8FC4", line)];

    public static Curtains Build(Node root, ICurtainedAreas areas, params (string, string)[] colours)
    {
        var node = root.Child("Curtains");
        var cloth = Art.Sheet("Rooms/Bathroom/Art/curtain").Recoloured(colours)["curtain"];
        var (closing, closed, opening) = (new Timeline(DrawingTime), new Timeline(1), new Timeline(DrawingTime + 0.1f));
        foreach (int side in (int[])[1, -1])
        {
            // The mirrored parent lets both sides share one set of numbers: an x of -13.6 lands at
            // 13.6 on the other side, and the sway mirrors too.
            var half = node.Child("Side").Scaled(side, 1).Child("Curtain", OpenX, Top).Scaled(Gathered, 1).Showing(cloth, Order);
            var (x, spread, angle) = (Channel.X(half), Channel.ScaleX(half), Channel.Angle(half));
            // The slide ends at a fixed 0.4, so a DrawingTime shorter than that would cut it off.
            closing.Keys(x, (0, OpenX), (0.4f, ShutX, Ease.OutQuad))
                .Keys(spread, (0, Gathered), (DrawingTime - 0.1f, 1))
                .Keys(angle, (0, 0), (0.25f, -Sway), (DrawingTime - 0.1f, 0));
            closed.Hold(x, ShutX).Hold(spread, 1);
            // Ends on the placement the halves were built with, because Open has no keys to put
            // them there.
            opening.Keys(x, (0.3f, ShutX), (opening.Length, OpenX, Ease.InQuad))
                .Keys(spread, (0.1f, 1), (opening.Length, Gathered))
                .Keys(angle, (0.1f, 0), (0.4f, Sway / 2), (opening.Length, 0));
        }

        var animator = node.Add(new Animator());
        animator.Base.Add("Open", new Timeline(1)).When(Curtains.State, Curtains.Close, "Closing");
        animator.Base.Add("Closing", closing).Then(Curtains.Closed);
        animator.Base.Add(Curtains.Closed, closed).When(Curtains.State, Curtains.Open, "Opening");
        animator.Base.Add("Opening", opening).Then("Open");
        return node.Add(new Curtains
        {
            animator = animator,
            areas = areas,
            curtainsClose = CommonSounds.Curtain,
            curtainsOpen = CommonSounds.Curtain,
        });
    }
}
