namespace Mervo.Game.Core.Flow;

/// <summary>Drives the loading scene: on its first frame it starts loading the scene that was asked for.</summary>
public sealed class LoadNextLevel : Behaviour
{
    /// <summary>Opens the loading scene instead.</summary>
    public bool needToLoadLoadScreed;

    protected override void OnFrame()
    {
        Enabled = false;
        string target = needToLoadLoadScreed ? SceneNames.Loading : NextLevelName.nextLevelName;
        if (target.Length > 0)
        {
            Stage.LoadScene(target);
        }
    }
}
