/*
 * Checks the parts of four rooms that lie beyond the play on wide screens. The first test compares
 * the pictures prepared for a scene with those that its side furnishings show in the view. The
 * second scans the whole view point by point for gaps in the drawing and for things that can be
 * touched outside the play. IsOnSide and Picture tell which visuals belong to the sides and what
 * they draw.
 */
namespace Mervo.Tests.Content.Rooms.Bathroom;

public sealed class WideSidesTests
{
    // The play keeps to the middle that the narrower screens show.
    private const float Play = 9.5f;

    // The room's sides have their pictures made for the scene only where the screen's shape shows them.
    [Theory]
    [InlineData(SceneNames.Toilet, 640, 960)]
    [InlineData(SceneNames.Toilet, 1920, 1080)]
    [InlineData(SceneNames.Sink, 640, 960)]
    [InlineData(SceneNames.Sink, 1920, 1080)]
    [InlineData(SceneNames.Dress, 640, 960)]
    [InlineData(SceneNames.Dress, 1280, 800)]
    [InlineData(SceneNames.Washing, 640, 960)]
    [InlineData(SceneNames.Washing, 1920, 1080)]
    public void The_sides_pictures_are_made_for_what_the_screen_shows(string scene, int width, int height)
    {
        // The namespace is spelt out because the constant Play hides the class of that name here.
        using var room = Mervo.Playtest.Play.Open(scene, options: new PlayOptions { Size = new Vector2(width, height) });
        var view = Camera.Main.View;
        var sides = room.All<Visual>().Where(visual => IsOnSide(visual.Node)).ToList();
        Assert.NotEmpty(sides);
        var pictures = sides.Select(Picture).ToHashSet();
        // Several visuals can share a picture, so it counts as shown if even one of them runs and
        // overlaps the view.
        var shown = sides.Where(visual => visual.IsRunning && visual.Bounds.Overlaps(view)).Select(Picture).ToHashSet();
        // Checks both ways: a shown picture must be prepared, and one out of view must not be.
        Assert.All(pictures, picture => Assert.Equal(shown.Contains(picture), room.Stage.PreparedPictures.Contains(picture)));
        // The limit of 1000 only splits the cases: at 640 no side shows, at 1280 and 1920 some
        // must.
        Assert.Equal(width > 1000, shown.Count > 0);
    }

    [Theory]
    [InlineData(SceneNames.Toilet, 1680, 720)]
    [InlineData(SceneNames.Toilet, 1280, 800)]
    [InlineData(SceneNames.Sink, 1680, 720)]
    [InlineData(SceneNames.Sink, 1280, 800)]
    public void The_room_reaches_both_edges_of_a_wide_screen_and_nothing_beside_the_play_but_the_way_home_can_be_touched(
        string scene, int width, int height)
    {
        using var room = Mervo.Playtest.Play.Open(scene, options: new PlayOptions { Size = new Vector2(width, height) });
        var view = Camera.Main.View;
        // The play takes up 19 units, so at least 19 more lie beside it for the scan to test.
        Assert.True(view.Size.X > 38, $"The view is only {view.Size.X} wide");
        // Goes by bounds and not by pixels, so a see-through part of a picture counts as drawn.
        var drawn = room.All<Visual>().Where(visual => visual.IsRunning).Select(visual => visual.Bounds).ToList();
        // Starts just inside the corner, so that the first column and row test the edges
        // themselves.
        for (float x = view.Min.X + 0.05f; x < view.Max.X; x += 0.25f)
        {
            for (float y = view.Min.Y + 0.05f; y < view.Max.Y; y += 0.5f)
            {
                var point = new Vector2(x, y);
                Assert.True(drawn.Exists(bounds => bounds.Contains(point)), $"Nothing is drawn at {point}");
                // Within 9.5 units of the middle anything may be touched; beyond that, nothing or
                // a node with the UI tag.
                Assert.True(
                    MathF.Abs(x) < Play || MultiTouch.TouchAt(point) is null or { Node.Tag: Touch.UITag },
                    $"{MultiTouch.TouchAt(point)?.Node.Name} can be touched at {point}");
            }
        }
    }

    /// <summary>
    /// Climbs to the topmost node and goes by its name alone, so a "Sides" further down a tree does
    /// not count.
    /// </summary>
    private static bool IsOnSide(Node node)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Parent is null)
            {
                return at.Name is "Sides" or "Furniture";
            }
        }

        return false;
    }

    private static Picture Picture(Visual visual) => visual is Sprite sprite ? sprite.Picture! : visual.Material.MainTexture!;
}
