/*
 * Checks, for each window size in PlayOptions.Sizes, where the panels beside the main menu lie
 * before and after they move in. Both tests start from Open, which settles the main screen, and
 * compare bounds twice: as a panel starts to come, and a second later, when it must have arrived.
 */
using Mervo.Game.Parents.Gates;

namespace Mervo.Tests.Content.Rooms.Parents;

public sealed class ParentsLayoutTests
{
    /// <summary>
    /// One case for each index, so a size added to the list is tested without a change here.
    /// </summary>
    public static TheoryData<int> Shapes => [.. Enumerable.Range(0, PlayOptions.Sizes.Count)];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void What_waits_beside_the_main_screen_is_out_of_sight_until_it_comes(int shape)
    {
        using var play = Open(shape);
        var view = Camera.Main.View;
        Assert.False(play.Find("SideBanner").Need<PanelRect>().Bounds.Overlaps(view));

        // The gate flies in from where it waits, and back there when it is done.
        play.Finger.Tap("MoreAppsButton");
        play.Until(() => play.One<KidLock>().IsRunning, "the gate");
        var (gate, card) = (play.One<KidLock>(), play.Find("KidLock").Need<PanelRect>());
        // The card's area is moved to startPosition, because the gate itself may already have left
        // its waiting place.
        var waiting = new Box(card.Area.Min + gate.startPosition.XY, card.Area.Max + gate.startPosition.XY);
        Assert.False(waiting.Overlaps(view), $"{waiting} shows in {view}");
        play.Wait(1);
        Assert.True(view.Contains(card.Bounds.Centre));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_page_comes_from_beyond_the_edge_keeps_its_width_and_nothing_beside_it_can_be_touched(int shape)
    {
        using var play = Open(shape).Press("ParentsButton");
        // The answer is entered as two keys: for 12, the one named 1 is clicked and the one named
        // 2 is pressed by the finger. This needs an answer of two digits.
        string answer = $"{play.Sum}";
        play.Click(answer[..1]).Finger.Press(play.Find(answer[1..]).Need<PanelRect>().Bounds.Centre).Lift();
        play.Until(() => play.Stage.Find("GrownUpsPanel") is not null, "the page");
        var (coming, screen) = (play.Find("GrownUpsPanel").Need<PanelRect>().Bounds, play.Find("GrownUps").Need<PanelRect>().Bounds);
        // Measured as soon as the page exists: its left edge must lie within the last tenth of the
        // screen's width, or beyond.
        Assert.True(coming.Min.X > screen.Max.X - 0.1f * screen.Size.X, $"{coming} comes in over {screen}");
        play.Wait(1);

        var page = play.Find("Column").Need<PanelRect>().Bounds;
        Assert.Equal(screen, play.Find("GrownUpsPanel").Need<PanelRect>().Bounds);
        // The same limits hold for every window size, so a wide screen must not stretch the
        // column.
        Assert.InRange(page.Size.X * Display.PixelsPerUnit, 600, 761);
        Assert.Equal(screen.Centre.X, page.Centre.X, 0.01f);

        var buttons = play.Find("GrownUpsPanel").AllBelow<PanelButton>().Where(button => button.IsRunning).ToList();
        Assert.NotEmpty(buttons);
        // Back may stand outside the column; the other running buttons must keep inside it.
        Assert.All(buttons.Where(button => button.Node.Name != "Back"), button =>
        {
            var area = button.Rect.Bounds;
            Assert.True(area.Min.X >= page.Min.X - 0.01f && area.Max.X <= page.Max.X + 0.01f, $"{button.Node.Name} at {area}");
        });
    }

    private static Play Open(int shape) => MenuWay.Settle(
        Play.Open(SceneNames.Menu, options: new PlayOptions { Size = PlayOptions.Sizes[shape] },
            before: () => SceneDivider.whichScreen = SceneDivider.MainMenu),
        SceneDivider.MainMenu);
}
