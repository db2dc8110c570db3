namespace Mervo.Game.Core.Audio;

/// <summary>
/// The sound switch: one tap silences the whole game, the next brings it back. It shows whether the music is heard.
/// </summary>
public sealed class SoundDisabler : Behaviour, TouchableInterface
{
    /// <summary>What the music comes back at when the slider stands at nothing.</summary>
    private const float AudibleLevel = 0.6f;

    public required Picture soundEnabled;
    public required Picture soundDisabled;

    /// <summary>Heard when the sound comes back on.</summary>
    public Sound? switchOnSound;

    private bool enabledObj;

    private static bool IsMusicHeard => AudioPlayer.instance?.GetMusicVolume() is null or > 0;

    public void MouseDown(Vector2 position)
    {
        if (enabledObj)
        {
            AudioPlayer.instance?.SetMusicVolume(0);
            SetEffectsVolume(0);
        }
        else
        {
            MusicLevel.Set(MusicLevel.Stored > 0 ? MusicLevel.Stored : AudibleLevel);
            AudioPlayer.instance?.PlayOneShot(switchOnSound, 0);
        }

        FollowMusic();
        Node.Scaled(0.8f).ScaleTo(Vector3.One, 0.3f, Ease.OutBack);
    }

    protected override void OnStart()
    {
        TouchSetUp.Check(Node);
        FollowMusic();
    }

    protected override void OnFrame() => FollowMusic();

    private static void SetEffectsVolume(float volume)
    {
        if (AudioPlayer.instance is { } audio)
        {
            audio.sfxPlayer.Volume = audio.sfxPlayer2.Volume = audio.voicePlayer.Volume = volume;
            audio.sfxLoopingPlayer.Volume = audio.sfxLoopingPlayer2.Volume = volume;
        }
    }

    // The slider can bring the music back too, and a switch that shows "on" must not leave the effects silent.
    private void FollowMusic()
    {
        if (IsMusicHeard && !enabledObj)
        {
            SetEffectsVolume(1);
        }

        enabledObj = IsMusicHeard;
        Node.Get<Sprite>()?.Picture = enabledObj ? soundEnabled : soundDisabled;
    }
}
