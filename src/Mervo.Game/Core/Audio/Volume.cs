namespace Mervo.Game.Core.Audio;

/// <summary>Lets its node's scroll bar set the music's volume.</summary>
public sealed class Volume : Behaviour
{
    private const float LevelAtFirst = 0.6f;

    public Speaker? musicAudioSource;

    public void SetVolume(float volume)
    {
        musicAudioSource?.Volume = volume;
        Stage.Settings.Set(AudioPlayer.AudioLevel, volume);
    }

    protected override void OnStart()
    {
        musicAudioSource ??= AudioPlayer.instance?.musicPlayer;
        var scrollbar = Node.Need<ScrollBar>();
        scrollbar.Value = Stage.Settings.GetFloat(AudioPlayer.AudioLevel, LevelAtFirst);
        scrollbar.Changed += SetVolume;
    }
}
