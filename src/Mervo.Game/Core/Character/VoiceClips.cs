namespace Mervo.Game.Core.Character;

/// <summary>The takes of one emotion, which are played in turn.</summary>
/// <param name="delays">Seconds before each take starts. None by default.</param>
public sealed class VoiceClips(Sound[] clips, float[]? delays = null)
{
    private int next;

    public Sound[] Clips => clips;

    public static implicit operator VoiceClips(Sound[] clips) => new(clips);

    internal (Sound Clip, float Delay) TakeNext()
    {
        int index = next % clips.Length;
        next = index + 1;
        return (clips[index], delays?[index] ?? 0);
    }
}
