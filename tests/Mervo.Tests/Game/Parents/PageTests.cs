/*
 * Checks the texts of the parents' page, the layout built from them, and the reading of the
 * publisher's settings. The text tests parse resources or short samples with GrownUpData directly,
 * the layout test opens the page in a running game, and the settings test writes a file into a
 * trial's data folder and reads it with Publisher.Read.
 */
using System.Text.Json;
using Mervo.Content.Texts;
using Mervo.Game.Parents;
using Mervo.Game.Parents.Page;

namespace Mervo.Tests.Game.Parents;

public sealed class PageTests
{
    /// <summary>
    /// The order counts, because the entries and labels are compared with this list as sequences.
    /// </summary>
    private static readonly string[] Languages = ["en", "fr", "de", "it", "pt", "ru", "es"];

    [Fact]
    public void Every_text_is_there_in_every_language()
    {
        foreach (string resource in (string[])["for-parents", "for-parents-free"])
        {
            var entries = GrownUpData.Parse(Words.Resource(resource)).GrownUpStuff;
            Assert.Equal(Languages, entries.Select(entry => entry.Language));
            // Four texts in seven languages make 28 for each resource. They must all differ, so a
            // text copied from another language without translation fails.
            string[] texts = [.. entries.SelectMany(entry => new[] { entry.Title, entry.Content, entry.Content2, entry.Footer })];
            Assert.Distinct(texts);
            Assert.DoesNotContain("", texts);
        }

        using var labels = JsonDocument.Parse(Words.Resource("labels"));
        Assert.All(labels.RootElement.EnumerateObject(), label =>
            Assert.Equal(Languages, label.Value.EnumerateObject().Select(text => text.Name)));
    }

    /// <summary>
    /// French has an entry but no content, and English has no entry at all; both get the Italian
    /// one because it stands first.
    /// </summary>
    [Theory]
    [InlineData("de", "German")]
    [InlineData("fr", "First")]
    [InlineData("en", "First")]
    public void A_language_without_a_content_falls_back_on_the_first(string language, string title) =>
        Assert.Equal(title, GrownUpData.Parse("""
            {"GrownUpStuff": [
              {"Language": "it", "Title": "First", "Content": "a"},
              {"Language": "de", "Title": "German", "Content": "b"},
              {"Language": "fr", "Title": "French"}]}
            """).For(language)?.Title);

    /// <summary>
    /// Text that is not JSON, JSON of the wrong shape and an empty list all give an object without
    /// texts, not an exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"GrownUpStuff": []}""")]
    public void A_damaged_resource_has_no_texts(string text) => Assert.Null(GrownUpData.Parse(text).For("en"));

    [Fact]
    public void The_free_edition_shows_its_own_texts_on_a_page_as_tall_as_they_need()
    {
        var options = new PlayOptions { Language = "de", Publisher = new Publisher { FreeEdition = true } };
        using var play = MenuWay.Settle(Play.Start(options), SceneDivider.MainMenu).OpenPage().CheckTexts();
        var page = play.One<GrownUps>();

        Assert.Contains("kostenlos", page.m_Text2.Text);
        // The height follows the three texts, whose length varies by language; the other 946 are
        // the same for each.
        Assert.Equal(page.m_Text.Height + page.m_Text2.Height + page.m_Footer.Height + 946, page.m_SlideContent.Height, 0.01f);
        // Bounds are in units, so the 60 pixels between the footer and the lower edge are divided
        // by PixelsPerUnit.
        Assert.Equal(page.m_SlideContent.Bounds.Min.Y + 60 / Display.PixelsPerUnit, page.m_Footer.Rect.Bounds.Min.Y, 0.01f);
        Assert.Null(play.Stage.Find("News"));
    }

    /// <summary>
    /// A closing slash is dropped and an unknown name is ignored without complaint. A value of the
    /// wrong type loses only itself, with one warning, while broken JSON loses both. A missing file
    /// is normal and gives no warning.
    /// </summary>
    [Theory]
    [InlineData("""{"server": "https://example.org/", "amazonStore": true, "other": 1}""", "https://example.org", true, 0)]
    [InlineData("""{"server": "https://example.org", "amazonStore": "yes"}""", "https://example.org", false, 1)]
    [InlineData("""{"server": ["https://example.org"], "amazonStore": true}""", "", true, 1)]
    [InlineData("{", "", false, 1)]
    [InlineData(null, "", false, 0)]
    public void The_publishers_file_is_read_or_else_nothing_is_fetched(string? text, string server, bool amazon, int complaints)
    {
        using var play = Play.Trial(_ => { });
        string path = Path.Join(Directory.CreateDirectory(play.Device.DataFolder).FullName, Publisher.FileName);
        if (text is not null)
        {
            File.WriteAllText(path, text);
        }

        Assert.Equal(new Publisher { Server = server, AmazonStore = amazon }, Publisher.Read(path));
        Assert.Equal(complaints, play.Warnings.Count);
    }
}
