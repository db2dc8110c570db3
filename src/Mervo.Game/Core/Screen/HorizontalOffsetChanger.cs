namespace Mervo.Game.Core.Screen;

/// <summary>Drifts a picture left for ever. Its two halves must be alike, since it jumps back by half its width.</summary>
public sealed class HorizontalOffsetChanger : Behaviour
{
    public float flowSpeed;

    private float startXPosition;
    private float reach;

    protected override void OnStart()
    {
        startXPosition = Node.X;
        reach = (Node.Get<Visual>()?.Bounds.Size.X ?? 0) / 4;
    }

    protected override void OnFrame()
    {
        float x = Node.X - flowSpeed * Clock.Delta;
        Node.X = x > startXPosition - reach ? x : startXPosition + reach;
    }
}
