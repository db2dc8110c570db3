namespace Mervo.Game.Core.Flow;

/// <summary>What the back key does in a scene: open another scene, or end the game.</summary>
public sealed class Quit : Behaviour
{
    public bool quitButton;
    public string levelName = "";
    public bool needToGoToLoadingSceen;

    /// <summary>Never waits for the <see cref="DriveOutHandler"/>, which may be gone by the time the key is pressed.</summary>
    public bool forceNotToCheckOnUpdate;

    private bool checkOnUpdate;
    private bool thisButton;

    // Last, so that whatever is open on top of the scene can claim the key first.
    protected override int Priority => 100;

    protected override void OnStart() => checkOnUpdate = DriveOutHandler.instance is not null;

    protected override void OnFrame()
    {
        checkOnUpdate &= !forceNotToCheckOnUpdate;
        if (Stage.Fingers.BackPressed)
        {
            GoBack();
        }

        if (checkOnUpdate && thisButton && DriveOutHandler.instance?.TakeTurnToLoad() == true)
        {
            thisButton = false;
            Leave();
        }
    }

    private void GoBack()
    {
        if (quitButton)
        {
            AudioPlayer.instance?.StopAllSounds();
            Stage.Device.Quit();
        }
        else if (checkOnUpdate)
        {
            thisButton = true;
            DriveOutHandler.instance?.needToDriveOut = true;
        }
        else
        {
            Leave();
        }
    }

    private void Leave()
    {
        AudioPlayer.instance?.StopAllSounds();
        SceneNames.Open(levelName, needToGoToLoadingSceen);
    }
}
