namespace Mervo.Game.Parents.Gates;

/// <summary>A menu button that opens its link, screen or scene only once the in-world gate has been passed.</summary>
public sealed class ButtonLockEnabler : Button
{
    public required Node lockObj;

    /// <summary>The setting that is 1 from a press until a right answer.</summary>
    public string goToLevel = "GateAsked";
    public bool needToGoToWebPage;
    public string url = "";

    protected override bool OpensGate => true;

    public void AccessGranted()
    {
        Stage.Settings.Set(goToLevel, 0);
        if (needToGoToWebPage)
        {
            SetScreenPressable(true);
            Web.Open(url);
        }
        else
        {
            // Drives the screen out, or unlocks it, and then opens a scene or a screen as the button says.
            base.OnPressEnd();
        }
    }

    public void AccessDenied() => SetScreenPressable(true);

    protected override void OnStart()
    {
        base.OnStart();
        Stage.Settings.Set(goToLevel, 0);
    }

    protected override void OnPressEnd()
    {
        Stage.Settings.Set(goToLevel, 1);

        // Off and on again, so that a gate that is still showing starts afresh.
        lockObj.Active = false;
        lockObj.Active = true;
        lockObj.Need<KidLock>().activeLockEnabler = this;
    }
}
