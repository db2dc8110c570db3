namespace Mervo.Game.Platform;

/// <summary>Records whether this build is for Amazon's store, which decides the list of apps and the review link.</summary>
public sealed class AmazonStoreChecker : Behaviour
{
    private const string Key = "amazon";

    public bool amazonStore;

    public static bool IsAmazon => Stage.Settings.GetInt(Key) == 1;

    protected override void OnLoad() => Stage.Settings.Set(Key, amazonStore ? 1 : 0);
}
