/*
 * Builds the grown-ups' part of the menu and ties its pieces together. Build first adds the texts
 * and the device services, then inside Stage.Unhurried makes the gates, the page, the more-apps
 * screen and the three buttons. What one step makes, the next ones take: the page gives its news
 * manager, the more-apps screen its grid and the more-apps button its sprite, and the downloader
 * needs all three. That is why it is built last.
 */
using Mervo.Content.Rooms.Menu;
using Mervo.Content.Texts;
using Mervo.Game.Parents;
using Mervo.Game.Parents.Downloads;
using Mervo.Game.Parents.Gates;
using Mervo.Game.Parents.Page;
using Mervo.Game.Parents.Promotion;

namespace Mervo.Content.Rooms.Parents;

/// <summary>The part of the menu that is for grown-ups, and the three buttons on the main screen that lead to it.</summary>
internal static class ParentsArea
{
    /// <summary>
    /// Both loaders get this same size, so the button's picture is equally large whichever of them
    /// sets it.
    /// </summary>
    private static readonly Vector2 MoreAppsPictureSize = new(84);

    public static Sheet Icons => Art.Sheet("Rooms/Parents/Art/icons");

    public static void Build(MenuScreen main)
    {
        var (root, publisher) = (main.Root, Publisher.Current);
        // The pictures are fetched here, outside the Unhurried block, which only captures them.
        var (parentsIcon, moreAppsIcon, sideIcon) = (Icons["parents"], Icons["more-apps"], Icons["aside"]);
        Words.AddTo(Stage.Current.Translations);
        DeviceServices.Build(root, publisher);

        // At first only the three buttons are in sight.
        Stage.Unhurried(() =>
        {
            Gates.BuildOnScreen(root);
            var (page, news) = ParentsPage.Build(root, publisher);
            var moreApps = new MoreAppsScreen(root);
            BuildParentsButton(main, parentsIcon, page);
            BuildSideButton(main, sideIcon, SideBanner.Build(root, publisher));
            var buttonPicture = BuildMoreAppsButton(main, moreAppsIcon, Gates.BuildInWorld(root));
            // The downloader goes back to the more-apps screen, which made the grid it fills, so
            // the screen must exist first and learn of the downloader afterwards.
            moreApps.ShowProgressOf(BuildDownloader(root, publisher, moreApps.Grid, news, buttonPicture));
        });
    }

    private static void BuildParentsButton(MenuScreen main, Picture icon, GrownUps page)
    {
        // Page and button point at each other: the button opens the page, and the page keeps the
        // button in m_OpenButton. Replace one and the other must be set again.
        page.m_OpenButton = new ButtonOpenGrownUps { m_GrownUps = page, changeScene = false, levelName = SceneDivider.GrownUps };
        main.Button(main.PopIn("Parents", MenuScreen.TopCorner(right: false)), "ParentsButton", page.m_OpenButton)
            .Showing(icon, MenuOrder.Controls).Touchable(radius: 1.2f);
    }

    private static Sprite BuildMoreAppsButton(MenuScreen main, Picture icon, Node gate)
    {
        var element = main.GrowIn("MoreApps", delay: 0.2f).With(MenuScreen.TopCorner(right: true));
        element.Need<DriveInMenuObjects>().moreAppsButton = true;
        var button = new ButtonLockEnabler
        {
            lockObj = gate,
            goToLevel = "MoreAppsAsked",
            changeScene = false,
            levelName = SceneDivider.MoreApps,
        };
        // The sprite is returned because the loaders need it as their moreAppsImage.
        return main.Button(element, "MoreAppsButton", button).Showing(icon, MenuOrder.Controls)
            .Touchable(radius: 1.2f).Need<Sprite>();
    }

    private static void BuildSideButton(MenuScreen main, Picture icon, Node banner)
    {
        // The positions are fractions of the screen in spite of their names: 0.86 stands for 86
        // percent across.
        var edge = new RepositionElementOnScreen
        {
            fromTop = false,
            positionXInPercentage = 0.86f,
            positionYInPercentage = 0.395f,
            needToPositionToClipPlane = false,
        };
        main.Button(main.PopIn("Side", edge), "SideBannerButton", new ButtonOpenSideBanner { SideCameraPosition = banner })
            .Showing(icon, MenuOrder.Controls).Touchable(radius: 1.1f);
    }

    private static FileDownloader BuildDownloader(
        Node root, Publisher publisher, ImagePlacer grid, GrownUpsManager news, Sprite button)
    {
        var node = root.Child("Downloads");
        // The loaders are added while the initializer runs, so they are on the node before the
        // downloader itself is. Both get the same grid, news manager and button.
        return node.Add(new FileDownloader(publisher.Server)
        {
            loadFromInternet = node.Add(new LoadFromInternet
            {
                imagePlacer = grid,
                grownUpsStuffManager = news,
                moreAppsImage = button,
                moreAppsImageSize = MoreAppsPictureSize,
            }),
            loadLocaly = node.Add(new LoadLocaly
            {
                imagePlacer = grid,
                grownUpsStuffManager = news,
                moreAppsImage = button,
                moreAppsImageSize = MoreAppsPictureSize,
            }),
        });
    }
}
