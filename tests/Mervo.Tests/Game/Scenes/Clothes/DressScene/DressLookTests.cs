using Mervo.Game.Scenes.Clothes.DressScene;
using Mervo.Playtest.Playthroughs;
using SkiaSharp;

namespace Mervo.Tests.Game.Scenes.Clothes.DressScene;

/// <summary>How the dressing room looks, painted in memory, mostly with and without one thing in it.</summary>
public sealed class DressLookTests
{
    // Below this, a difference in a channel is the painting's own rounding.
    private const int Unchanged = 6;

    [Theory]
    [InlineData(CharacterKind.Boy)]
    [InlineData(CharacterKind.Cat)]
    [InlineData(CharacterKind.Dog)]
    public void Dye_colours_skin_and_fur_but_not_the_vest_or_the_shorts(int kind)
    {
        using var room = Play.Open(SceneNames.Dress, kind);
        DressPlaythrough.Dry(room);
        DressPlaythrough.Dye(room);
        var dabs = room.All<Emitter>().Where(emitter => emitter.CoatOn is not null).ToList();

        var changes = Changes(room, () => dabs.ForEach(emitter => emitter.Enabled = false)).ConvertAll(change => change.Point);
        var face = Box.Around(CharacterPlaces.instance!.nose.XY, new Vector2(4, 3));
        Assert.True(changes.Count(face.Contains) > 400, "The dye does not show on the face");

        // Around the vest's emblem, and across the middle of the shorts.
        var vest = Box.Around(room.Find("Emblem").XY, new Vector2(2.4f, 2));
        var shorts = room.Find("ShortsPicture").Need<Sprite>().Bounds;
        shorts = Box.Around(shorts.Centre, shorts.Size * 0.6f);
        Assert.Equal((0, 0), (changes.Count(vest.Contains), changes.Count(shorts.Contains)));
    }

    [Fact]
    public void The_mist_stands_out_over_white_and_over_darker_things()
    {
        using var room = Play.Open(SceneNames.Dress, CharacterKind.Boy);
        DressPlaythrough.Dry(room);
        var perfume = room.One<DressPerfume>();
        var face = CharacterPlaces.instance!.nose.XY;
        room.Finger.Take(perfume.Node).Steering(perfume.perfumeEntry).MoveTo(face + new Vector2(2.5f, -2.5f));
        room.Until(() => room.Stage.Find("PerfumePuff") is not null, "a puff").Step(9);
        var puffs = room.All<Emitter>().Where(emitter => emitter.Node.Name == "PerfumePuff").ToList();

        var changes = Changes(room, () => puffs.ForEach(emitter => emitter.Enabled = false));
        var byWhiteness = changes.ToLookup(
            change => Math.Min(change.Behind.Red, Math.Min(change.Behind.Green, change.Behind.Blue)) >= 235);

        // A puff may fade at its edge, but its rim stands out over white and its fill over anything darker.
        Assert.All(new[] { (White: true, Least: 1.7f), (White: false, Least: 1.5f) }, test =>
        {
            var contrasts = byWhiteness[test.White].Select(change => Contrast(change.Behind, change.Seen)).Order().ToList();
            Assert.True(contrasts.Count > 300, $"Too little mist to judge: {contrasts.Count} pixels");
            Assert.InRange(contrasts[contrasts.Count * 9 / 10], test.Least, float.MaxValue);
        });
    }

    [Theory]
    [InlineData(CharacterKind.Boy)]
    [InlineData(CharacterKind.Girl)]
    [InlineData(CharacterKind.Cat)]
    [InlineData(CharacterKind.Dog)]
    public void The_open_wardrobe_keeps_clear_of_the_hands_raised_in_delight(int kind)
    {
        using var room = Play.Open(SceneNames.Dress, kind);
        DressPlaythrough.Dry(room);
        DressPlaythrough.PutOn(room, room.Find("raincoat").Need<DressClothes>());
        var door = room.Find("LeftHinge").AllBelow<Visual>().ToList();
        var arms = CharacterCreator.instance!.Node.Tree().Where(node => node.Name == "Shoulder")
            .SelectMany(shoulder => shoulder.AllBelow<Visual>()).ToList();
        float nearest = float.MaxValue;
        for (int look = 0; look < 12; look++)
        {
            nearest = MathF.Min(nearest, LeftmostOf(door) - RightmostOf(arms));
            room.Step(10);
        }

        Assert.InRange(nearest, 0.25f, float.MaxValue);

        float RightmostOf(List<Visual> visuals) => Solid(visuals).Max(point => point.X);
        float LeftmostOf(List<Visual> visuals) => Solid(visuals).Min(point => point.X);

        // Where the visuals that are on show are painted, and not just faintly.
        List<Vector2> Solid(List<Visual> visuals)
        {
            var shown = visuals.Where(visual => visual.Enabled).ToList();
            var points = Changes(room, () => shown.ForEach(visual => visual.Enabled = false), least: 48);
            shown.ForEach(visual => visual.Enabled = true);
            return points.ConvertAll(change => change.Point);
        }
    }

