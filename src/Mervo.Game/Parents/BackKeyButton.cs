namespace Mervo.Game.Parents;

/// <summary>While a screen of the menu is on show, the back key presses its way back instead of ending the game.</summary>
public sealed class BackKeyButton : Behaviour
{
    public required string whichScreen;
    public required Button button;

    protected override int Priority => BackKey.Screen;

    protected override void OnFrame()
    {
        if (SceneDivider.whichScreen == whichScreen && Stage.Fingers.ClaimBack() && button.pressable)
        {
            button.OnPressAction();
        }
    }
}
