namespace Mervo.Game.Core.Input;

/// <summary>Finds what lies under each finger, and decides which finger may hold what.</summary>
public sealed class MultiTouch : Behaviour, ISingleton
{
    private readonly List<Touch> touchesMemory = [];

    public ReadOnlySpan<Finger> currentTouches => Stage.Fingers.All;

    protected override int Priority => -100;

    /// <summary>The nearest touch area at a point of the world. Volumes win over flat areas.</summary>
    public static Touch? TouchAt(Vector2 point) => FirstTouch(Space.VolumesAt(point)) ?? FirstTouch(Space.At(point));

    public bool IsTouchingSomething() => !currentTouches.IsEmpty;

    public bool IsTouchingSomethingActive() => IsTouchingSomething() && touchesMemory.Count > 0;

    /// <summary>The screen position of the finger that has held something longest, or else of the oldest finger.</summary>
    public Vector2 GetTouchingPosition()
    {
        if (IsTouchingSomethingActive())
        {
            return FingerOf(touchesMemory[0])?.Position ?? Vector2.Zero;
        }

        return IsTouchingSomething() ? currentTouches[0].Position : Vector2.Zero;
    }

    public int HowManyTouches() => touchesMemory.Count;

    public int HowManyTouchesIsToy() => touchesMemory.Count(static held => held.isToy);

    public bool AtLeastOneIsUITouch() => touchesMemory.Exists(static held => held.IsUI);

    protected override void OnFrame()
    {
        LetGoOfTheLost();
        foreach (var finger in currentTouches)
        {
            DragWhatIsHeldBy(finger);
            if (Stage.Panels.Have(finger) || TouchAt(Camera.Main.ToWorld(finger.Position)) is not { } touch)
            {
                continue;
            }

            touch.MouseOver(finger);
            if (finger.Phase == FingerPhase.Began && Accepts(touch) && !touchesMemory.Contains(touch))
            {
                touch.MouseDown(finger);
                touchesMemory.Add(touch);
            }
        }
    }

    private static Touch? FirstTouch(Hits hits)
    {
        foreach (var collider in hits)
        {
            if (collider.Node.Layer == Layers.Touch && collider.Node.Get<Touch>() is { } touch)
            {
                return touch;
            }
        }

        return null;
    }

    // A thing that left play in the hand, or whose finger vanished, would block every later touch.
    private void LetGoOfTheLost()
    {
        for (int i = touchesMemory.Count - 1; i >= 0; i--)
        {
            var held = touchesMemory[i];
            if (!held.IsInPlay || FingerOf(held) is null)
            {
                touchesMemory.RemoveAt(i);
                held.MouseExit();
                held.MouseUp();
            }
        }
    }

    private void DragWhatIsHeldBy(Finger finger)
    {
        for (int i = 0; i < touchesMemory.Count; i++)
        {
            var held = touchesMemory[i];
            if (held.CurrentTouch != finger.Id)
            {
                continue;
            }

            held.MouseDrag(finger);
            if (finger.IsLifted)
            {
                touchesMemory.RemoveAt(i--);
                held.MouseUp();
            }
        }
    }

    // One tool at a time, any number of toys, and a button only on its own.
    private bool Accepts(Touch touch)
    {
        int tools = HowManyTouches() - HowManyTouchesIsToy();
        return touchesMemory.Count == 0
            || (touch.isToy ? tools == 0 || (tools == 1 && !AtLeastOneIsUITouch()) : tools == 0 && !touch.IsUI);
    }

    private Finger? FingerOf(Touch held)
    {
        foreach (var finger in currentTouches)
        {
            if (finger.Id == held.CurrentTouch)
            {
                return finger;
            }
        }

        return null;
    }
}
