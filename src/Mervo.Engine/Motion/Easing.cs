namespace Mervo.Engine.Motion;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far a movement has come when a fraction of its time has passed.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Smooth => Maths.SmoothStep(t),
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => Bounce(t * 11),
        _ => t,
    };

    // A fall of four beats, then hops of four, two and one, all under the same gravity.
    private static float Bounce(float beat)
    {
        var (top, halfLength) = beat switch { < 4 => (0f, 4f), < 8 => (6f, 2f), < 10 => (9f, 1f), _ => (10.5f, 0.5f) };
        return 1 - (halfLength * halfLength - (beat - top) * (beat - top)) / 16;
    }
}
