/*
 * Holds the steps that the downloading loader and the cache-reading loader have in common. A
 * loader is started with Begin or BeginForGronwUps, turns files into parsed documents with the two
 * readers and bytes into pictures with the two decoders, and ends in the Show methods, which copy
 * the results into the menu's scene objects. Readers and decoders answer null for what they can't
 * use, so a loader tests for null to learn that a set is bad.
 */
using Mervo.Game.Parents.Page;
using Mervo.Game.Parents.Promotion;

namespace Mervo.Game.Parents.Downloads;

/// <summary>What the online and the local loader share: how files are read, and where their contents are shown.</summary>
public abstract class DocumentLoader : Behaviour
{
    public required ImagePlacer imagePlacer;
    public required GrownUpsManager grownUpsStuffManager;

    /// <summary>The picture on the menu's more-apps button.</summary>
    public required Sprite moreAppsImage;

    /// <summary>In pixels.</summary>
    public Vector2 moreAppsImageSize;

    public bool isLoadingNowMoreApps { get; protected set; }

    public bool isLoadingNowGrownUps { get; protected set; }

    private protected FileDownloader Downloader => Node.Need<FileDownloader>();

    public abstract void Begin(string xmlURL);

    public abstract void BeginForGronwUps(string xmlURLForGrownUps);

    private protected static XMLParser? ReadLinks(string path) =>
        new XMLParser() is var parser && parser.ParseLinks(path) ? parser : null;

    private protected static XMLParser? ReadForGrownUps(string path) =>
        new XMLParser() is var parser && parser.ParseForGrownUps(path) ? parser : null;

    /// <summary>
    /// Picks the flag that belongs to the screen on show. On a screen that is neither of the two
    /// the result is false, whatever the flags say.
    /// </summary>
    private protected static bool IsOnShow(bool moreApps, bool grownUps) =>
        SceneDivider.whichScreen == SceneDivider.MoreApps ? moreApps : SceneDivider.whichScreen == SceneDivider.GrownUps
            && grownUps;

    private protected Picture? DecodeButtonPicture(byte[] bytes) =>
        BitmapPicture.Decode(bytes, moreAppsImageSize, imagePlacer.cornerRadius);

    /// <summary>
    /// The index is bound now and the size is looked up when the bytes are decoded. Entry 0 is the
    /// list's header, so callers must count in the order of the list's images.
    /// </summary>
    private protected Func<byte[], Picture?> EntryDecoder(int entry) =>
        bytes => BitmapPicture.Decode(bytes, imagePlacer.SizeOf(entry), imagePlacer.cornerRadius);

    private protected void ShowButtonPicture(Picture picture) =>
        (moreAppsImage.Picture, MoreAppsButton2.needMoreAppsButton) = (picture, true);

    /// <summary>
    /// The pictures must be in the order of the list's images, one for each, because names, links
    /// and pictures are matched by index.
    /// </summary>
    private protected void ShowGrid(XMLParser list, List<Picture> pictures)
    {
        imagePlacer.CleanDrawPlace();
        imagePlacer.imageList.AddRange(pictures);
        imagePlacer.imageNames.AddRange(list.images.Select(CacheFolders.FileName));
        imagePlacer.imageUrls.AddRange(list.imageLinks);
        imagePlacer.howManyFunForAllApps = list.howManyFunForAllApps;
        imagePlacer.Redraw();
    }

    private protected void ShowGrownUps(XMLParser document)
    {
        var page = grownUpsStuffManager;
        page.grownUpsContent = document.grownUpsContent;
        (page.grownUpsIOS, page.grownUpsGoogle) = (document.grownUpsIOS, document.grownUpsGoogle);
        (page.grownUpsAmazon, page.grownUpsWP8) = (document.grownUpsAmazon, document.grownUpsWP8);
        page.LoadGrownUps();
    }
}
