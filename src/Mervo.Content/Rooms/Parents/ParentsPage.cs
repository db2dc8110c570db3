/*
 * Builds the hidden parents' page and returns it with the manager of its news card. Build lays a
 * column of fixed greatest width over the panel, and in it a scrolling view whose pieces hang from
 * one another: the second text from the first, the Facebook button from the second text, the
 * footer from that button. A longer text so pushes down all that follows it. Many pieces share one
 * sorting order, and then the order of building decides what lies on top. PinPictures fills the
 * space beside the column once the view is known.
 */
using Mervo.Content.Rooms.Common;
using Mervo.Content.Rooms.Menu;
using Mervo.Content.Texts;
using Mervo.Game.Parents;
using Mervo.Game.Parents.Page;
using Mervo.Game.Parents.Promotion;
using static Mervo.Content.Rooms.Parents.PanelBuilding;

namespace Mervo.Content.Rooms.Parents;

/// <summary>The page for parents: a title bar, a long scrolling text with pictures and links, and a card for news.</summary>
internal static class ParentsPage
{
    private const int Order = ParentsOrder.Page;
    /// <summary>
    /// Above the page's own order, so the scrolling text passes beneath the title bar, the back
    /// button and the news card.
    /// </summary>
    private const int BarOrder = Order + 2;
    private const float BarHeight = 118;
    private const float Margin = 44;
    private const float NewsHeight = 264;
    private const int FontSize = 23;
    private const float PageWidth = 760;
    /// <summary>
    /// The width that one lane of pinned pictures wants in the margin.
    /// </summary>
    private const float PinnedPitch = 330;

    // Down each side of the page, from under the title bar: rooms but those in the text, with a turn of their own.
    private static readonly string[][] Pinned = [["toilet", "washing", "ironing"], ["play", "home", "toilet"]];
    private static readonly float[] PinnedHeights = [-300, -560, -820];
    /// <summary>
    /// As many tilts as one side has pictures, three rows of two. The right side starts at the
    /// fourth tilt.
    /// </summary>
    private static readonly float[] PinnedTilts = [-6, 4, -3, 5, -4, 6];

    public static (GrownUps Page, GrownUpsManager News) Build(Node root, Publisher publisher)
    {
        var screen = root.Screen("GrownUps");
        var panel = screen.Area("GrownUpsPanel", Filling()).Hidden();
        var background = panel.Area("Background1", Filling()).Filled(Palette.Paper, Order)
            .With(new PanelTarget { Order = Order });
        // On a wide screen the text keeps to a page of its own width, with pictures of the rooms pinned on either side.
        var column = panel.Area("Column", new PanelRect(0, 0) { Stretch = Vector2.One, Widest = PageWidth });
        // The view starts under the title bar, which is laid over the panel separately and takes
        // no room from the column.
        var view = column.Area("Scroll View", Filling(top: BarHeight));
        var content = view.Scrolling("SlideContent", Order, barInset: 16);
        // Halfway down the gap of GrownUps.AboveText that the first text's row leaves free at the
        // top.
        content.Area("Ducks", At(0, -GrownUps.AboveText / 2, 0, 0, PanelRect.Top)).Showing(SideBanner.Pictures["ducks"], Order);

        var text = Paragraphs(content.Area("Content", Row(0, GrownUps.AboveText, Margin)));
        // Fixed to the bottom edge of the text, so it follows when the text's height changes.
        var instagram = text.Node.Area("ButtonRate", At(0, -216, 430, 76, PanelRect.Bottom))
            .Pill(Tones.Coral, Order, ParentsArea.Icons["camera"], "Page.Instagram");
        AddRoomPictures(text.Node);
        var bottom = text.Node.Area("Bottom", Row(0, GrownUps.BetweenTexts, belowParent: true));
        var text2 = Paragraphs(bottom.Area("Content2", Row(0)));

        var facebook = text2.Node.Area("ButtonFacebook", At(0, -150, 430, 76, PanelRect.Bottom));
        // Built before the follow button, the logo and the footer, which share its order and must
        // lie over it. The pivot at the top makes it hang downward from 88 above the button's
        // place.
        var band = facebook.Area("Image", new(0, 2000) { Pivot = PanelRect.Top, Position = new(0, 88) })
            .Filled(Colour.Hex(0xD5F1FD), Order);
        var page = screen.Add(new GrownUps
        {
            m_IsFree = publisher.FreeEdition,
            m_JsonData = Words.Resource("for-parents"),
            m_JsonDataFree = Words.Resource("for-parents-free"),
            m_FacebookUrl = publisher.Facebook,
            m_InstagramUrl = publisher.Instagram,
            m_Panel = panel.Add(new TweenAnchorPosition { duration = 0.4f }),
            m_Background = background.Rect,
            m_SlideContent = content.Rect,
            m_Text = text,
            m_Text2 = text2,
            m_InstagramButton = instagram,
            m_FooterBand = band.Rect,
            m_FaceBookButton = facebook.Area("ButtonFollow", At(0, 0, 430, 76))
                .Pill(Tones.Sky, Order, ParentsArea.Icons["heart"], "Page.Facebook"),
            m_Logo = facebook.Area("qzLogo", At(0, 86, 0, 0)).Scaled(0.42f).Showing(MenuArt.Rooms["play"], Order),
            m_Footer = facebook.Area("Footer", Row(0, 18, -50, belowParent: true)).Prose(Order, 19, alignment: 0.5f),
            m_SubscribeButton = BuildSubscribeButton(bottom),
            m_Title = BuildTitleBar(panel),
            m_BackButton = panel.Area("Back", At(62, -58, 104, 104, Vector2.UnitY)).Showing(MenuArt.Controls["back"], BarOrder)
                .Clickable(BarOrder),
        });
        // The card belongs to the column and not to the scrolling content, so it stays put while
        // the text moves.
        var news = BuildNews(column, view.Rect);
        // Comes after the news card, which has the same order as the column's outline, so that the
        // outline runs over the card's edges too.
        PinPictures(panel, column);
        return (page, news);
    }

