namespace Mervo.Game.Core.Flow;

/// <summary>
/// A button that shrinks under the finger and counts only a release on itself. It then locks its screen, waits until
/// nothing there moves, and opens a scene or another screen of the menu.
/// </summary>
public class Button : Behaviour, TouchableInterface
{
    public float onMouseDownAnimationDuration = 0.5f;
    public Vector3 onMouseDownSize = new(0.8f);
    public Vector3 normalSize = Vector3.One;
    public Sound? buttonPress;

    /// <summary>What shrinks, and whose collider a release must be on. The button's own node unless set.</summary>
    public Node buttonObject = null!;
    public DriveInMenuObjects? driveInMenuComp;
    public bool needToCheckForCollider = true;

    /// <summary>The buttons of the same screen, which are locked and driven out together.</summary>
    public List<Button> allButtons = [];
    public bool checkForOtherTweenings = true;
    public bool needToDriveOutButtons;

    /// <summary>A scene or, with <see cref="changeScene"/> off, a screen of the menu.</summary>
    public string levelName = "";
    public bool changeScene = true;
    public bool needToGoToLoadingScreen;

    public bool pressable = true;

    private bool onButtonNow;
    private bool pressed;
    private bool drivingOutButtonsNow;

    private bool IsMoving =>
        (Node.Active && (Node.IsTweening || buttonObject is { IsTweening: true }))
        || driveInMenuComp is { Node.IsTweening: true };

    private bool IsScreenMoving => allButtons.Exists(static button => button.IsMoving);

    /// <summary>The back key, while the press still shrinks the button, takes the press back rather than leave.</summary>
    protected virtual bool OpensGate => false;

    /// <summary>Whether a screen position lies within the bounds of a node's collider.</summary>
    public static bool IsOn(Node node, Vector2 position) =>
        node.Get<Collider>()?.Bounds.Contains(Camera.Main.ToWorld(position)) == true;

    public void MouseDown(Vector2 position)
    {
        if (!pressable)
        {
            return;
        }

        AudioPlayer.instance?.PlayOneShot(buttonPress ?? MenuSounds.instance?.buttonPress, 0);
        InAirChecker.instance?.isTouchingUIElement = true;
        onButtonNow = true;
        Resize(onMouseDownSize);
    }

    public void MouseUp(Vector2 position)
    {
        if (!pressable)
        {
            return;
        }

        Resize(normalSize);
        InAirChecker.instance?.isTouchingUIElement = false;
        if (onButtonNow && (!needToCheckForCollider || IsOn(buttonObject, position)))
        {
            SetScreenPressable(false);
            pressed = true;
        }

        onButtonNow = false;
    }

    public void MouseExit(Vector2 position)
    {
        onButtonNow = false;
        Resize(normalSize);
    }

    // For whatever steers the button without a finger.
    public void MouseDown() => MouseDown(Vector2.Zero);

    public void MouseUp() => MouseUp(Vector2.Zero);

    public void MouseExit() => MouseExit(Vector2.Zero);

    /// <summary>A press that comes from no finger, and so works on a locked screen too.</summary>
    public void OnPressAction() => pressed = true;

    public void DriveOutButtons()
    {
        drivingOutButtonsNow = true;
        allButtons.ForEach(static button => button.driveInMenuComp?.DriveOutScaleOut());
    }

    protected override void OnStart()
    {
        buttonObject ??= Node;
        driveInMenuComp ??= buttonObject.Get<DriveInMenuObjects>();
        if (Node.Has<Collider>())
        {
            TouchSetUp.Check(Node, buttonObject);
        }
    }

    protected override void OnFrame()
    {
        if (pressed && OpensGate && Stage.Fingers.ClaimBack())
        {
            pressed = false;
            SetScreenPressable(true);
        }

        if (pressed && !(checkForOtherTweenings && IsScreenMoving))
        {
            pressed = false;
            OnPressEnd();
        }

        if (drivingOutButtonsNow && !IsScreenMoving)
        {
            drivingOutButtonsNow = false;
            UnlockAndGo();
        }
    }

    /// <summary>The button's action. One that replaces it must unlock the screen itself.</summary>
    protected virtual void OnPressEnd()
    {
        if (needToDriveOutButtons)
        {
            DriveOutButtons();
        }
        else
        {
            UnlockAndGo();
        }
    }

    protected virtual void LoadLevel()
    {
        AudioPlayer.instance?.StopAllSounds();
        SceneNames.Open(levelName, needToGoToLoadingScreen);
    }

    protected virtual void LoadInSameScene()
    {
        allButtons.ForEach(static button => button.driveInMenuComp?.Reset());
        SceneDivider.whichScreen = levelName;
    }

    protected void SetScreenPressable(bool on) => allButtons.ForEach(button => button.pressable = on);

    private void UnlockAndGo()
    {
        SetScreenPressable(true);
        if (changeScene)
        {
            LoadLevel();
        }
        else
        {
            LoadInSameScene();
        }
    }

    private void Resize(Vector3 size) => buttonObject.ScaleTo(size, onMouseDownAnimationDuration, Ease.OutBack);
}
