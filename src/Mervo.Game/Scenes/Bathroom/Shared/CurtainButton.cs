namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>A button that draws the curtains, and so leads to the scene's other area. It can pulse to call the child.</summary>
public abstract class CurtainButton : Behaviour, TouchableInterface
{
    private static readonly Vector3 PressedScale = new(0.8f);

    public readonly Pulse pulse = new() { maxScale = new Vector3(1.1f), timeToScale = 0.5f };

    public Sound? buttonPress;
    public Curtains? curtainsScr;

    /// <summary>When off, it is a plain thing of the room: it neither shrinks nor pulses, and takes any release on it.</summary>
    public bool scriptForButton = true;

    /// <summary>Whether it ever pulses.</summary>
    public bool button = true;

    /// <summary>Also how long it stays locked after a press that counted.</summary>
    public float onMouseDownAnimationDuration = 0.5f;

    private bool pressable = true;
    private bool onButtonNow;

    /// <summary>It is time to go to the other area.</summary>
    public virtual bool readyForExit => false;

    public void MouseDown(Vector2 position)
    {
        if (!pressable)
        {
            return;
        }

        InAirChecker.instance?.isTouchingUIElement = true;
        if (scriptForButton)
        {
            onButtonNow = true;
            Node.ScaleTo(PressedScale, onMouseDownAnimationDuration, Ease.OutBack);
            AudioPlayer.instance?.PlayOneShot(buttonPress, 0);
        }
    }

    public void MouseUp(Vector2 position)
    {
        if (!pressable)
        {
            return;
        }

        OnRelease();
        InAirChecker.instance?.isTouchingUIElement = false;

        // The release also comes when the area is switched under the finger, and must not switch it back.
        if (onButtonNow && IsRunning && Button.IsOn(Node, position))
        {
            pressable = false;
            After(onMouseDownAnimationDuration, () => pressable = true);
            curtainsScr?.SetClose();
            OnPressEnd();
        }

        MouseExit(position);
    }

    public void MouseExit(Vector2 position)
    {
        if (scriptForButton)
        {
            onButtonNow = false;
            Node.ScaleTo(Vector3.One, onMouseDownAnimationDuration, Ease.OutBack);
        }
    }

    protected override void OnStart()
    {
        TouchSetUp.Check(Node);
        onButtonNow |= !scriptForButton;
    }

    protected override void OnFrame()
    {
        if (button && readyForExit && !onButtonNow)
        {
            Node.LocalScale = pulse.Step();
        }
    }

    protected override void OnDisable() => pressable = true;

    /// <summary>The finger is lifted, on the button or not.</summary>
    protected virtual void OnRelease() { }

    /// <summary>The press counted, and the curtains are closing.</summary>
    protected virtual void OnPressEnd() { }
}
