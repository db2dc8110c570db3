using System.Diagnostics;
using Mervo.Desktop;

namespace Mervo.Playtest;

/// <summary>
/// Steps and shows a run, and measures the frames of one scene against the budget: all of them, and apart those of a
/// phase of play if one is given.
/// </summary>
internal sealed class FrameMeter(GameWindow window, string scene, Func<Stage, bool>? phase = null) : IDisposable
{
    public const string Heading = "scene           frames  step ms  frame ms  99% ms  bytes/frame  load ms";

    private const double StepBudget = 0.5;
    private const double FrameBudget = 8;
    private const double BytesBudget = 2048;
    private const double LoadBudget = 500;

    private readonly List<double> steps = [];
    private readonly List<double> frames = [];
    private readonly List<double> bytes = [];
    private readonly List<int> inPhase = [];
    private Painter? painter;
    private Sweeper? sweeper;
    private double load;

    public void Step(Stage stage)
    {
        painter ??= new Painter(stage);
        sweeper ??= new Sweeper(stage);
        var sceneBefore = stage.Scene;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var heldBefore = stage.HeldForWork;
        long start = Stopwatch.GetTimestamp();
        stage.Step();

        // A scripted run waits for each download, so that it can be repeated. The real game draws on meanwhile.
        start += (long)((stage.HeldForWork - heldBefore).TotalSeconds * Stopwatch.Frequency);
        double step = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        sweeper.AfterStep();
        window.Show(painter);
        double frame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        if (stage.SceneName != scene)
        {
            return;
        }

        if (stage.Scene != sceneBefore)
        {
            // A scene has not loaded until its first picture is on the display.
            load = Math.Max(load, stage.LoadTime.TotalMilliseconds + frame - step);
            return;
        }

        if (phase?.Invoke(stage) == true)
        {
            inPhase.Add(frames.Count);
        }

        steps.Add(step);
        frames.Add(frame);
        bytes.Add(allocated);
    }

    /// <summary>The figures, to go under <see cref="Heading"/>. All are medians but the one that says otherwise.</summary>
    public string Row(string name) => Row(name, steps, frames, bytes, load);

    /// <summary>The figures of the phase's frames alone, which have no load of their own; null without a phase.</summary>
    public string? PhaseRow(string name) => inPhase.Count == 0 ? null
        : Row(name, Pick(steps), Pick(frames), Pick(bytes), load: 0);

    public void Dispose() => painter?.Dispose();

    private static string Row(string name, List<double> steps, List<double> frames, List<double> bytes, double load)
    {
        var (step, slowFrame, garbage) = (Percentile(steps, 50), Percentile(frames, 99), Percentile(bytes, 50));
        bool fits = step <= StepBudget && slowFrame <= FrameBudget && garbage <= BytesBudget && load <= LoadBudget;
        return $"{name,-15}{frames.Count,7}{step,9:0.00}{Percentile(frames, 50),10:0.0}{slowFrame,8:0.0}{garbage,13:0}{load,9:0}"
            + (fits ? "" : "  over budget");
    }

    private List<double> Pick(List<double> values) => inPhase.ConvertAll(index => values[index]);

    private static double Percentile(List<double> values, int percent) => values.Order().ElementAt(values.Count * percent / 100);
}