    private static PanelText Paragraphs(Node node) =>
        node.With(new FontResizer { minimumFontSize = FontSize, maximumFontSize = FontSize + 4 }).Prose(Order, FontSize);

    private static void AddRoomPictures(Node text)
    {
        (string, int)[] rooms = [(SceneNames.Sink, -1), (SceneNames.Dress, 1), (SceneNames.Bathroom, 0)];
        foreach (var (scene, side) in rooms)
        {
            // The outer two stand 182 to either side, 6 lower and tilted 5 degrees; the middle
            // one, with side 0, stays straight. It is last in the list and so overlaps both.
            text.Area("Room", At(side * 182, -90 - side * side * 6, 0, 0, PanelRect.Bottom)).Scaled(0.68f).Turned(side * -5)
                .Showing(MenuArt.Rooms[MenuArt.RoomOf(scene)], Order);
        }
    }

    private static void PinPictures(Node panel, Node column)
    {
        var edge = column.Area("Edge", Filling(top: BarHeight, bottom: -10))
            .With(new PanelPlate(default) { SortingOrder = BarOrder, Outline = (Tones.Paper.Rim, 4) });
        var pictures = new List<Node>();
        foreach (var (side, rooms) in (ReadOnlySpan<(int, string[])>)[(-1, Pinned[0]), (1, Pinned[1])])
        {
            for (int row = 0; row < rooms.Length; row++)
            {
                for (int lane = 0; lane < 2; lane++)
                {
                    var anchor = new Vector2(side < 0 ? 0 : 1, 1);
                    // On the right, row 2 and lane 1 give 2 + 2 + 3 = 7, which wraps round to tilt
                    // 1, or 4 degrees.
                    float tilt = PinnedTilts[(row + 2 * lane + (side < 0 ? 0 : 3)) % PinnedTilts.Length];
                    // The second lane hangs 50 higher and starts one room further on, so the two
                    // pictures in a row differ: the left side's last row has ironing and then
                    // toilet. X stays 0 until the view is fitted.
                    pictures.Add(column.Area("Pinned", At(0, PinnedHeights[row] + 50 * lane, 0, 0, anchor)).Scaled(0.8f)
                        .Turned(tilt).Showing(MenuArt.Rooms[rooms[(row + lane) % rooms.Length]], Order));
                }
            }
        }

        // The margins are as wide as the screen allows, so the pictures are spread out once the screen's shape is known.
        panel.Add(new FittedToView(_ =>
        {
            // With a width of 1920 the margin is 580, or 1.76 pitches, which rounds to two lanes,
            // 145 and 435 out from the column's edge. With 1280 it is 260, which gives one lane at
            // 130.
            float margin = (Stage.Current.Display.Width - PageWidth) / 2;
            int lanes = Math.Clamp((int)MathF.Round(margin / PinnedPitch), 1, 2);
            // On a screen no wider than the column there is nothing beside it to mark off.
            edge.Active = margin > 0;
            foreach (var (index, picture) in pictures.Index())
            {
                // Side and lane are worked out from the order in which the loops above added the
                // pictures: left side first, lanes alternating. Of twelve, index 7 is on the right
                // in lane 1. Change the loops and this must change with them.
                int side = index < pictures.Count / 2 ? -1 : 1, lane = index % 2;
                var rect = picture.Rect;
                // A margin of 165 or less, from a width of 1090 down, shows no pictures at all.
                picture.Active = lane < lanes && margin > PinnedPitch / 2;
                // Only X is replaced, and without use of its old value, so this can run again for
                // each new screen shape.
                rect.Position = rect.Position with { X = side * margin * (lane + 0.5f) / lanes };
            }
        }));
    }

