/*
 * Turns a press and release on the node into a scene change. MouseDown arms the button, MouseUp
 * calls OnPressed if it is still armed, and a subclass's Open does the loading. With a
 * DriveOutHandler, OnPressed only raises its flag, and a later OnFrame opens the scene.
 */
namespace Mervo.Game.Core.Flow;

/// <summary>
/// A silent button of no menu screen. It opens a scene, after the <see cref="DriveOutHandler"/>'s pause if there is one.
/// </summary>
public abstract class StandAloneButton : Behaviour, TouchableInterface
{
    private const float PressedScale = 0.8f;

    public string levelName = "";
    public float onMouseDownAnimationDuration = 0.5f;

    private bool checkOnUpdate;
    private bool thisButton;
    private bool onButtonNow;

    public virtual void MouseDown(Vector2 position)
    {
        InAirChecker.instance?.isTouchingUIElement = true;
        onButtonNow = true;
        Resize(PressedScale);
    }

    public void MouseExit(Vector2 position)
    {
        onButtonNow = false;
        Resize(1);
    }

    public void MouseUp(Vector2 position)
    {
        InAirChecker.instance?.isTouchingUIElement = false;
        Resize(1);
        // MouseExit disarms the press until the next MouseDown, so sliding off and back opens
        // nothing.
        if (onButtonNow && Button.IsOn(Node, position))
        {
            OnPressed();
        }

        onButtonNow = false;
    }

    protected override void OnStart()
    {
        TouchSetUp.Check(Node);
        checkOnUpdate = DriveOutHandler.instance is not null;
    }

    protected override void OnFrame()
    {
        // thisButton is tested first because TakeTurnToLoad uses up the turn, which the button or
        // Quit that asked would then miss.
        if (thisButton && DriveOutHandler.instance?.TakeTurnToLoad() == true)
        {
            thisButton = false;
            Open(afterPause: true);
        }
    }

    protected virtual void OnPressed()
    {
        if (checkOnUpdate)
        {
            thisButton = true;
            DriveOutHandler.instance?.needToDriveOut = true;
        }
        else
        {
            Open(afterPause: false);
        }
    }

    protected abstract void Open(bool afterPause);

    private void Resize(float scale) => Node.ScaleTo(new Vector3(scale), onMouseDownAnimationDuration, Ease.OutBounce);
}
