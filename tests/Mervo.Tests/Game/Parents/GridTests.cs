/*
 * Checks where ImagePlacer puts its entries and which addresses GoToWebPage passes on to the
 * device. Fill loads the grid's lists and redraws it, and the positions are then compared with
 * ones worked out from a short notation.
 */
using Mervo.Content.Rooms.Common;
using Mervo.Game.Parents.Promotion;

namespace Mervo.Tests.Game.Parents;

public sealed class GridTests
{
    /// <param name="places">
    /// For each entry after the first: its column, and its row. A row marked * is below the second header.
    /// </param>
    [Theory]
    [InlineData(3, "L0 R0 L1 L1* R1* L2* R2*")]
    [InlineData(4, "L0 R0 L1 R1 L1*")]
    [InlineData(0, "L0 R0 L1 R1")]
    public void Entries_fill_two_columns_and_the_second_group_starts_afresh(int firstGroup, string places)
    {
        using var play = Play.Open(SceneNames.Menu);
        var grid = play.One<ImagePlacer>();
        // "L1*" is the left column, one rowsDelta from rows1Y, then lowered by 5.4 units for the
        // second header.
        var wanted = places.Split(' ').Select(place => new Vector2(
            place[0] == 'L' ? grid.column1X : grid.column2X,
            grid.rows1Y + (place[1] - '0') * grid.rowsDelta - (place.EndsWith('*') ? 5.4f * Display.PixelsPerUnit : 0))).ToList();

        // The second drawing must not suffer from the first.
        Fill(grid, 12, firstGroup: 2);
        play.Step();
        // One more than the places listed, since the first entry has a fixed position of its own.
        Fill(grid, wanted.Count + 1, firstGroup);
        play.Step();

        Assert.Equal(wanted.Prepend(grid.firstPosition), grid.Node.AllBelow<PanelImage>().Select(entry => entry.Rect.Position));
        Assert.Equal(firstGroup > 0, grid.freeGamesText.Node.Active);
        var content = grid.Node.Need<PanelRect>();
        // Positions run downwards from 0, so a last entry at -1000 that is 300 high needs 1000 +
        // 150 = 1150, but never less than the parent's height.
        Assert.Equal(MathF.Max(content.Parent!.Height, grid.otherSizes.Y / 2 - wanted[^1].Y), content.Height, 0.1f);
    }

    /// <summary>
    /// The scheme decides, in either case of letters; odd characters later in a web address do not
    /// matter.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=$(c);d", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData(@"\\host\share\run.exe", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData(null, false)]
    public void Only_web_links_are_handed_to_the_system(string? link, bool opens)
    {
        using var play = Play.Trial(_ => { });
        new GoToWebPage { url = link }.OnClickAction();
        Assert.Equal(opens ? 1 : 0, play.Device.OpenedLinks.Count);
    }

    private static void Fill(ImagePlacer grid, int entries, int firstGroup)
    {
        // The lists are appended to, so they must be emptied first. All three need the same
        // length, as an entry is spread over them by index.
        grid.CleanDrawPlace();
        grid.imageList.AddRange(Enumerable.Repeat(CommonArt.Bubble, entries));
        grid.imageNames.AddRange(Enumerable.Repeat("bubble", entries));
        grid.imageUrls.AddRange(Enumerable.Repeat("", entries));
        grid.howManyFunForAllApps = firstGroup;
        grid.Redraw();
    }
}
