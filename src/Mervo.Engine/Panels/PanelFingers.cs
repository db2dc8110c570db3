namespace Mervo.Engine.Panels;

/// <summary>Hands each finger that lands on a panel to the target under it, before anything in the world hears of it.</summary>
public sealed class PanelFingers
{
    // In world units: how far a finger may wander on a button before it scrolls instead.
    private const float Slack = 0.3f;

    private readonly Dictionary<int, (PanelTarget? Target, Vector2 Start)> grips = [];
    private (Vector2 Position, float Notches) wheel;

    internal List<PanelTarget> Targets { get; } = [];

    internal long TargetsMade { get; set; }

    /// <summary>Whether a finger belongs to the panels.</summary>
    public bool Have(Finger finger) => grips.ContainsKey(finger.Id);

    /// <summary>The topmost target at a point of the world, or null.</summary>
    public PanelTarget? At(Vector2 point)
    {
        PanelTarget? top = null;
        foreach (var target in Targets)
        {
            if ((top is null || target.IsAbove(top)) && target.Contains(point))
            {
                top = target;
            }
        }

        return top;
    }

    /// <summary>A mouse wheel has turned over a position on the screen. Notches count away from the user.</summary>
    public void Roll(Vector2 position, float notches) => wheel = (position, wheel.Notches + notches);

    internal void Dispatch(ReadOnlySpan<Finger> fingers)
    {
        ForgetAllBut(fingers);
        if (Stage.Current.Singleton<MainCamera>() is not { } camera)
        {
            return;
        }

        if (wheel.Notches != 0)
        {
            ViewAround(At(camera.ToWorld(wheel.Position)))?.Roll(wheel.Notches);
            wheel = default;
        }

        foreach (var finger in fingers)
        {
            var point = camera.ToWorld(finger.Position);
            if (finger.Phase == FingerPhase.Began)
            {
                Land(finger.Id, point);
            }
            else if (grips.GetValueOrDefault(finger.Id) is ({ } target, var start))
            {
                Follow(finger, target, start, point);
            }
        }
    }

    private static ScrollView? ViewAround(PanelTarget? target)
    {
        for (var node = target?.Node; node is not null; node = node.Parent)
        {
            if (node.Get<ScrollView>() is { } view)
            {
                return view;
            }
        }

        return null;
    }

    private static void Release(PanelTarget target, Vector2? point) =>
        target.Guarded(static (behaviour, place) => ((PanelTarget)behaviour).Release(place), point);

    // A lifted finger stays ours for its last frame.
    private void ForgetAllBut(ReadOnlySpan<Finger> fingers)
    {
        foreach (int id in grips.Keys)
        {
            bool isThere = false;
            foreach (var finger in fingers)
            {
                isThere |= finger.Id == id && finger.Phase != FingerPhase.Began;
            }

            if (!isThere)
            {
                grips.Remove(id);
            }
        }
    }

    private void Land(int id, Vector2 point)
    {
        if (At(point) is { } target)
        {
            // A touch that stops a coasting list is not meant for the button that happens to pass.
            Grip(id, ViewAround(target) is { IsCoasting: true } view ? view : target, point);
        }
    }

    private void Grip(int id, PanelTarget target, Vector2 point)
    {
        bool isTaken = grips.Values.Any(grip => grip.Target == target);
        grips[id] = (isTaken ? null : target, point);
        grips[id].Target?.Guarded(static (behaviour, place) => ((PanelTarget)behaviour).Press(place), point);
    }

    private void Follow(Finger finger, PanelTarget target, Vector2 start, Vector2 point)
    {
        if (finger.IsLifted || !target.IsRunning)
        {
            grips[finger.Id] = default;
            Release(target, finger.Phase == FingerPhase.Ended && target.IsRunning ? point : null);
        }
        else if (target is PanelButton && Vector2.Distance(start, point) > Slack && ViewAround(target) is { } view)
        {
            Release(target, null);
            Grip(finger.Id, view, point);
        }
        else
        {
            target.Guarded(static (behaviour, place) => ((PanelTarget)behaviour).Drag(place), point);
        }
    }
}
