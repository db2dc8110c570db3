namespace Mervo.Game.Parents.Downloads;

/// <summary>
/// What the more-apps screen shows in place of its grid: a spinner while it loads, a message when there is none.
/// </summary>
public sealed class MoreAppsNotice : Behaviour
{
    public required FileDownloader downloader;
    public required Node spinner;
    public required Node message;

    protected override void OnLateFrame()
    {
        var (online, local) = (downloader.loadFromInternet, downloader.loadLocaly);
        spinner.Active = downloader.isProbingMoreApps || online.isShowingLoaderNow || local.isLoadingNowMoreApps;
        message.Active = local.isShowingMessageNow || (!spinner.Active && local.imagePlacer.imageList.Count == 0);
    }
}
