using System.Runtime.InteropServices;

namespace Mervo.Engine.Input;

/// <summary>
/// The fingers on the screen and the back key. The host reports events as they come; the game sees each finger
/// begin in one frame and end in a later one, however quick it was.
/// </summary>
public sealed class Fingers
{
    private readonly List<Finger> fingers = [];
    private readonly List<Finger> events = [];
    private readonly List<int> heldBack = [];
    private bool backRequested;

    /// <summary>This frame's fingers, oldest first, with those that have just been lifted.</summary>
    public ReadOnlySpan<Finger> All => CollectionsMarshal.AsSpan(fingers);

    public bool AnyDown => fingers.Exists(static finger => !finger.IsLifted);

    /// <summary>The back key went down in this frame, and nobody has claimed it.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>Takes this frame's back key, if there is one, so that behaviours that run later do not see it.</summary>
    public bool ClaimBack()
    {
        bool pressed = BackPressed;
        BackPressed = false;
        return pressed;
    }

    public void PressBack() => backRequested = true;

    public void Press(int id, Vector2 position) => events.Add(new Finger(id, position, FingerPhase.Began));

    public void Move(int id, Vector2 position) => events.Add(new Finger(id, position, FingerPhase.Moved));

    public void Release(int id, Vector2 position) => events.Add(new Finger(id, position, FingerPhase.Ended));

    public void Cancel(int id) => events.Add(new Finger(id, default, FingerPhase.Cancelled));

    public void CancelAll()
    {
        events.Clear();
        fingers.ForEach(finger => Cancel(finger.Id));
    }

    internal void BeginFrame()
    {
        (BackPressed, backRequested) = (backRequested, false);
        fingers.RemoveAll(static finger => finger.IsLifted);
        for (int i = 0; i < fingers.Count; i++)
        {
            fingers[i] = fingers[i] with { Phase = FingerPhase.Stationary };
        }

        int kept = 0;
        heldBack.Clear();
        for (int i = 0; i < events.Count; i++)
        {
            if (heldBack.Contains(events[i].Id) || !TryApply(events[i]))
            {
                heldBack.Add(events[i].Id);
                events[kept++] = events[i];
            }
        }

        events.RemoveRange(kept, events.Count - kept);
    }

    // False when the event has to wait for the next frame.
    private bool TryApply(Finger change)
    {
        int index = fingers.Count - 1;
        while (index >= 0 && fingers[index].Id != change.Id)
        {
            index--;
        }

        if (index < 0)
        {
            if (change.Phase == FingerPhase.Began)
            {
                fingers.Add(change);
            }

            return true;
        }

        var finger = fingers[index];
        if (finger.Phase == FingerPhase.Began || finger.IsLifted)
        {
            return false;
        }

        // A finger that begins again has lost its end on the way.
        bool cancelled = change.Phase is FingerPhase.Began or FingerPhase.Cancelled;
        fingers[index] = cancelled ? finger with { Phase = FingerPhase.Cancelled } : change;
        return change.Phase != FingerPhase.Began;
    }
}
