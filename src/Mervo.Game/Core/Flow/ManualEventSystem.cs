namespace Mervo.Game.Core.Flow;

/// <summary>Lets a click on its node's panel button press a button of the menu.</summary>
public sealed class ManualEventSystem : Behaviour
{
    public required Button button;

    protected override void OnLoad() => Node.Need<PanelButton>().Clicked += button.OnPressAction;
}
