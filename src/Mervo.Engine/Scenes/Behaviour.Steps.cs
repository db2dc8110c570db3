namespace Mervo.Engine.Scenes;

// Timed steps: work that waits. They end when their node is deactivated or destroyed.
public abstract partial class Behaviour
{
    private List<TimedStep>? steps;

    /// <summary>Runs the steps up to their first wait at once, and the rest from the next frame on.</summary>
    public void Run(IEnumerable<Wait> timedSteps, string? name = null)
    {
        if (!Node.IsLive || IsDestroyed)
        {
            return;
        }

        var step = new TimedStep(this, timedSteps.GetEnumerator(), name);
        steps ??= [];
        steps.RemoveAll(static old => old.IsOver);
        steps.Add(step);
        Stage.Begin(step);
    }

    /// <summary>Does something after a delay, on the next frame at the earliest.</summary>
    public void After(float seconds, Action action, string? name = null) => Run(Delayed(seconds, action), name);

    /// <summary>Stops every timed step of that name.</summary>
    public void Stop(string name)
    {
        for (int i = 0; i < steps?.Count; i++)
        {
            steps[i].IsOver |= steps[i].Name == name;
        }
    }

    /// <summary>Whether a timed step of that name is under way.</summary>
    public bool IsPending(string name)
    {
        for (int i = 0; i < steps?.Count; i++)
        {
            if (!steps[i].IsOver && steps[i].Name == name)
            {
                return true;
            }
        }

        return false;
    }

    public void StopAllSteps() => steps?.ForEach(static step => step.IsOver = true);

    private static IEnumerable<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
