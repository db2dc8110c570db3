namespace Mervo.Game.Parents.Promotion;

/// <summary>A menu button that leads nowhere, since only a parental gate may let anyone through to the other apps.</summary>
public sealed class ButtonOpenMoreApps : Button
{
    protected override void OnPressEnd() => SetScreenPressable(true);
}
