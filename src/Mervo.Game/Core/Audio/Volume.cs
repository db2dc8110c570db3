namespace Mervo.Game.Core.Audio;

/// <summary>Lets its node's scroll bar set the music's volume.</summary>
public sealed class Volume : Behaviour
{
    private const float LevelAtFirst = 0.6f;

    public void SetVolume(float volume) => MusicLevel.Set(volume);

    protected override void OnStart()
    {
        var scrollbar = Node.Need<ScrollBar>();
        scrollbar.Value = Stage.Settings.GetFloat(AudioPlayer.AudioLevel, LevelAtFirst);
        scrollbar.Changed += SetVolume;
    }
}
