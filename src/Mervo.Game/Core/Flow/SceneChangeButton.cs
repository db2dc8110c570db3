namespace Mervo.Game.Core.Flow;

/// <summary>A button on its own that stills the scene and opens another.</summary>
public sealed class SceneChangeButton : StandAloneButton
{
    /// <summary>Counts only after a pause. Without one, the way always leads through the loading scene.</summary>
    public bool needToGoToLoadingSceen;

    protected override void OnPressed()
    {
        Stage.Tweens.StopAll();
        base.OnPressed();
    }

    protected override void Open(bool afterPause) => SceneNames.Open(levelName, !afterPause || needToGoToLoadingSceen);
}
