/*
 * Drives the menu's volume slider and sound switch with a simulated finger and checks them against
 * the audio player's volumes, the mixer's output and the pictures on show. OpenMenu brings each
 * test to a settled main menu, and SlideTo, SwitchPicture and Peak do the moving and measuring.
 * Audio looks up the current player on each use, so it follows a play that replaces another.
 */
using Mervo.Content.Sounds;

namespace Mervo.Tests.Game.Core.Audio;

public sealed class SoundControlsTests
{
    private static AudioPlayer Audio => AudioPlayer.instance!;

    [Fact]
    public void The_switch_silences_even_the_applause_and_a_later_menu_can_undo_it()
    {
        using var play = OpenMenu();
        SlideTo(play, 0.5f);
        play.Finger.Tap("SoundSwitch");
        // Both sounds begin after the switch is off, so silence has to hold for new sounds as well
        // as for the music.
        Audio.PlayOneShot2(CommonSounds.Applause, 0);
        Audio.PlaySfxLoop2(CommonSounds.RunningWater, 0);
        Assert.Equal(0, Peak(play));

        play.Stage.LoadScene(SceneNames.Menu);
        // The step lets the requested scene load before the menu is waited for.
        MenuWay.Settle(play.Step(), SceneDivider.MainMenu);
        Assert.Equal("sound-off", SwitchPicture(play));
        play.Finger.Tap("SoundSwitch");

        Assert.Equal("sound-on", SwitchPicture(play));
        Assert.Equal(0.5f, Audio.GetMusicVolume(), 0.01f);
        Speaker[] effects = [Audio.sfxPlayer, Audio.sfxPlayer2, Audio.voicePlayer, Audio.sfxLoopingPlayer2];
        Assert.All(effects, player => Assert.Equal(1, player.Volume));
    }

    [Fact]
    public void The_slider_stops_at_its_ends_and_the_switch_follows_it()
    {
        using var play = OpenMenu();
        SlideTo(play, -0.5f);
        Assert.Equal((0, "sound-off"), (Audio.GetMusicVolume(), SwitchPicture(play)));
        Assert.Equal(play.Find("Quiet").X + 1, play.Find("VolumeKnob").X, 0.001f);

        play.Finger.Tap("SoundSwitch");
        // With the slider at zero there is no audible level to return to, so the switch has to
        // choose one and bring the knob along.
        Assert.True(Peak(play) > 0.01f);
        Assert.True(play.Find("VolumeKnob").X > play.Find("VolumeTrack").X);

        play.Finger.Tap("SoundSwitch");
        SlideTo(play, 1.2f);
        Assert.Equal((1, 1, "sound-on"), (Audio.GetMusicVolume(), Audio.voicePlayer.Volume, SwitchPicture(play)));
    }

    [Fact]
    public void The_volume_survives_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory("mervo-");
        var options = new PlayOptions { DataFolder = folder.FullName };
        float knob;
        // The first play is disposed of before the second opens on the same folder, so the level
        // can only have come from what was saved there.
        using (var first = OpenMenu(options))
        {
            first.Finger.Tap(first.Find("VolumeTrack").XY - new Vector2(1.5f, 0));
            knob = first.Find("VolumeKnob").X;
        }

        using (var second = OpenMenu(options))
        {
            Assert.Equal(0.25f, Audio.GetMusicVolume(), 0.01f);
            Assert.Equal(knob, second.Find("VolumeKnob").X, 0.001f);
        }

        folder.Delete(recursive: true);
    }

    private static Play OpenMenu(PlayOptions? options = null) => MenuWay.Settle(Play.Start(options), SceneDivider.MainMenu);

    private static string? SwitchPicture(Play play) => play.Find("SoundSwitch").Need<Sprite>().Picture?.ToString();

    /// <summary>
    /// The knob's centre travels from 1 right of Quiet to 1 left of Loud. Lerp does not clamp, so a
    /// level of -0.5 or 1.2 drags the finger past an end.
    /// </summary>
    private static void SlideTo(Play play, float level) => play.Finger.Take("VolumeKnob")
        .MoveTo(Vector2.Lerp(play.Find("Quiet").XY + Vector2.UnitX, play.Find("Loud").XY - Vector2.UnitX, level)).Release();

    /// <summary>
    /// Gives the loudest sample of the next second, and so moves the play on by 60 frames.
    /// </summary>
    private static float Peak(Play play) =>
        Enumerable.Range(0, Clock.FramesPerSecond).Max(_ => play.Step().Stage.Mixer.Output.ToArray().Max(MathF.Abs));
}
