/*
 * Fetches a document into the cache's incoming folder and has the cache swap it in once every file
 * has arrived and proved readable. More apps go from Begin through DownloadList to DownloadItems,
 * which takes the button's picture first and then the grid's in list order; the text for parents
 * needs one download only. When a download fails, the incoming folder is emptied and the address
 * goes to the local loader, which turns to the kept set. The routines yield while tasks do the
 * network and disk work.
 */
namespace Mervo.Game.Parents.Downloads;

/// <summary>
/// Downloads a document and its pictures, one by one. Only a whole, readable set replaces the one that is kept.
/// </summary>
public sealed class LoadFromInternet : DocumentLoader
{
    private const string DownloadError = "error downloading";

    /// <summary>What the screen on show needs is still being downloaded.</summary>
    public bool isShowingLoaderNow => IsOnShow(isLoadingNowMoreApps, isLoadingNowGrownUps);

    public override void Begin(string xmlURL)
    {
        isLoadingNowMoreApps = true;
        Run(DownloadList(xmlURL, Downloader.MoreAppsCache));
    }

    public override void BeginForGronwUps(string xmlURLForGrownUps)
    {
        isLoadingNowGrownUps = true;
        Run(DownloadItemsForGrownUps(xmlURLForGrownUps, Downloader.GrownUpsCache));
    }

    /// <summary>
    /// Gives null if the download, the storing or the reading fails. Both stages share one token,
    /// so the time limit covers them together, and a document counts as arrived only when it has
    /// been parsed from its stored file.
    /// </summary>
    private static Download<T> Fetch<T>(string address, CacheFolders cache, Func<string, T?> read)
        where T : class => new(
            async giveUp => await Web.Download(address, giveUp).ConfigureAwait(false) is { } bytes
                ? await cache.Receive(address, bytes, read, giveUp).ConfigureAwait(false)
                : null,
            cache.Closing);

    // A picture is decoded before it joins the cache's line of work, so that one slow to decode holds up nothing else,
    // and the kept set can be shown as soon as its download is given up.
    private static Download<Picture> FetchPicture(string address, CacheFolders cache, Func<byte[], Picture?> decode) => new(
        async giveUp => await Web.Download(address, giveUp).ConfigureAwait(false) is { } bytes
            && decode(bytes) is { } picture
                ? await cache.Receive(address, bytes, _ => picture, giveUp).ConfigureAwait(false)
                : null,
        cache.Closing);

    // By a picture of the same name.
    private static bool WouldBeOverwritten(XMLParser list, string xmlURL) =>
        list.images.Append(list.moreAppsLink).Select(CacheFolders.FileName).Contains(CacheFolders.FileName(xmlURL));

    private IEnumerable<Wait> DownloadList(string xmlURL, CacheFolders cache)
    {
        // Queued ahead of the download's storing. It also sets the size count back to zero, so
        // that the new set has the whole limit to itself.
        cache.ClearIncoming();
        var download = Fetch(xmlURL, cache, ReadLinks);
        yield return download.Arrival;
        var list = download.Take(DownloadError);
        // Files are stored under the last part of their address. With a document at a/list.xml, a
        // picture at b/list.xml would land on the same file and spoil the set, so such a list is
        // treated as a failed download.
        if (list is null || WouldBeOverwritten(list, xmlURL))
        {
            FailMoreApps(xmlURL);
        }
        else if (list.moreAppsLink == "")
        {
            // An empty link is a valid answer and no failure: the kept set stays as it is and the
            // local loader is not started.
            Log.Info("NO MOREAPPS LINK");
            isLoadingNowMoreApps = false;
        }
        else
        {
            Run(DownloadItems(list, xmlURL, cache));
        }
    }

    private IEnumerable<Wait> DownloadItems(XMLParser list, string xmlURL, CacheFolders cache)
    {
        var download = FetchPicture(list.moreAppsLink, cache, DecodeButtonPicture);
        yield return download.Arrival;
        if (download.Take("ERROR DOWNLOADING MORE APPS LINK") is not { } buttonPicture)
        {
            FailMoreApps(xmlURL);
            yield break;
        }

        // Shown before the grid is complete, so the button need not wait for the other pictures.
        // It stays if one of those fails later.
        ShowButtonPicture(buttonPicture);
        List<Picture> pictures = [];
        foreach (string address in list.images)
        {
            // The count of pictures so far is the index of the one being fetched, 0 for the
            // header, which gives the decoder the right size. Each picture has a time limit of its
            // own.
            download = FetchPicture(address, cache, EntryDecoder(pictures.Count));
            yield return download.Arrival;
            if (download.Take(DownloadError) is not { } picture)
            {
                FailMoreApps(xmlURL);
                yield break;
            }

            pictures.Add(picture);
        }

        var keeping = cache.Keep();
        yield return Wait.For(keeping);
        (NextLevelName.isDownloadedMoreApps, isLoadingNowMoreApps) = (keeping.Result, false);
        // The grid is shown even when the disk refused the swap, since the pictures are in memory.
        // The flag is then false, so a later probe can lead to a new download.
        ShowGrid(list, pictures);
    }

    private void FailMoreApps(string xmlURL)
    {
        Log.Warn("ERROR!");
        Downloader.MoreAppsCache.ClearIncoming();
        isLoadingNowMoreApps = false;
        Downloader.loadLocaly.Begin(xmlURL);
    }

    private IEnumerable<Wait> DownloadItemsForGrownUps(string address, CacheFolders cache)
    {
        cache.ClearIncoming();
        var download = Fetch(address, cache, ReadForGrownUps);
        yield return download.Arrival;
        if (download.Take(DownloadError) is { } document)
        {
            // Shown before the swap, so the text does not wait for the disk.
            ShowGrownUps(document);
            var keeping = cache.Keep();
            yield return Wait.For(keeping);
            NextLevelName.isDownloadedGrownUps = keeping.Result;
        }
        else
        {
            cache.ClearIncoming();
            Downloader.loadLocaly.BeginForGronwUps(address);
        }

        isLoadingNowGrownUps = false;
    }
}
