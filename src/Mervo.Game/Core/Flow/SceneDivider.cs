namespace Mervo.Game.Core.Flow;

/// <summary>Which of the menu's screens is on show. It lasts for the whole run, so the menu opens where it was left.</summary>
public static class SceneDivider
{
    public const string MainMenu = "MainMenu";
    public const string CharacterSelect = "CharacterSelect";
    public const string SceneSelect = "SceneSelect";
    public const string MoreApps = "MoreApps";
    public const string GrownUps = "GrownUps";

    public static ref string whichScreen => ref Stage.Current.Memory<Value>().WhichScreen;

    private sealed class Value
    {
        public string WhichScreen = MainMenu;
    }
}