    [Fact]
    public void On_the_widest_screen_the_room_runs_on_to_its_edges_with_nothing_there_to_touch()
    {
        using var room = Play.Open(SceneNames.Dress, options: new PlayOptions { Size = new Vector2(1680, 720) });
        var view = Camera.Main.View;
        Assert.InRange(view.Size.X, 55.5f, 56.5f);
        using var image = Pictures.Take(room.Stage);
        using var pixels = image.PeekPixels();
        foreach (float x in new[] { view.Min.X + 0.3f, view.Max.X - 0.3f })
        {
            // Wall, floor and table, from the top down: none of it is the bare colour around the screen.
            foreach (float y in new[] { 11, 8, 4, 0, -6, -7, -9.5f, -11.6f })
            {
                var colour = Colour(pixels, new Vector2(x, y));
                Assert.True(
                    Math.Abs(colour.Red - Bare.Red) + Math.Abs(colour.Green - Bare.Green) + Math.Abs(colour.Blue - Bare.Blue) > 8,
                    $"Bare at ({x}, {y})");
            }

            for (float y = view.Min.Y; y < view.Max.Y; y += 0.25f)
            {
                // The way home keeps to the screen's corner, wherever that is.
                var touch = MultiTouch.TouchAt(new Vector2(x, y));
                Assert.True(touch is null || touch.Node.Tag == Touch.UITag, $"{touch?.Node.Name} can be touched at ({x}, {y})");
            }
        }

        // The bath rolls out of sight, and the wardrobe in from out of it, as fast as on a narrow screen.
        var (wardrobe, bath) = (room.Find("Wardrobe"), room.Find("Bath"));
        Assert.True(wardrobe.Need<Sprite>().Bounds.Min.X > view.Max.X);
        DressPlaythrough.Dry(room);
        Assert.True(bath.Need<Sprite>().Bounds.Min.X > view.Max.X);
        Assert.InRange(wardrobe.X, 5, 5.3f);
    }

    private static readonly SKColor Bare = new(0xFFFFF6E6);

    private static SKColor Colour(SKPixmap pixels, Vector2 world)
    {
        var display = Stage.Current.Display;
        var logical = Camera.Main.ToScreen(world) * display.Density;
        return pixels.GetPixelColor((int)(display.Viewport.Min.X + logical.X), (int)(display.Viewport.Max.Y - logical.Y));
    }

    /// <summary>How far apart two colours' lightnesses are: 1 for none, 21 for black on white.</summary>
    private static float Contrast(SKColor a, SKColor b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    private static float Luminance(SKColor colour)
    {
        static float Linear(byte channel) => MathF.Pow(channel / 255f, 2.2f);
        return 0.2126f * Linear(colour.Red) + 0.7152f * Linear(colour.Green) + 0.0722f * Linear(colour.Blue);
    }

    /// <summary>The points in the world whose colour an action changes, the stage standing still, and what they show.</summary>
    private static List<(Vector2 Point, SKColor Seen, SKColor Behind)> Changes(Play play, Action action, int least = Unchanged)
    {
        using var before = Pictures.Take(play.Stage);
        action();
        using var after = Pictures.Take(play.Stage);

        using var a = before.PeekPixels();
        using var b = after.PeekPixels();
        var (display, camera) = (play.Stage.Display, Camera.Main);
        var changed = new List<(Vector2, SKColor, SKColor)>();
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                var (was, now) = (a.GetPixelColor(x, y), b.GetPixelColor(x, y));
                int[] differences = [was.Red - now.Red, was.Green - now.Green, was.Blue - now.Blue];
                if (differences.Max(Math.Abs) > least)
                {
                    var logical = new Vector2(x - display.Viewport.Min.X, display.Viewport.Max.Y - y) / display.Density;
                    changed.Add((camera.ToWorld(logical), was, now));
                }
            }
        }

        return changed;
    }
}
