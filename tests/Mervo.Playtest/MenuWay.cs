namespace Mervo.Playtest;

/// <summary>The way through the menu to a care scene.</summary>
public static class MenuWay
{
    /// <param name="name">A playthrough's name: the scene's own, or "BathPlay".</param>
    public static void To(Play play, string name, string scene)
    {
        play.Warnings.Clear();
        (NextLevelName.character, NextLevelName.bathMode) = (play.Options.Character, name == "BathPlay");
        play.Stage.LoadScene(scene);
        play.Until(() => play.Stage.SceneName == scene, scene);
    }

    /// <summary>Leaves a care scene by its exit button.</summary>
    public static void Back(Play play)
    {
        play.Finger.Tap("ExitButton");
        play.Until(() => NextLevelName.nextLevelName == SceneNames.Menu, "the menu");
        play.Warnings.Clear();
    }
}
