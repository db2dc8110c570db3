namespace Mervo.Game.Parents.Promotion;

/// <summary>Whether the menu may show its more-apps button. It lasts for the whole run.</summary>
public sealed class MoreAppsButton2
{
    private bool isNeeded = true;

    public static ref bool needMoreAppsButton => ref Stage.Current.Memory<MoreAppsButton2>().isNeeded;
}
