namespace Mervo.Game.Core;

/// <summary>A swell from a small scale to a large one and back, on and on, that draws the eye to something.</summary>
public sealed class Pulse
{
    public Vector3 minScale = Vector3.One;
    public Vector3 maxScale = Vector3.One;

    /// <summary>Seconds from one end to the other.</summary>
    public float timeToScale;
    public Ease ease = Ease.Linear;

    private float timerToScale;
    private bool raise = true;

    /// <summary>Advances by a frame and gives the scale.</summary>
    public Vector3 Step()
    {
        timerToScale += Clock.Delta;
        float fraction = ease.At(Maths.Progress(timerToScale, timeToScale));
        var scale = raise ? Maths.Lerp(minScale, maxScale, fraction) : Maths.Lerp(maxScale, minScale, fraction);
        if (timerToScale >= timeToScale)
        {
            (timerToScale, raise) = (0, !raise);
        }

        return scale;
    }

    public void Restart() => (timerToScale, raise) = (0, true);
}
