/*
 * Checks how XMLParser reads the promotion list and the text for parents, and how CacheFolders
 * names, receives, replaces and recovers cached sets. Every test has a temporary folder of its
 * own: Write lays files there, Cache opens a cache over its "old" and "new" folders, and Files
 * lists what is left in one of them. New files gather in "new" through Receive until Keep makes
 * them the set in "old", which ReadKept reads. The cache tests therefore set up the folders first,
 * then call Prepare or Keep, and finally look at the disk.
 */
using Mervo.Game.Parents.Downloads;

namespace Mervo.Tests.Game.Parents;

public sealed class DocumentTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("mervo-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_list_takes_a_headers_last_value_and_an_apps_first_and_counts_the_first_group()
    {
        const string app = "<app><title>first</title><title>second</title><cover> c </cover><url/></app>";
        var parser = new XMLParser();
        // The three groups hold two, one and one apps. The count of 3 expected below has to
        // include both apps of the first group, so its attribute is found even when spelt TITLE.
        Assert.True(parser.ParseLinks(Write("list.xml", $"""
            <data><minibaner>button</minibaner><more_apps><header><title>first</title><title>second</title></header>
            <apps TITLE="Fun for All">{app}{app}</apps><apps title="fun for all">{app}</apps>
            <apps title="Fun for All">{app}</apps></more_apps></data>
            """)));

        // The header is entry 0 in both lists, with an empty image because it has no cover, so
        // titles and images stay in step by index.
        Assert.Equal(["second", "first", "first", "first", "first"], parser.imageTitles);
        Assert.Equal(["", " c ", " c ", " c ", " c "], parser.images);
        Assert.Equal(("button", 3), (parser.moreAppsLink, parser.howManyFunForAllApps));
    }

    [Fact]
    public void A_missing_review_link_is_empty()
    {
        var parser = new XMLParser();
        Assert.True(parser.ParseForGrownUps(
            Write("text.xml", "<data><content>&lt;p>Hi</content><review_url_google>g</review_url_google></data>")));
        Assert.Equal(("<p>Hi", "g", ""), (parser.grownUpsContent, parser.grownUpsGoogle, parser.grownUpsAmazon));
    }

    /// <param name="most">The most repeats that a document may hold: 32 levels, 200,000 letters or 200 entries.</param>
    [Theory]
    [InlineData("<a>", "</a>", 29, 30)]
    [InlineData("<a>x", "</a>", 29, 30)]
    [InlineData("words ", "", 33_000, 34_000)]
    [InlineData("<app><title/><cover/><url/></app>", "", 199, 200)]
    public void A_document_that_is_too_deep_too_long_or_has_too_many_apps_is_refused(
        string opening, string closing, int most, int tooMany)
    {
        // The markup around the repeats counts too. The elements data, more_apps and apps take 3
        // levels, so 29 nested elements reach 32; the header is an entry, so 199 apps make 200.
        // "words " has 6 letters: 33,000 repeats give 198,000, and 34,000 give 204,000.
        Assert.True(Parses(most));
        Assert.False(Parses(tooMany));

        // All openings come before all closings, so the elements nest; with an empty closing the
        // repeats are siblings instead.
        bool Parses(int count) => new XMLParser().ParseLinks(Write("list.xml", $"""
            <data><minibaner>button</minibaner><more_apps><header/><apps>
            {string.Concat(Enumerable.Repeat(opening, count).Concat(Enumerable.Repeat(closing, count)))}
            </apps></more_apps></data>
            """));
    }

    /// <summary>
    /// Separators and colons come out percent-encoded, and a bare ".." becomes ".%2E", so a name
    /// cannot climb out of its folder. An escape that is already in the address, such as %2F, stays
    /// encoded.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a/cover.png", "cover.png")]
    [InlineData("https://example.org/a/..", ".%2E")]
    [InlineData(@"https://example.org/..\..\settings.json", "..%5C..%5Csettings.json")]
    [InlineData("https://example.org/C:cover.png?v=1", "C%3Acover.png%3Fv=1")]
    [InlineData("https://example.org/..%2F..%2Fx", "..%2F..%2Fx")]
    public void A_file_name_is_never_a_path(string address, string name) => Assert.Equal(name, CacheFolders.FileName(address));

    /// <param name="left">The folders as a kill left them, each with the set that it holds.</param>
    [Theory]
    [InlineData("old=last old.next=half", "last")]
    [InlineData("old.previous=last old.next=fresh", "last")]
    [InlineData("old=fresh old.previous=last", "fresh")]
    [InlineData("old=fresh old.previous=half", "fresh")]
    [InlineData("old.previous=last new=fresh", "last")]
    public async Task A_whole_set_is_recovered_after_a_kill_at_any_step_of_its_replacement(string left, string recovered)
    {
        // "old.next=half" writes the text "half" to old.next/list, so the text read back tells
        // which folder was chosen.
        Array.ForEach(left.Split(' '), entry => Write($"{entry.Split('=')[0]}/list", entry.Split('=')[1]));
        using var cache = Cache();
        await cache.Prepare();

        Assert.Equal(recovered, await cache.ReadKept("list", File.ReadAllText));
        // Whatever the kill left, Prepare ends with just these two folders: old.next and
        // old.previous are gone, and a missing "new" has been made.
        Assert.Equal(["new", "old"], Directory.GetDirectories(folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public async Task A_replacement_leaves_one_copy_of_the_set_or_if_the_disk_refuses_the_last_set_and_a_complaint()
    {
        Write("old/list", "last");
        Write("new/list", "fresh");
        // This cache is closed before the next one opens, as a second cache on the same folders
        // would wait for it.
        using (var cache = Cache())
        {
            Assert.True(await cache.Keep());
            Assert.Equal("fresh", await cache.ReadKept("list", File.ReadAllText));
            Assert.Equal(["list"], Files("old"));
            Assert.Empty(Files("new"));
            Assert.Empty(cache.Faults);
        }

        Write("new/list", "newer");
        // A file of this name blocks the folder that Keep needs during a replacement, so Keep
        // returns false and the set in "old" must survive.
        Write("old.previous", "a file where a folder must go");
        using (var cache = Cache())
        {
            Assert.False(await cache.Keep());
            Assert.Equal("fresh", await cache.ReadKept("list", File.ReadAllText));
            Assert.Contains("cannot be changed", Assert.Single(cache.Faults));
        }
    }

    [Fact]
    public async Task A_set_that_would_pass_its_bound_is_refused_or_dropped_and_the_next_one_starts_afresh()
    {
        // These 33 bytes are over the bound of 10, so Prepare drops the whole set.
        Write("old/list", "left by a game that knew no bound");
        using var cache = Cache(largestSet: 10);
        await cache.Prepare();
        Assert.Empty(Files("old"));
        Assert.Equal("a", await Receive("a", 6));
        // The bound is for the set, not for one file: 6 + 6 is over 10. After ClearIncoming the
        // sum starts from zero and the same file fits.
        Assert.Null(await Receive("b", 6));
        Assert.Contains("b would make the set larger", Assert.Single(cache.Faults));

        await cache.ClearIncoming();
        Assert.Equal("b", await Receive("b", 6));
        Assert.Equal(["b"], Files("new"));

        Task<string?> Receive(string name, int size) => cache.Receive(name, new byte[size], Path.GetFileName, default);
    }

    [Fact]
    public async Task Closing_waits_for_nothing_and_the_next_cache_of_the_same_folders_waits_its_turn_in_the_background()
    {
        using ManualResetEventSlim begun = new(), released = new();
        var first = Cache();
        await first.Prepare();
        var held = first.Receive("list", "first"u8.ToArray(), Hold, default);
        // Dispose must fall while the reader is still at work, so the test waits until Hold has
        // been entered.
        begun.Wait();
        first.Dispose();

        using var second = Cache();
        var prepared = second.Prepare();
        // If the delay finishes first, the second cache is still waiting for the first one's work.
        Assert.NotSame(prepared, await Task.WhenAny(prepared, Task.Delay(200)));

        released.Set();
        Assert.NotNull(await held);
        await prepared;
        Assert.Equal([], Files("new"));

        string? Hold(string path)
        {
            begun.Set();
            // The limit of ten seconds keeps a failure from hanging the run; the null then fails
            // the assertion on held.
            return released.Wait(TimeSpan.FromSeconds(10)) ? path : null;
        }
    }

    private CacheFolders Cache(long largestSet = 1 << 20) => new(Path.Join(folder, "old"), Path.Join(folder, "new"), largestSet);

    private string[] Files(string cache) => [.. Directory.GetFiles(Path.Join(folder, cache)).Select(Path.GetFileName)!];

    /// <summary>
    /// The name may include a folder, as in "old/list", which is made when missing. The full path
    /// is returned, ready for the parser.
    /// </summary>
    private string Write(string name, string text)
    {
        string path = Path.Join(folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }
}
