namespace Mervo.Playtest;

/// <summary>The way through the menu to a care scene and back, by taps alone.</summary>
public static class MenuWay
{
    /// <summary>Goes from the main screen to a scene.</summary>
    /// <param name="name">A playthrough's name: the scene's own, or "BathPlay".</param>
    public static void To(Play play, string name, string scene)
    {
        Settle(play, SceneDivider.MainMenu);
        Tap(play, "PlayButton", SceneDivider.CharacterSelect);
        Tap(play, $"Character{play.Options.Character}", SceneDivider.SceneSelect);
        play.Finger.Tap($"{name}Button");
        play.Until(() => play.Stage.SceneName == scene, scene);
    }

    /// <summary>Leaves a care scene by its exit button.</summary>
    public static void Back(Play play)
    {
        play.Finger.Tap("ExitButton");
        Settle(play, SceneDivider.SceneSelect);
    }

    /// <summary>Taps a button, and waits for the screen that it leads to.</summary>
    public static Play Tap(Play play, string button, string screen)
    {
        play.Finger.Tap(button);
        return Settle(play, screen);
    }

    /// <summary>Waits until a screen of the menu is on show and all its elements have arrived.</summary>
    public static Play Settle(Play play, string screen)
    {
        play.Until(() => play.Stage.SceneName == SceneNames.Menu && SceneDivider.whichScreen == screen, screen).Step(2);
        var elements = play.All<DriveInMenuObjects>().Where(element => element.whichScreen == screen).ToList();
        return play.Until(() => !elements.Exists(element => element.Node.IsTweening), $"{screen} to come to rest");
    }
}
