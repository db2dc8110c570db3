/*
 * Walks an iterator of waits across frames: each turn asks it for the next wait, which sets the
 * frame to resume on and perhaps work that ends the wait sooner.
 */
using System.Diagnostics;

namespace Mervo.Engine.Scenes;

internal sealed class TimedStep(Behaviour owner, IEnumerator<Wait> waits, string? name)
{
    private long dueFrame;
    private Task? work;
    private long waitingSince;

    public string? Name => name;

    public bool IsOver { get; set; }

    public void AdvanceIfDue(long frame)
    {
        // Finished work counts only on a frame after the wait began, so a step begun in this frame
        // is not advanced twice in it.
        if (!IsOver && (frame >= dueFrame || (frame > waitingSince && work is { IsCompleted: true })))
        {
            (dueFrame, work) = (long.MaxValue, null);
            owner.Guarded(static (_, step) => step.Advance(), this);

            // A step that threw has set no time to go on.
            IsOver |= dueFrame == long.MaxValue;
        }
    }

    private void Advance()
    {
        if (!waits.MoveNext())
        {
            return;
        }

        (dueFrame, work, waitingSince) = (Clock.Frame + Math.Max(1, waits.Current.Frames), waits.Current.Work, Clock.Frame);
        if (work is not null && Stage.Current.Options.WaitsForAssets)
        {
            long start = Stopwatch.GetTimestamp();
            // WaitAny does not throw when the work fails. At 60 frames a second, 90 frames allow
            // 1500 ms.
            Task.WaitAny([work], (int)Math.Min(int.MaxValue, 1000L * waits.Current.Frames / Clock.FramesPerSecond));
            Stage.Current.HeldForWork += Stopwatch.GetElapsedTime(start);
        }
    }
}
