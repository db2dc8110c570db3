namespace Mervo.Game.Core.Screen;

/// <summary>A twinkle: now and then it grows somewhere near its place, shines a moment and shrinks away.</summary>
public sealed class StarBlink : Behaviour
{
    public float minTimeRange = 5;
    public float maxTimeRange = 10;
    public float timeToScale = 1;
    public float timeToShow = 2;
    public Vector3 minimumScale = Vector3.UnitZ;
    public Vector3 maximumScale = Vector3.One;
    public bool needToRandomizePos = true;

    /// <summary>How far to either side of its place it may appear.</summary>
    public float x;

    /// <summary>How far above and below its place it may appear.</summary>
    public float y;

    private Vector2 startPos;
    private bool showed;
    private float timeLeft;

    protected override void OnStart()
    {
        startPos = Node.XY;
        timeLeft = Dice.Between(minTimeRange, maxTimeRange);
    }

    protected override void OnFrame()
    {
        timeLeft -= Clock.Delta;
        if (timeLeft > 0)
        {
            return;
        }

        showed = !showed;
        timeLeft = showed ? timeToShow : Dice.Between(minTimeRange, maxTimeRange);
        Node.ScaleTo(showed ? maximumScale : minimumScale, timeToScale, Ease.OutBack);
        if (showed && needToRandomizePos)
        {
            Node.XY = startPos + new Vector2(Dice.Within(x), Dice.Within(y));
        }
    }
}
