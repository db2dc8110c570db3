namespace Mervo.Engine.Scenes;

internal sealed class TimedStep(Behaviour owner, IEnumerator<Wait> waits, string? name)
{
    private long dueFrame;

    public string? Name => name;

    public bool IsOver { get; set; }

    public void AdvanceIfDue(long frame)
    {
        if (!IsOver && frame >= dueFrame)
        {
            dueFrame = long.MaxValue;
            owner.Guarded(static (_, step) => step.Advance(), this);

            // A step that threw has set no time to go on.
            IsOver |= dueFrame == long.MaxValue;
        }
    }

    private void Advance()
    {
        if (waits.MoveNext())
        {
            dueFrame = Clock.Frame + Math.Max(1, waits.Current.Frames);
        }
    }
}
