namespace Mervo.Game.Parents.Downloads;

/// <summary>Shows the last good copy of a document, or notes that there is none. It reads only from the cache.</summary>
public sealed class LoadLocaly : DocumentLoader
{
    public bool errorLoadingMoreApps { get; private set; }

    public bool errorLoadingGrownUps { get; private set; }

    /// <summary>What the screen on show needs is not to be had.</summary>
    public bool isShowingMessageNow => IsOnShow(errorLoadingMoreApps, errorLoadingGrownUps);

    public override void Begin(string xmlURL) => Run(LoadItems(xmlURL, Downloader.MoreAppsCache));

    public override void BeginForGronwUps(string xmlURLForGrownUps) =>
        Run(LoadForGrownUps(xmlURLForGrownUps, Downloader.GrownUpsCache));

    private IEnumerable<Wait> LoadItems(string xmlURL, CacheFolders cache)
    {
        isLoadingNowMoreApps = true;
        var reading = cache.ReadKept(xmlURL, ReadLinks);
        yield return Wait.For(reading);
        if (reading.Result is not { moreAppsLink: not "" } list)
        {
            (isLoadingNowMoreApps, errorLoadingMoreApps) = (false, true);
            yield break;
        }

        var loading = Decode(cache, [(list.moreAppsLink, DecodeButtonPicture),
            .. list.images.Select((address, entry) => (address, EntryDecoder(entry)))]);
        yield return Wait.For(loading);
        isLoadingNowMoreApps = false;
        if (loading.Result[0] is { } buttonPicture)
        {
            ShowButtonPicture(buttonPicture);
        }

        foreach (var _ in loading.Result.Where(static picture => picture is null))
        {
            Log.Warn("error loading");
        }

        errorLoadingMoreApps = loading.Result.Contains(null);
        if (!errorLoadingMoreApps)
        {
            ShowGrid(list, [.. loading.Result.Skip(1).OfType<Picture>()]);
        }
    }

    // One picture after another, beside the cache's line of work, so that the pictures of a set take no more memory at
    // once than one of them does.
    private static Task<List<Picture?>> Decode(CacheFolders cache, List<(string Address, Func<byte[], Picture?> Decode)> files) =>
        Task.Run(async () =>
        {
            List<Picture?> pictures = [];
            foreach (var (address, decode) in files)
            {
                pictures.Add(await cache.ReadKept(address, File.ReadAllBytes).ConfigureAwait(false) is { } bytes
                    ? decode(bytes)
                    : null);
            }

            return pictures;
        });

    private IEnumerable<Wait> LoadForGrownUps(string address, CacheFolders cache)
    {
        isLoadingNowGrownUps = true;
        var reading = cache.ReadKept(address, ReadForGrownUps);
        yield return Wait.For(reading);
        (isLoadingNowGrownUps, errorLoadingGrownUps) = (false, reading.Result is null);
        if (reading.Result is { } document)
        {
            ShowGrownUps(document);
        }
        else
        {
            grownUpsStuffManager.NoInternetAndBackup();
        }
    }
}
