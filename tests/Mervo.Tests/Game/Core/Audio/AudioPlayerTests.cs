/*
 * Checks that one audio player lives on through a scene load, and which of its sounds are still
 * playing after StopAllSounds.
 */
using Mervo.Content.Sounds;

namespace Mervo.Tests.Game.Core.Audio;

public class AudioPlayerTests
{
    [Fact]
    public void The_music_plays_on_through_a_scene_load_and_stopping_spares_it_and_the_applause()
    {
        using var play = Play.Trial(_ => { });
        var audio = AudioPlayer.instance!;
        audio.PlayOneShot2(CommonSounds.Applause, 0);
        audio.PlaySfxLoop2(CommonSounds.RunningWater, 0);
        audio.StartPlayingSfxLoop(CommonSounds.Scrub, 0);
        audio.PlayOneShot(CommonSounds.Splash, 0.6f);

        play.Wait(0.5f);
        audio.StopAllSounds();
        play.Stage.LoadScene(play.Stage.SceneName);
        play.Wait(0.2f);

        Assert.Same(audio, AudioPlayer.instance);
        // The waits add up to 0.7 seconds, so the music has neither stopped nor begun again,
        // either of which would leave its time lower.
        Assert.InRange(audio.musicPlayer.Time, 0.7f, 0.8f);
        Assert.Equal((true, true, false, false),
            (audio.IsPlayingSfx(), audio.IsPlayingSfx2(), audio.IsPlayingSfxLoop(), audio.IsPlayingSfxLoop2()));
    }
}
