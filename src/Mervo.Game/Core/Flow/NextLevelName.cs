namespace Mervo.Game.Core.Flow;

/// <summary>What one scene leaves for the next. It lasts for the whole run.</summary>
public static class NextLevelName
{
    /// <summary>The scene that the loading scene opens.</summary>
    public static ref string nextLevelName => ref Kept.NextLevelName;

    /// <summary>1 boy, 2 girl, 3 cat, 4 dog; 0 until the child has chosen.</summary>
    public static ref int character => ref Kept.Character;

    /// <summary>The bath opens in its play mode.</summary>
    public static ref bool bathMode => ref Kept.BathMode;

    public static ref bool isRateIncrementedThisLaunch => ref Kept.IsRateIncrementedThisLaunch;

    public static ref bool isDownloadedMoreApps => ref Kept.IsDownloadedMoreApps;

    public static ref bool isDownloadedGrownUps => ref Kept.IsDownloadedGrownUps;

    public static ref bool downloadedGrownUpsSuccesfully => ref Kept.DownloadedGrownUpsSuccesfully;

    private static Values Kept => Stage.Current.Memory<Values>();

    private sealed class Values
    {
        public string NextLevelName = "";
        public int Character;
        public bool BathMode;
        public bool IsRateIncrementedThisLaunch;
        public bool IsDownloadedMoreApps;
        public bool IsDownloadedGrownUps;
        public bool DownloadedGrownUpsSuccesfully;
    }
}