    private static PanelText BuildTitleBar(Node panel)
    {
        panel.Area("TitleBar", Row(BarHeight)).Chunky(Tones.Lilac, BarOrder, radius: 0, line: 0, rim: 7);
        // The 122 on each side keeps the title clear of the back button, which reaches to 114 from
        // the left.
        return panel.Area("Title", Row(BarHeight - 20, 6, sides: 122)).Heading(BarOrder, 40, Colour.White);
    }

    // There is no newsletter, so it stays switched off.
    private static Node BuildSubscribeButton(Node bottom)
    {
        var button = bottom.Area("ButtonSubscribe", At(0, 0, 430, 76)).Hidden();
        foreach (var state in Enum.GetValues<SubscribeState>())
        {
            // The texts lie on top of one another, one for each state. Node name and word key both
            // come from the enum's name, so a new or renamed state needs a word to match.
            button.Area($"Text{state}", Filling()).Heading(Order, FontSize).Saying($"Subscribe.{state}");
        }

        return button;
    }

    private static GrownUpsManager BuildNews(Node panel, PanelRect above)
    {
        // The row starts at the column's bottom edge and is lifted by its own height, so the card
        // ends exactly where the column does.
        var card = panel.Area("News", Row(NewsHeight, -NewsHeight, belowParent: true)).Hidden().Filled(Colour.White, BarOrder);
        card.Area("Edge", Row(6)).Filled(Tones.Sun.Face, BarOrder);
        card.Area("Heading", At(Margin + 125, -50, 250, 60, Vector2.UnitY)).Heading(BarOrder, 26, alignment: 0)
            .Saying("Page.News");
        var review = card.Area("ButtonReview", At(-175, -50, 290, 64, Vector2.One));
        review.Pill(Tones.Mint, BarOrder, ParentsArea.Icons["star"], "Page.Review", fontSize: 21);
        var content = card.Area("NewsView", Filling(top: 90, bottom: 14)).Scrolling("NewsContent", BarOrder, barInset: 16);
        var text = content.Area("NewsText", Row(0, sides: Margin)).Prose(BarOrder, 20);
        // First and last are markers without height: one at the top of the content, the other hung
        // below the text, so that it moves as the news gets longer.
        return content.Add(new GrownUpsManager
        {
            card = card.Rect,
            aboveCard = above,
            content = text,
            rateAndReview = review.Add(new GoToWebPage { genericForAllPlatform = false }),
            firstObject = content.Area("First", Row(0)).Rect,
            lastObject = text.Node.Area("Last", Row(0, belowParent: true)).Rect,
        });
    }
}
