namespace Mervo.Game.Core.Audio;

public static class MissingSounds
{
    /// <summary>For a clip that a thing can work without, but that its room should have given it.</summary>
    public static void WarnIfMissing(this Sound? clip)
    {
        if (clip is null)
        {
            Log.Warn("No Sound");
        }
    }
}
