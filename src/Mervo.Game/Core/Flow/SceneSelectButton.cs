namespace Mervo.Game.Core.Flow;

/// <summary>The menu's button for a care scene. The bath has two, one for each of its modes.</summary>
public sealed class SceneSelectButton : Button
{
    /// <summary>Shown while the scene loads.</summary>
    public Node? loadObj;
    public bool bathScene;
    public bool bathMode;

    protected override void LoadLevel()
    {
        if (bathScene)
        {
            NextLevelName.bathMode = bathMode;
        }

        loadObj?.Active = true;
        base.LoadLevel();
    }
}
