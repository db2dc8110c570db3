namespace Mervo.Game.Core.Audio;

/// <summary>Warns of a thing that was built without its clips, once for each that is missing.</summary>
public static class SoundSetUp
{
    public static void Check(params ReadOnlySpan<Sound?> clips) => Warn("No Sound", clips);

    /// <param name="thing">Gives its name to the warnings.</param>
    public static void Check(Node thing, params ReadOnlySpan<Sound?> clips) => Warn("No Sound " + thing.Name, clips);

    private static void Warn(string message, ReadOnlySpan<Sound?> clips)
    {
        foreach (var clip in clips)
        {
            if (clip is null)
            {
                Log.Warn(message);
            }
        }
    }
}
