/*
 * Builds the screen for other apps inside a frame of its own, using a MenuScreen for the arrival,
 * the leaving and the arrow back. The constructor makes the title, the card and the scrolling
 * Grid, whose entries are made later from a template. ShowProgressOf then adds the spinner and the
 * message to the card and ties them to a downloader. The one wayBack button also serves the back
 * key and the message's own button, so all three leave in the same way.
 */
using Mervo.Content.Rooms.Menu;
using Mervo.Game.Parents;
using Mervo.Game.Parents.Downloads;
using Mervo.Game.Parents.Promotion;
using static Mervo.Content.Rooms.Parents.PanelBuilding;

namespace Mervo.Content.Rooms.Parents;

/// <summary>
/// The screen of the maker's other apps: a card with their scrolling grid, a spinner, or a word that there are none.
/// </summary>
internal sealed class MoreAppsScreen
{
    private const int Order = ParentsOrder.MoreApps;

    private readonly Node card;
    private readonly Button wayBack;

    public MoreAppsScreen(Node root)
    {
        var frame = root.Area("MoreAppsScreen", new PanelRect(0, 0)).With(new ResizeScrollRect());
        var screen = new MenuScreen(frame, SceneDivider.MoreApps);
        // GrowIn turns the driving off, so the panel only scales up where it is, and the stretched
        // rectangle makes it fill the frame.
        var element = screen.GrowIn("MoreAppsPanel", delay: 0).With(new PanelRect(0, 0) { Stretch = Vector2.One });
        wayBack = screen.WayBack(SceneDivider.MainMenu);
        element.Add(new BackKeyButton { whichScreen = SceneDivider.MoreApps, button = wayBack });

        element.Area("Title", At(46, -62, 470, 84, PanelRect.Top))
            .Chunky(Tones.Lilac with { Line = Colour.White }, Order, radius: 42, line: 7, rim: 5)
            .Area("Text", Filling(sides: 28, top: 8, bottom: 12)).Heading(Order, 32, Colour.White).Saying("MoreApps.Title");
        // The card is 146 pixels shorter than the panel and sits 53 below its middle, which leaves
        // 126 above for the title and 20 below.
        card = element.Area("Card", new(608, -146) { Stretch = Vector2.UnitY, Position = new(0, -53) }).Card(Order);
        Grid =
            BuildGrid(card.Area("GridView", Filling(top: 26, bottom: 44)).Scrolling("Grid", Order, barInset: 23, overhang: 17));
    }

    public ImagePlacer Grid { get; }

    /// <summary>
    /// Each call builds a new notice with a spinner and a message of its own, both hidden at first.
    /// </summary>
    public void ShowProgressOf(FileDownloader downloader) =>
        card.Add(new MoreAppsNotice { downloader = downloader, spinner = BuildSpinner(), message = BuildMessage() });

    /// <summary>
    /// The measures hang together: two columns 258 wide at -137 and 137 leave 16 between them and
    /// span 532, the width of the first picture. That one reaches down to -331 and the first row
    /// starts at -347, again 16 apart, as are the rows, being 160 high at steps of 176.
    /// </summary>
    private static ImagePlacer BuildGrid(Node content) => content.Add(new ImagePlacer
    {
        firstPosition = new Vector2(0, -198),
        firstSize = new Vector2(532, 266),
        column1X = -137,
        column2X = 137,
        rows1Y = -427,
        rowsDelta = -176,
        otherSizes = new Vector2(258, 160),
        cornerRadius = 22,
        moreGamesText = HeaderLine(content, "MoreApps.MoreGames"),
        freeGamesText = HeaderLine(content, "MoreApps.FreeGames"),
        buttonPrefab = new Template(Entry),
        firstObject = content.Area("First", Row(0)).Rect,
        lastObject = content.Area("Last", Row(0)).Rect,
    });

    /// <summary>
    /// Both header lines start hidden at the same spot, and the placer gets their rectangles.
    /// </summary>
    private static PanelRect HeaderLine(Node content, string key) =>
        content.Area("HeaderLine", At(0, -30, 520, 44, PanelRect.Top)).Hidden().Heading(Order, 28, Tones.Lilac.Line).Saying(key)
            .Rect;

    /// <summary>
    /// Handed to the template as a method, so an entry starts with no parent, no size and no
    /// picture.
    /// </summary>
    private static Node Entry() => new Node("Entry").With(At(0, 0, 0, 0, PanelRect.Top))
        .With(new PanelImage { SortingOrder = Order }).With(new GoToWebPage()).Clickable(Order, pressedScale: 0.96f).Node;

    private Node BuildSpinner()
    {
        var spinner = card.Area("Spinner", At(0, 30, 0, 0)).Hidden();
        var wheel = spinner.Child("Wheel").Showing(ParentsArea.Icons["spinner"], Order);
        // One full turn takes the 1.6 seconds of the loop, so the wheel ends at the angle where it
        // began and the repeat does not show.
        wheel.Add(Animator.Playing(new Timeline(1.6f, loops: true).Curve(Channel.Angle(wheel), time => -360 * time / 1.6f)));
        spinner.Area("Text", At(0, -116, 500, 44)).Heading(Order, 26).Saying("MoreApps.Loading");
        return spinner;
    }

    private Node BuildMessage()
    {
        var message = card.Area("NothingToShow", At(0, 0, 0, 0)).Hidden();
        message.Child("Cloud", 0, 4.3f).Showing(SideBanner.Pictures["sleepy-cloud"], Order).Bobbing(0.15f, seconds: 3.5f);
        message.Area("Heading", At(0, -24, 520, 56)).Heading(Order, 32).Saying("MoreApps.Nothing");
        message.Area("Text", At(0, -108, 480, 104))
            .Add(new PanelText(fontSize: 22) { SortingOrder = Order, Colour = Palette.Ink })
            .Saying("MoreApps.Later");
        // Leads to the same button as the arrow, so wayBack must be set before this is built.
        message.Area("BackToGame", At(0, -236, 400, 80)).With(new ManualEventSystem { button = wayBack })
            .Pill(Tones.Mint, Order, ParentsArea.Icons["play"], "MoreApps.Back");
        return message;
    }
}
