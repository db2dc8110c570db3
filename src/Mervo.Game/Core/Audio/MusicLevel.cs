namespace Mervo.Game.Core.Audio;

/// <summary>The music's volume as the user has chosen it, from 0 to 1. It is kept from run to run.</summary>
public static class MusicLevel
{
    public static float Stored => Maths.Clamp01(Stage.Current.Settings.GetFloat(AudioPlayer.AudioLevel, 1));

    public static void Set(float level)
    {
        AudioPlayer.instance?.SetMusicVolume(level);
        Stage.Current.Settings.Set(AudioPlayer.AudioLevel, level);
    }
}
