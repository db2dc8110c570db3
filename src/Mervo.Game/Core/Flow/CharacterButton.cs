namespace Mervo.Game.Core.Flow;

/// <summary>The menu's button that chooses whom to look after.</summary>
public sealed class CharacterButton : Button
{
    public int characterNumber;

    protected override void LoadLevel()
    {
        NextLevelName.character = characterNumber;
        base.LoadLevel();
    }

    protected override void LoadInSameScene()
    {
        NextLevelName.character = characterNumber;
        base.LoadInSameScene();
    }
}
