/*
 * Decides for each document whether it comes from the server or from the cache. OnStart runs two
 * independent routines; each has its cache folders prepared, requests the beginning of the
 * document as a probe, waits for it, and passes the address to the loader that LoaderFor picks.
 * The loaders find their folders through the two cache properties here. Meanwhile OnFrame logs
 * what the disk has refused, and OnDestroy closes both caches.
 */
using System.Collections.Concurrent;
using Mervo.Game.Platform;

namespace Mervo.Game.Parents.Downloads;

/// <summary>Asks whether the server answers, and hands each of its two documents to the online loader or the local one.</summary>
/// <param name="server">Empty for none.</param>
public sealed class FileDownloader(string server) : Behaviour
{
    private const int ProbedLength = 80;

    // Far beyond a real list's pictures or a real text, and the folders hold at most twice as much.
    private const long LargestMoreApps = 120 << 20;
    /// <summary>
    /// This is 1,048,576 bytes. The shift is done in int before it widens to long, so a factor of
    /// 2048 or more would overflow.
    /// </summary>
    private const long LargestGrownUps = 1 << 20;

    public string xmlURLMoreAppsIOS = server + "/moreapps/nubo_mervo_ios.xml";
    public string xmlURLMoreAppsGoogle = server + "/moreapps/nubo_mervo_google.xml";
    public string xmlURLMoreAppsAmazon = server + "/moreapps/nubo_mervo_amazon.xml";
    public string xmlURLMoreAppsWP8 = server + "/moreapps/nubo_mervo_wp8.xml";
    public string xmlURLForGrownUps = server + "/moreapps/nubo_mervo_forparents.xml";

    public required LoadFromInternet loadFromInternet;
    public required LoadLocaly loadLocaly;

    public bool isProbingMoreApps { get; private set; }

    internal CacheFolders MoreAppsCache { get; } = Cache("old", "new", LargestMoreApps);

    internal CacheFolders GrownUpsCache { get; } = Cache("oldGrownUps", "newGrownUps", LargestGrownUps);

    protected override void OnStart()
    {
        Run(FetchMoreApps(AmazonStoreChecker.IsAmazon ? xmlURLMoreAppsAmazon : xmlURLMoreAppsGoogle));
        Run(FetchGrownUps(xmlURLForGrownUps));
    }

    protected override void OnFrame()
    {
        foreach (var faults in (ReadOnlySpan<ConcurrentQueue<string>>)[MoreAppsCache.Faults, GrownUpsCache.Faults])
        {
            // Background work may add faults while this runs; TryDequeue returns false once the
            // queue is empty.
            while (faults.TryDequeue(out string? fault))
            {
                Log.Warn(fault);
            }
        }
    }

    // Never waits: what the folders still have to do is done in the background.
    protected override void OnDestroy()
    {
        MoreAppsCache.Dispose();
        GrownUpsCache.Dispose();
    }

    private static CacheFolders Cache(string kept, string incoming, long largestSet) =>
        new(Path.Join(Stage.Device.DataFolder, kept), Path.Join(Stage.Device.DataFolder, incoming), largestSet);

    /// <summary>
    /// Tied to the cache's closing token, so that closing the cache also cancels a probe that is
    /// still under way.
    /// </summary>
    private static Download<string> GetHtmlFromUri(string resource, CacheFolders cache) =>
        new(giveUp => Web.Peek(resource, ProbedLength, giveUp), cache.Closing);

    private IEnumerable<Wait> FetchMoreApps(string address)
    {
        isProbingMoreApps = true;
        // Not waited for: the cache does its work in order, so whatever a loader asks of it later
        // runs after this.
        MoreAppsCache.Prepare();
        var probe = GetHtmlFromUri(address, MoreAppsCache);
        yield return probe.Arrival;
        isProbingMoreApps = false;
        LoaderFor(probe, NextLevelName.isDownloadedMoreApps).Begin(address);
    }

    private IEnumerable<Wait> FetchGrownUps(string address)
    {
        GrownUpsCache.Prepare();
        var probe = GetHtmlFromUri(address, GrownUpsCache);
        yield return probe.Arrival;
        LoaderFor(probe, NextLevelName.isDownloadedGrownUps).BeginForGronwUps(address);
    }

    /// <summary>
    /// Take comes first so that a probe that has run out of time is cancelled even when the flag
    /// alone would choose the local loader. Once a set has been downloaded and kept, the flag is
    /// true and the kept copy is used without another full download.
    /// </summary>
    private DocumentLoader LoaderFor(Download<string> probe, bool isDownloaded) =>
        probe.Take() is null || isDownloaded ? loadLocaly : loadFromInternet;
}
