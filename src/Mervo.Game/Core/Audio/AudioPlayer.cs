namespace Mervo.Game.Core.Audio;

/// <summary>All the game's sound goes through these six players. It is made once and outlives every scene.</summary>
public sealed class AudioPlayer : Behaviour, ISingleton
{
    /// <summary>The setting that keeps the music's volume.</summary>
    public const string AudioLevel = "AudioLevel";

    private const float SfxPitchSpread = 0.05f;
    private const float Sfx2PitchSpread = 0.2f;

    public required Speaker musicPlayer;

    /// <summary>One clip at a time: each replaces the last.</summary>
    public required Speaker voicePlayer;

    /// <summary>The tool or machine in use.</summary>
    public required Speaker sfxLoopingPlayer;

    /// <summary>Running water and toys.</summary>
    public required Speaker sfxLoopingPlayer2;
    public required Speaker sfxPlayer;
    public required Speaker sfxPlayer2;

    public Sound? defaultMusic;
    public bool needToAutoPlayMusic = true;

    private float primaryMusicVolume = 1;

    /// <summary>Plays an effect with a slightly varied pitch, if there is a clip and a service to play it.</summary>
    public static void Effect(Sound? clip) => AudioPlayer.instance?.PlayOneShot(clip, 0, 1);

    /// <param name="pitch">0 plays the clip as it is. Any other pitch is varied a little.</param>
    public void PlayOneShot(Sound? clip, float delay, float pitch = 0) => OneShot(sfxPlayer, clip, delay, pitch, SfxPitchSpread);

    /// <inheritdoc cref="PlayOneShot"/>
    public void PlayOneShot2(Sound? clip, float delay, float pitch = 0) =>
        OneShot(sfxPlayer2, clip, delay, pitch, Sfx2PitchSpread);

    public void PlaySfx(Sound clip, float delay) => Play(sfxPlayer, clip, delay, pitch: 1);

    public void StartPlayingSfx(Sound clip, float delay) => Play(sfxPlayer, clip, delay, pitch: 1, loop: true);

    public void StopPlayingSfx() => Silence(sfxPlayer);

    public bool IsPlayingSfx() => sfxPlayer.IsPlaying;

    public void SetPitchSfx(float pitch) => sfxPlayer.Pitch = pitch;

    public void PlaySfx2(Sound clip, float delay) => Play(sfxPlayer2, clip, delay, pitch: 1);

    public void StartPlayingSfx2(Sound clip, float delay) => Play(sfxPlayer2, clip, delay, pitch: 1, loop: true);

    public void StopPlayingSfx2() => Silence(sfxPlayer2);

    public bool IsPlayingSfx2() => sfxPlayer2.IsPlaying;

    public void SetPitchSfx2(float pitch) => sfxPlayer2.Pitch = pitch;

    /// <summary>Whether the clip repeats is left as the caller last set it.</summary>
    public void PlaySfxLoop(Sound? clip, float delay) => Play(sfxLoopingPlayer, clip, delay);

    public void StartPlayingSfxLoop(Sound? clip, float delay) => Play(sfxLoopingPlayer, clip, delay, loop: true);

    public void PlayOneShotLoop(Sound clip, float delay) => After(delay, () => sfxLoopingPlayer.PlayOneShot(clip));

    public void StopPlayingSfxLoop() => Silence(sfxLoopingPlayer);

    public bool IsPlayingSfxLoop() => sfxLoopingPlayer.IsPlaying;

    public void SetPitchSfxLoop(float pitch) => sfxLoopingPlayer.Pitch = pitch;

    public void PlaySfxLoop2(Sound? clip, float delay) => Play(sfxLoopingPlayer2, clip, delay, loop: true);

    public void StopPlayingSfxLoop2() => Silence(sfxLoopingPlayer2);

    public bool IsPlayingSfxLoop2() => sfxLoopingPlayer2.IsPlaying;

    /// <summary>Cuts off whatever the character is saying.</summary>
    public void PlayForcedVoiceOneShot(Sound clip, float delay) => Play(voicePlayer, clip, delay);

    /// <summary>Only when the character is silent.</summary>
    public void PlayVoiceOneShot(Sound clip, float delay) => Play(voicePlayer, IsPlayingVoise() ? null : clip, delay);

    public void StopPlayingVoice() => Silence(voicePlayer);

    public bool IsPlayingVoise() => voicePlayer.IsPlaying;

    public void PlayDefaultMusic() => PlayCustomMusic(defaultMusic);

    public void PlayCustomMusic(Sound? clip) => Play(musicPlayer, clip, 0);

    public void TurnOnBackgroundMusic(bool on) => musicPlayer.Mute = !on;

    public void SetMusicVolume(float volume) => musicPlayer.Volume = volume;

    public float GetMusicVolume() => musicPlayer.Volume;

    public void ResetMusicVolume() => musicPlayer.Volume = primaryMusicVolume;

    public void TurnOnAllSound(bool on) => (Stage.Mixer.MasterVolume, sfxPlayer.Mute, sfxPlayer2.Mute) = (on ? 1 : 0, !on, !on);

    /// <summary>All but the music and the applause.</summary>
    public void StopAllSounds()
    {
        foreach (var player in (ReadOnlySpan<Speaker>)[sfxPlayer, sfxLoopingPlayer, sfxLoopingPlayer2, voicePlayer])
        {
            Silence(player);
            player.Loop = false;
        }
    }

    protected override void OnLoad()
    {
        if (this.KeepIfFirst())
        {
            musicPlayer.Volume = MusicLevel.Stored;
        }
    }

    protected override void OnStart()
    {
        defaultMusic = SceneSounds.instance?.soundTrack ?? defaultMusic;
        primaryMusicVolume = musicPlayer.Volume;
        musicPlayer.Loop = true;
        if (needToAutoPlayMusic)
        {
            PlayDefaultMusic();
        }
    }

    private static void Play(Speaker player, Sound? clip, float delay, float? pitch = null, bool loop = false)
    {
        if (clip is not null)
        {
            player.Pitch = pitch ?? player.Pitch;
            player.Clip = clip;
            player.Loop |= loop;
            player.Play(delay);
        }
    }

    private static void Silence(Speaker player)
    {
        player.Stop();
        player.Clip = null;
    }

    private void OneShot(Speaker player, Sound? clip, float delay, float pitch, float spread)
    {
        if (clip is not null)
        {
            Run(OneShotAfter(player, clip, delay, pitch, spread));
        }
    }

    private static IEnumerable<Wait> OneShotAfter(Speaker player, Sound clip, float delay, float pitch, float spread)
    {
        yield return Wait.Seconds(delay);
        player.Pitch = pitch == 0 ? 1 : pitch * (1 + Dice.Within(spread));
        player.PlayOneShot(clip);
    }
}
