namespace Mervo.Game.Core.Flow;

/// <summary>Puts a short pause between asking to leave a scene and loading the next. The care scenes do without it.</summary>
public sealed class DriveOutHandler : Behaviour, ISingleton
{
    private const float Pause = 0.2f;

    /// <summary>Set by whoever wants to leave.</summary>
    public bool needToDriveOut;

    private bool needToStartLoading;
    private bool lastNeedToDriveOut;

    /// <summary>True once, for the first to ask after the pause. That one loads its scene.</summary>
    public bool TakeTurnToLoad()
    {
        if (!needToStartLoading)
        {
            return false;
        }

        needToStartLoading = needToDriveOut = lastNeedToDriveOut = false;
        return true;
    }

    protected override void OnLoad()
    {
        if (DriveOutHandler.instance is not null)
        {
            Node.Destroy();
        }
    }

    protected override void OnEnable() => needToDriveOut = needToStartLoading = false;

    protected override void OnFrame()
    {
        if (SceneNames.CareScenes.Contains(Stage.SceneName))
        {
            Node.Destroy();
        }

        if (needToDriveOut != lastNeedToDriveOut)
        {
            After(Pause, () => needToStartLoading = true);
        }

        lastNeedToDriveOut = needToDriveOut;
    }
}
