using Mervo.Game.Scenes.Clothes.DressScene;
using Mervo.Playtest.Playthroughs;
using SkiaSharp;

namespace Mervo.Tests.Game.Scenes.Clothes.DressScene;

/// <summary>What the dressing room's effects look like, painted in memory with and without them.</summary>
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

        var changes = Changes(room, () => dabs.ForEach(emitter => emitter.Enabled = false));
        var face = Box.Around(CharacterPlaces.instance!.nose.XY, new Vector2(4, 3));
        Assert.True(changes.Count(face.Contains) > 400, "The dye does not show on the face");

        // Around the vest's emblem, and across the middle of the shorts.
        var vest = Box.Around(room.Find("Emblem").XY, new Vector2(2.4f, 2));
        var shorts = room.Find("ShortsPicture").Need<Sprite>().Bounds;
        shorts = Box.Around(shorts.Centre, shorts.Size * 0.6f);
        Assert.Equal((0, 0), (changes.Count(vest.Contains), changes.Count(shorts.Contains)));
    }

    /// <summary>The points in the world whose colour an action changes, the stage standing still.</summary>
    private static List<Vector2> Changes(Play play, Action action)
    {
        using var before = Pictures.Take(play.Stage);
        action();
        using var after = Pictures.Take(play.Stage);
        using var a = before.PeekPixels();
        using var b = after.PeekPixels();
        var (display, camera) = (play.Stage.Display, Camera.Main);
        var changed = new List<Vector2>();
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                var (was, now) = (a.GetPixelColor(x, y), b.GetPixelColor(x, y));
                if (Math.Max(Math.Abs(was.Red - now.Red), Math.Max(Math.Abs(was.Green - now.Green), Math.Abs(was.Blue - now.Blue)))
                    > Unchanged)
                {
                    var logical = new Vector2(x - display.Viewport.Min.X, display.Viewport.Max.Y - y) / display.Density;
                    changed.Add(camera.ToWorld(logical));
                }
            }
        }

        return changed;
    }
}
