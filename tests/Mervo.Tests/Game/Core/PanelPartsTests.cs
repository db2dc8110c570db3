/*
 * Checks parts of the panels: font size by screen size, translated text, the volume bar and the
 * button for more apps. The first three build a small stage of their own, while the last opens the
 * real menu scene.
 */
using Mervo.Game.Parents.Promotion;

namespace Mervo.Tests.Game.Core;

public sealed class PanelPartsTests
{
    /// <summary>
    /// The screen's diagonal is 2560 dots: 9.7 inches at 264 per inch, but 5.1 at 500, which calls
    /// for the larger letters. A density of 0 tells nothing about the size and gets the normal
    /// font.
    /// </summary>
    [Theory]
    [InlineData(264, 50)]
    [InlineData(0, 50)]
    [InlineData(500, 60)]
    public void Letters_are_larger_on_a_small_screen(float dotsPerInch, float fontSize)
    {
        using var play = Play.Trial(_ => { }, new PlayOptions { Size = new Vector2(1536, 2048) });
        play.Device.DotsPerInch = dotsPerInch;
        var text = play.Stage.Scene.Child("Text").With(new PanelRect(99, 99)).With(new FontResizer()).Add(new PanelText());
        play.Step();
        Assert.Equal(fontSize, text.FontSize);
    }

    [Theory]
    [InlineData("pt", "<b>olá</b>")]
    [InlineData("nl", "<b>hello</b>")]
    public void A_text_follows_the_language_of_the_device(string language, string shown)
    {
        using var play = Play.Trial(_ => { }, new PlayOptions { Language = language });
        play.Stage.Translations.Add("en", "Hi", "hello");
        play.Stage.Translations.Add("pt", "Hi", "olá");
        // Dutch has a translation here and is still shown in English, so having an entry is not
        // enough to be chosen.
        play.Stage.Translations.Add("nl", "Hi", "hoi");
        var text = play.Stage.Scene.Child("Text").With(new PanelRect(99, 99)).Add(new PanelText());
        // The translations must be in place by now, since the text is checked straight after this
        // without a step.
        text.Node.Add(new LocalizedText { m_TextKey = "Hi", m_UseBold = true });
        Assert.Equal(shown, text.Text);
    }

    [Fact]
    public void A_scroll_bar_sets_the_volume_only_once_it_is_moved()
    {
        using var play = Play.Trial(root =>
        {
            var bar = root.Child("Bar").With(new PanelRect(440, 40)).With(new Volume());
            bar.Add(new ScrollBar(bar.Child("Handle").Add(new PanelRect(40, 40))));
        });
        // The bar shows 0.6 while the volume is still 1: setting up the bar must not write its
        // value to the player.
        Assert.Equal((0.6f, 1), (play.One<ScrollBar>().Value, AudioPlayer.instance!.GetMusicVolume()));

        // The finger ends 3 units above the bar; once the handle is held, the sideways movement
        // alone decides.
        play.Finger.Press(Vector2.Zero).MoveTo(new Vector2(-2.5f, 3)).Release();
        Assert.Equal(0.25f, AudioPlayer.instance!.GetMusicVolume(), 0.01f);
        Assert.Equal(0.25f, MusicLevel.Stored, 0.01f);
    }

    [Fact]
    public void The_more_apps_button_waits_until_it_is_needed()
    {
        // The flag is static, so it has to be set before the scene opens and reads it.
        using var play = Play.Open(SceneNames.Menu, before: () => MoreAppsButton2.needMoreAppsButton = false).Wait(1);
        Assert.Equal(Vector3.Zero, play.Find("MoreApps").LocalScale);

        MoreAppsButton2.needMoreAppsButton = true;
        Assert.True(play.Wait(1).Finger.FreeSpotOn(play.Find("MoreAppsButton")) is { X: > 6, Y: > 10 });
    }
}
