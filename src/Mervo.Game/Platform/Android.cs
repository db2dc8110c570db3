namespace Mervo.Game.Platform;

/// <summary>Where a host on Android leaves its bridge to the system.</summary>
public sealed class Android
{
    private IAndroid? bridge;

    /// <summary>Null on every other system.</summary>
    public static ref IAndroid? Bridge => ref Stage.Current.Memory<Android>().bridge;
}
