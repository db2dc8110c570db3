using Mervo.Game.Scenes.Clothes.DressScene;

namespace Mervo.Game.Core.Flow;

/// <summary>A button on its own that chooses a character and opens a scene with it.</summary>
public sealed class CharSelectButton : StandAloneButton
{
    public int characterNumber;

    public override void MouseDown(Vector2 position)
    {
        SkinDyes.instance?.TellToDie();
        base.MouseDown(position);
    }

    protected override void Open(bool afterPause)
    {
        NextLevelName.character = characterNumber;
        SceneNames.Open(levelName, throughLoading: !afterPause);
    }
}
