using Mervo.Game.Platform;

namespace Mervo.Game.Parents.Promotion;

/// <summary>
/// Opens a link when its node's panel button is clicked: one for every store, or the one for this build's store.
/// </summary>
public sealed class GoToWebPage : Behaviour
{
    public bool genericForAllPlatform = true;
    public string? url;
    public string? urlAndroid;
    public string? urlAmazon;
    public string? urlIOS;
    public string? urlWP8;

    public string? Address => genericForAllPlatform ? url : AmazonStoreChecker.IsAmazon ? urlAmazon : urlAndroid;

    public void OnClickAction()
    {
        if (!genericForAllPlatform && !AmazonStoreChecker.IsAmazon)
        {
            Log.Info(urlAndroid ?? "");
        }

        Web.Open(Address);
    }

    protected override void OnStart() => Node.Get<PanelButton>()?.Clicked += OnClickAction;
}
