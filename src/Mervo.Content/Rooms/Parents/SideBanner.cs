/*
 * Builds the billboard and its stretch of garden, and returns the node the camera turns to. The
 * backdrop comes first and moves the whole place sideways to suit the width of the view; posts,
 * board, posters, frame and caption are then added to it. These share one sorting order, so each
 * must be built after whatever it covers. At the end an AdBanner receives the posters' tweens, the
 * link and the two things that can be clicked.
 */
using Mervo.Content.Rooms.Common;
using Mervo.Content.Rooms.Menu;
using Mervo.Game.Parents;
using Mervo.Game.Parents.Promotion;
using static Mervo.Content.Rooms.Parents.PanelBuilding;

namespace Mervo.Content.Rooms.Parents;

/// <summary>The billboard that stands further along the garden, with three pictures that take turns.</summary>
internal static class SideBanner
{
    private const int Order = ParentsOrder.Banner;
    private const float PosterSize = 480;

    public static Sheet Pictures => Art.Sheet("Rooms/Parents/Art/pictures");

    /// <summary>Returns the place that the camera turns to.</summary>
    public static Node Build(Node root, Publisher publisher)
    {
        var place = BuildBackdrop(root);
        // The posts come before the board, which hides their upper ends.
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            place.Child("PostShadow", side * 4.5f, -9.1f).Scaled(1.3f).Showing(Common.CommonArt.Shadow, Order);
            place.Area("Post", At(side * 180, -240, 44, 260)).Chunky(Tones.Wood, Order, radius: 12, rim: 0);
        }

        // The extra 56 and 156 leave a border of 28 at the sides and, with the window raised by
        // 50, also at the top. The remaining 128 below hold the caption.
        var board = place.Area("Image", At(0, 30, PosterSize + 56, PosterSize + 156))
            .Chunky(Tones.Paper with { Line = Tones.Wood.Line }, Order, 40, line: 5);
        // The clip hides the posters that wait beside the window.
        var window = board.Area("Posters", At(0, 50, PosterSize, PosterSize)).With(new PanelClip());
        // The first poster is in view, and the other two both wait one width to the right.
        TweenAnchorPosition[] posters = [Poster(window, "sea", 0), Poster(window, "space", 1), Poster(window, "bakery", 1)];
        board.Area("Frame", At(0, 50, PosterSize + 24, PosterSize + 24))
            .Add(new PanelPlate(default) { SortingOrder = Order, CornerRadius = 40, Outline = (Tones.Sun.Face, 14) });
        board.Area("Caption", At(0, -253, 420, 84)).Heading(Order, 27).Saying("Banner.Caption");
        var back = place.Area("Button", At(62, -62, 108, 108, Vector2.UnitY)).Showing(MenuArt.Controls["back"], Order);
        place.Add(new AdBanner
        {
            m_Tweens = posters,
            m_AppUrl = publisher.Banner,
            m_Button = back.Clickable(Order),
            m_Image = board.Clickable(Order, pressedScale: 0.98f),
        });
        return place;
    }

    // Where the garden goes on, one screen or more along, and in a mirror when its copy of the meadow there is.
    private static Node BuildBackdrop(Node root)
    {
        // The starting place and the mirrored pictures are those for one stretch along; the
        // fitting below corrects both for wider views.
        var place = root.Child("SideBanner", Garden.Stretch).With(new PanelRect(0, 0)).With(new ResizeScrollRect())
            .With(new PanelTarget { Order = Order });
        var sky = place.Child("Sky").Scaled(-1, 1).Showing(MenuArt.Garden["sky"], ParentsOrder.BannerBackdrop);
        var meadow = place.Child("Meadow").Scaled(-1, 1).Showing(MenuArt.Garden["meadow"], ParentsOrder.BannerBackdrop);
        place.Add(new FittedToView(view =>
        {
            // A view 1.5 stretches wide gives 2, so the billboard stays out of the menu's sight.
            // The 0.01 keeps a view of just one stretch from being rounded up to 2 by a tiny
            // error.
            int along = Math.Max(1, (int)MathF.Ceiling(view.Size.X / Garden.Stretch - 0.01f));
            place.X = along * Garden.Stretch;
            // Neighbouring copies of the meadow mirror each other so that their edges meet: odd
            // places are flipped, even ones are not.
            sky.LocalScale = meadow.LocalScale = new Vector3(along % 2 == 0 ? 1 : -1, 1, 1);
        }));
        place.Child("Cloud", 4.2f, 10.2f).Showing(MenuArt.Garden["cloud"], ParentsOrder.BannerBackdrop)
            .Bobbing(0.12f, seconds: 5);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-6.4f, -10.2f), (-2.6f, -11.3f), (5.9f, -9.9f), (7, -11.2f)])
        {
            // The x also serves as phase, so no two flowers rock in step.
            place.Child("Flower", x, y).Showing(MenuArt.Garden["flower"], ParentsOrder.BannerBackdrop)
                .Rocking(7, seconds: 4, phase: x);
        }

        return place;
    }

    /// <summary>
    /// The scale turns one AdBanner.Stride of movement into exactly one poster's width.
    /// </summary>
    private static TweenAnchorPosition Poster(Node window, string picture, int widthsAside) =>
        window.Area("Poster", At(widthsAside * PosterSize, 0, PosterSize, PosterSize)).Showing(Pictures[picture], Order)
            .Add(new TweenAnchorPosition { scale = PosterSize / AdBanner.Stride, duration = 0.6f });
}
