/*
 * Walks through the menu's screens, looks into one room and comes back, and ends by leaving the
 * game. Finish first returns to the main screen, because earlier play may have stopped on another,
 * then tries the sound and goes forward through character and scene selection. The current screen
 * is read from SceneDivider, which the steps back depend on. There is no applause here, so only
 * the quiet is checked.
 */
namespace Mervo.Playtest.Playthroughs;

/// <summary>Visits every screen of the menu and the way back from each, and tries the sound controls.</summary>
public sealed class MenuPlaythrough : Playthrough
{
    public override string Scene => SceneNames.Menu;

    public override void Enter(Play play) => MenuWay.Settle(play, SceneDivider.MainMenu).Wait(2).Picture("main");

    // Only the child's three screens are the monkey's to roam.
    public override bool IsWayOut(Touch touch) => touch.Node.Get<Button>() is { } button
        && (button.changeScene
            || button.levelName is not (SceneDivider.MainMenu or SceneDivider.CharacterSelect or SceneDivider.SceneSelect));

    public override void Finish(Play play)
    {
        GoToMainScreen(play);
        TrySoundControls(play);
        MenuWay.Tap(play, "PlayButton", SceneDivider.CharacterSelect).Wait(1).Picture("characters");
        MenuWay.Tap(play, $"Character{play.Options.Character}", SceneDivider.SceneSelect).Picture("scenes");
        PeekIntoARoom(play);
        GoToMainScreen(play);
    }

    protected override void Applaud(Play play) => CheckQuiet(play);

    protected override void Leave(Play play)
    {
        // Back on the main screen must end the game, which is why Finish has to return there
        // first.
        play.Stage.Fingers.PressBack();
        play.Until(() => play.Device.HasQuit, "the game to end", seconds: 1);
    }

    private static void GoToMainScreen(Play play)
    {
        MenuWay.Settle(play.Wait(1), SceneDivider.whichScreen);
        // The two checks run in sequence and read the screen afresh: from scene selection both
        // steps back are taken, from character selection only the second, from the main screen
        // neither.
        if (SceneDivider.whichScreen == SceneDivider.SceneSelect)
        {
            MenuWay.Tap(play, "BackFromSceneSelect", SceneDivider.CharacterSelect);
        }

        if (SceneDivider.whichScreen == SceneDivider.CharacterSelect)
        {
            MenuWay.Tap(play, "BackFromCharacterSelect", SceneDivider.MainMenu);
        }
    }

    private static void PeekIntoARoom(Play play)
    {
        play.Finger.Tap($"{SceneNames.Sink}Button");
        AwaitLoading(play).Picture("loading-room").Until(() => play.Stage.SceneName == SceneNames.Sink, "the room");
        // Back inside a room leads through the loading scene again, to scene selection rather than
        // the main screen.
        play.Wait(0.5f).Stage.Fingers.PressBack();
        MenuWay.Settle(AwaitLoading(play).Picture("loading-menu"), SceneDivider.SceneSelect);
    }

    private static Play AwaitLoading(Play play) =>
        play.Until(() => play.Stage.SceneName == SceneNames.Loading, "the loading scene").Wait(0.4f);

    private static void TrySoundControls(Play play)
    {
        var audio = AudioPlayer.instance!;
        // Dropping the knob on the middle of the track sets about half the volume. Switching off
        // must bring it to 0, and switching on must restore the knob's setting, hence the range of
        // 0.4 to 0.6.
        play.Finger.Take("VolumeKnob").MoveTo("VolumeTrack").Release().Tap("SoundSwitch");
        play.Until(() => audio.GetMusicVolume() == 0, "silence", seconds: 1).Wait(0.3f).Picture("sound-off");
        play.Finger.Tap("SoundSwitch");
        play.Until(() => audio.GetMusicVolume() is > 0.4f and < 0.6f, "the music at half its volume", seconds: 1);
    }
}
