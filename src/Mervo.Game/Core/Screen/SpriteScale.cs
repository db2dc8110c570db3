namespace Mervo.Game.Core.Screen;

/// <summary>Makes its node breathe between two scales.</summary>
public sealed class SpriteScale : Behaviour
{
    public float timeToScale = 3;
    public float timerToScale;
    public bool raise = true;
    public Vector3 minScale = Vector3.One;
    public Vector3 maxScale = new(1.1f, 1.1f, 1);

    protected override void OnFrame()
    {
        timerToScale += Clock.Delta;
        float fraction = Maths.SmoothStep(Maths.Progress(timerToScale, timeToScale));
        Node.LocalScale = Maths.Lerp(minScale, maxScale, raise ? fraction : 1 - fraction);
        if (timerToScale >= timeToScale)
        {
            timerToScale = 0;
            raise = !raise;
        }
    }
}
