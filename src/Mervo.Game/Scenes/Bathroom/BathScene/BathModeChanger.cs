using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Game.Scenes.Bathroom.BathScene;

/// <summary>Shows either the things for washing or the things for playing.</summary>
public sealed class BathModeChanger : Behaviour, ISingleton, ICurtainedAreas
{
    public required Node bathRootObj;
    public required Node playRootObj;

    /// <summary>Takes <see cref="bathMode"/> in place of the menu's choice, in which true asks for the play mode.</summary>
    public bool testMode;

    /// <summary>The things for washing are on show.</summary>
    public bool bathMode = true;

    public void Change()
    {
        if (bathMode)
        {
            ChangeToPlay();
        }
        else
        {
            ChangeToBath();
        }
    }

    public void ChangeToPlay() => (bathRootObj.Active, playRootObj.Active, bathMode) = (false, true, false);

    public void ChangeToBath() => (playRootObj.Active, bathRootObj.Active, bathMode) = (false, true, true);

    protected override void OnStart()
    {
        bathMode = testMode ? bathMode : NextLevelName.bathMode;
        Change();
    }
}
