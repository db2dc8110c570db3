/*
 * Checks how cameras, placed elements and localized pictures adapt to the device. Screen size and
 * language go in through PlayOptions before the stage is built, and the tests read the resulting
 * view, position or picture. A camera's Size is half the height it sees, so the width seen is
 * twice the size times width over height.
 */
using Mervo.Tests.Engine;

namespace Mervo.Tests.Game.Core.Screen;

public sealed class ScreenFittingTests
{
    /// <summary>
    /// At 640 by 960 a size of 12 shows 24 × 2/3 = 16 units across. The taller 1080 by 1920 needs
    /// 14.2222 to keep those 16, while 1536 by 2048 shows more width. The lower edge stays at -12
    /// throughout.
    /// </summary>
    [Theory]
    [InlineData(640, 960, 12, 16)]
    [InlineData(1080, 1920, 14.2222f, 16)]
    [InlineData(1536, 2048, 11.9886f, 17.98f)]
    public void The_camera_keeps_the_floor_and_the_width_of_the_room(int width, int height, float size, float seenWidth)
    {
        using var play = Play.Trial(_ => { }, new PlayOptions { Size = new Vector2(width, height) });

        Assert.Equal(size, Camera.Main.Size, 0.004f);
        Assert.Equal(seenWidth, Camera.Main.View.Size.X, 0.01f);
        Assert.Equal(-12, Camera.Main.View.Min.Y, 0.001f);
    }

    /// <summary>
    /// Keeping 16 units across on 720 by 960 would take a size of 10.67, but the camera stops at
    /// 11.5 and shows 17.25. On 640 by 1120 a size of 14 gives exactly 16.
    /// </summary>
    [Theory]
    [InlineData(720, 960, 11.5f)]
    [InlineData(640, 1120, 14)]
    public void A_fixed_width_camera_keeps_its_top_and_crops_only_a_little(int width, int height, float size)
    {
        using var play = Play.Trial(
            root => root.Child("Side").With(new Camera()).With(new FixedWidthCamera()),
            new PlayOptions { Size = new Vector2(width, height) });
        var camera = play.Find("Side").Need<Camera>();

        Assert.Equal(size, camera.Size, 0.001f);
        Assert.Equal(12, camera.View.Max.Y, 0.001f);
    }

    /// <summary>
    /// The view reaches 8 to the side and 12 up. As a fraction, 0.9 gives 7.2 and 10.8; as a
    /// distance from the corner it gives 8 - 0.9 = 7.1 and 12 - 0.9 = 11.1.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, 7.2f, 10.8f)]
    [InlineData(true, false, false, -7.2f, -10.8f)]
    [InlineData(false, true, true, 7.1f, 11.1f)]
    public void An_element_takes_its_place_by_a_corner(bool byFraction, bool top, bool right, float x, float y)
    {
        using var rig = new Rig(root => root.Child("Element").Add(new RepositionElementOnScreen
        {
            persentagePosition = byFraction,
            fromTop = top,
            fromRight = right,
            positionXInPercentage = 0.9f,
            positionYInPercentage = 0.9f,
        }));

        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, -9.2f), rig.Scene.Find("Element")!.Position), 0.001f);
    }

    /// <summary>
    /// Portuguese keeps the picture the sprite came with, Russian gets its own, and Dutch falls
    /// back to English in both picture and code.
    /// </summary>
    [Theory]
    [InlineData("pt", "pt", "own")]
    [InlineData("ru", "ru", "russian")]
    [InlineData("nl", "en", "english")]
    public void A_picture_follows_the_language_where_it_can(string system, string code, string shown)
    {
        // Three empty groups suffice, because the pictures are compared by identity and not by
        // what they show.
        var art = Sheet.FromText(
            """<svg xmlns="http://www.w3.org/2000/svg"><g id="own"/><g id="russian"/><g id="english"/></svg>""");
        var sprite = default(Sprite);
        using var play = Play.Trial(
            root => sprite = root.Child("Sign")
                .With(new LocalizedSprite { sprite_en = art["english"], sprite_ru = art["russian"] })
                .Add(new Sprite(art["own"])),
            new PlayOptions { Language = system });

        Assert.Same(art[shown], sprite!.Picture);
        Assert.Contains($"-------- language {code}", play.Notes);
    }
}
