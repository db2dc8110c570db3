/*
 * Plays the main menu against a PromotionServer and checks what the grid, the menu button, the
 * parents' page and the disk cache hold after good, bad, stalled and missing answers. Launch
 * starts a run on the test's own data folder, so a second Launch finds the cache that the first
 * one left. Most tests fill the cache that way, change the server's answers through Offer or
 * Answers, and launch again. Files takes a copy of a cache folder to compare before and after, and
 * ShowsFirstSet checks that the first offer is on view.
 */
using System.Text.RegularExpressions;
using Mervo.Game.Parents;
using Mervo.Game.Parents.Downloads;
using Mervo.Game.Parents.Page;
using Mervo.Game.Parents.Promotion;
using static Mervo.Playtest.PromotionServer;

namespace Mervo.Tests.Game.Parents;

public sealed class DownloadTests : IDisposable
{
    /// <summary>
    /// Both belong to the set that Offer makes with the prefix "new", so a fault here hits a
    /// picture that the first run has not cached.
    /// </summary>
    private const string Cover = "/pictures/new-2.png";
    private const string Button = "/pictures/new-button.png";

    private static readonly string[] FirstSet = [.. Enumerable.Range(0, 8).Select(entry => $"app-{entry}.png")];

    private readonly PromotionServer server = new();
    private readonly string folder = Directory.CreateTempSubdirectory("mervo-").FullName;

    /// <summary>
    /// Each row pairs the path of an answer with a fault that Spoiled knows how to make. The
    /// statuses 299 and 304 are there because neither may pass for a fresh answer.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { GoogleList, "304" }, { GoogleList, "299" }, { GoogleList, "500" }, { GoogleList, "cut off" },
        { GoogleList, "malformed" }, { GoogleList, "wrong root" },
        { GoogleList, "no minibaner" }, { GoogleList, "no header" }, { GoogleList, "no cover" },
        { GoogleList, "entity" }, { GoogleList, "local picture" }, { GoogleList, "picture named like the list" },
        { Button, "500" }, { Button, "not a picture" },
        { Cover, "304" }, { Cover, "500" }, { Cover, "cut off" }, { Cover, "not a picture" }, { Cover, "malformed" },
        { ForParents, "500" }, { ForParents, "cut off" }, { ForParents, "malformed" }, { ForParents, "wrong root" },
        { ForParents, "no content" }, { ForParents, "entity" },
    };

    public void Dispose()
    {
        // The server has to bear a second Dispose, since one test closes it early to play a lost
        // connection.
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_first_download_fills_the_grid_the_page_and_the_cache_and_is_not_repeated_in_that_run()
    {
        using var play = Launch();
        ShowsFirstSet(play);
        // Eight pictures, the button and the list make ten files. Files sorts by name, so the
        // expected names must stand in that order.
        Assert.Equal(FirstSet.Append("app-button.png").Append("nubo_mervo_google.xml"), Files("old").Keys);
        Assert.Equal(server.Answers["/pictures/app-3.png"].Body, Files("old")["app-3.png"]);
        Assert.Empty(Files("new"));
        Assert.Matches(
            "^\n<b>A new room[^\n]*\nMany[^\n]*\nDo keep your stories coming.$", play.One<GrownUpsManager>().content.Text);

        server.Requests.Clear();
        play.Stage.LoadScene(SceneNames.Menu);
        ShowsFirstSet(play.Wait(1));
        // After the menu is loaded again, the two documents are asked for once more but no picture
        // is. They are sorted because either request may arrive first.
        Assert.Equal([ForParents, GoogleList], server.Requests.Order());
        play.CheckHealth();
    }

    [Fact]
    public void With_the_server_gone_all_is_rebuilt_from_the_cache()
    {
        Launch().Dispose();
        // The publisher still names this server's address, so the next run tries to download,
        // fails, and has to turn to the cache.
        server.Dispose();
        using var play = Launch();
        ShowsFirstSet(play);
        play.CheckHealth();
    }

    [Fact]
    public void The_amazon_build_has_its_own_list_and_review_link()
    {
        using var play = Launch(server.Publisher with { AmazonStore = true });
        Assert.Equal(["amazon-0.png", "amazon-1.png", "amazon-2.png"], Shown(play));
        Assert.DoesNotContain(GoogleList, server.Requests);
        Assert.Equal([new Uri("https://example.org/review/amazon")], play.OpenPage().Click("ButtonReview").Device.OpenedLinks);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_bad_answer_leaves_the_last_good_set_in_the_cache_and_on_show(string path, string fault)
    {
        Launch().Dispose();
        // The parents' text has a cache folder apart from the one for the list and its pictures.
        string cache = path == ForParents ? "oldGrownUps" : "old";
        var before = Files(cache);
        if (path != ForParents)
        {
            // A different set is offered so that any part of it that slipped through would show up
            // as a "new" name on screen or a changed file on disk.
            server.Offer(GoogleList, firstGroup: 1, others: 2, prefix: "new");
        }

        // This has to follow Offer, because the spoiled answer is made from the one that is
        // offered now.
        server.Answers[path] = Spoiled(server.Answers[path], fault);
        using (var play = Launch())
        {
            ShowsFirstSet(play);
            // The view alone cannot tell a refused answer from an accepted one with the same
            // content, so the flag is checked too.
            Assert.False(path == ForParents ? NextLevelName.isDownloadedGrownUps : NextLevelName.isDownloadedMoreApps);
        }

        Assert.Equal(before, Files(cache));
    }

    [Theory]
    [InlineData(GoogleList)]
    [InlineData(Cover)]
    public void The_menu_runs_on_while_an_answer_stalls_and_gives_it_up_after_ten_seconds(string path)
    {
        Launch().Dispose();
        var before = Files("old");
        server.Offer(GoogleList, firstGroup: 1, others: 2, prefix: "new");
        server.Answers[path] = server.Answers[path] with { Stalls = true };
        server.Requests.Clear();
        // With WaitsForAssets off, frames go on while the downloads are still open, which is what
        // this test needs to observe.
        using var play = Play.Open(SceneNames.Menu, options: Options(server.Publisher) with { WaitsForAssets = false });
        // Once the stalled path has been requested and the parents' text is in, the stalled answer
        // is what the list is waiting for.
        InRealTime(play, until: () => server.Requests.Contains(path) && NextLevelName.isDownloadedGrownUps);

        // These frames could not pass if any of them waited for the server, which never answers.
        float asked = Clock.Time;
        MenuWay.Settle(play, SceneDivider.MainMenu).OpenMoreApps();
        Assert.NotNull(play.Stage.Find("Spinner"));
        play.Until(() => play.One<LoadLocaly>().isLoadingNowMoreApps, "the cache", seconds: 10);
        // The wait had begun before the clock was read, so less than ten seconds may be left; the
        // extra 0.1 allows for a few frames. The lower end catches a download that is given up at
        // once.
        Assert.InRange(Clock.Time - asked, 5, 10.1f);

        InRealTime(play, until: () => play.Stage.Find("Spinner") is null);
        ShowsFirstSet(play);
        Assert.Equal(before, Files("old"));
        // Other pictures of the new set may have come in before the stalled one, but they must not
        // stay behind.
        Assert.DoesNotContain("new-1.png", Files("new").Keys);
    }

    [Theory]
    [InlineData("no server")]
    [InlineData("no link")]
    [InlineData("app-3.png")]
    [InlineData("nubo_mervo_google.xml")]
    public void With_nothing_whole_to_show_the_spinner_gives_way_to_a_message(string trouble)
    {
        // A trouble with a dot in it is the name of a cached file, which is damaged after a good
        // first run. The other two cases start with an empty cache.
        if (trouble.Contains('.'))
        {
            Launch().Dispose();
            File.WriteAllText(Path.Join(folder, "old", trouble), "damaged");
        }

        server.Answers[GoogleList] = new Answer("<data><minibaner/></data>");
        // Only "no link" can reach the server and its list with an empty minibaner. The others get
        // a publisher without a server, so the cache is their sole source.
        using var play = Launch(trouble == "no link" ? server.Publisher : new Publisher()).OpenMoreApps();
        Assert.Empty(Shown(play));
        Assert.Equal((true, false), (play.Stage.Find("NothingToShow") is not null, play.Stage.Find("Spinner") is not null));
        Assert.Equal(trouble == "no link", play.Notes.Contains("NO MOREAPPS LINK"));
    }

    [Fact]
    public void A_picture_whose_name_is_a_path_stays_in_the_cache()
    {
        const string name = @"..\..\escaped.png";
        // The part after # is not sent to the server, so the real picture is still delivered while
        // the file name is made from the end of the address.
        var list = server.Answers[GoogleList].Text.Replace("/pictures/app-1.png", $"/pictures/app-1.png#{name}");
        server.Answers[GoogleList] = new Answer(list.Replace("/pictures/app-2.png", "/pictures/app-2.png#/.."));
        using var play = Launch();
        Assert.Equal(8, Shown(play).Count);
        // Eight pictures, the button and the list: a lower count would mean that a file had left
        // the folder or replaced another.
        Assert.Equal(10, Files("old").Count);
        Assert.DoesNotContain(Files("old").Keys, file => file.Contains('\\'));
    }

    [Fact]
    public void No_link_is_in_a_fingers_reach_before_a_gate_is_passed_or_after_its_screen_is_left()
    {
        using var play = Launch();
        Assert.False(IsLinkInReach());
        foreach (var open in (Func<Play>[])[() => play.OpenPage(), () => play.OpenMoreApps()])
        {
            open();
            Assert.True(IsLinkInReach());
            play.Back();
            Assert.False(IsLinkInReach());
        }

        // A button is in reach if the panel found at its centre is that button itself, not
        // something lying over it.
        bool IsLinkInReach() => play.All<PanelButton>().Any(button => button.Node.Has<GoToWebPage>()
            && play.Stage.Panels.At(button.Rect.Bounds.Centre) == button);
    }

    [Fact]
    public void A_picture_with_a_large_private_chunk_is_shown_without_a_wait()
    {
        Launch().Dispose();
        server.Offer(GoogleList, firstGroup: 1, others: 2, prefix: "new");
        // 15 << 20 is 15,728,640 bytes, carried by the file beside its picture data, so the size
        // of the file says nothing about the size of the picture.
        server.Answers[Cover] = new Answer(WithPrivateChunk(server.Answers[Cover].Body, 15 << 20));
        using var play = Launch();
        // The header's entry, one app in the first group and two others make four.
        Assert.Equal(["new-0.png", "new-1.png", "new-2.png", "new-3.png"], Shown(play));
        play.CheckHealth();
    }

    [Fact]
    public void A_set_that_the_disk_refuses_to_keep_is_logged_and_the_last_one_stays()
    {
        Launch().Dispose();
        var before = Files("old");
        // The replacement needs a folder of this name, so the file makes it fail after a download
        // that went well.
        File.WriteAllText(Path.Join(folder, "old.previous"), "a file where a folder must go");
        server.Offer(GoogleList, firstGroup: 1, others: 2, prefix: "new");
        using (var play = Launch())
        {
            Assert.Contains(play.Warnings, warning => warning.StartsWith("The cache in old cannot be changed"));
        }

        Assert.Equal(before, Files("old"));
    }

    [Fact]
    public void A_double_tap_on_a_picture_opens_its_link_once()
    {
        using var play = Launch().OpenMoreApps();
        // The second tap comes three frames after the first and is swallowed. Taps a second apart
        // both count, so the total below is 1 + 2 = 3.
        play.Click("app-1.png").Step(3).Click("app-1.png");
        Assert.Equal([new Uri("https://example.org/app/1")], play.Device.OpenedLinks);

        play.Click("app-2.png").Wait(1).Click("app-1.png");
        Assert.Equal(3, play.Device.OpenedLinks.Count);
    }

    private static List<string> Shown(Play play) => [.. play.One<ImagePlacer>().createdImageButtons.Select(entry => entry.Name)];

    /// <summary>
    /// Used after failed downloads as well, because a run from the cache must look the same as the
    /// one that filled it.
    /// </summary>
    private static void ShowsFirstSet(Play play)
    {
        Assert.Equal(FirstSet, Shown(play));
        Assert.IsType<BitmapPicture>(play.Find("MoreAppsButton").Need<Sprite>().Picture);
        Assert.Contains("A new room", play.One<GrownUpsManager>().content.Text);
    }

    /// <summary>
    /// Each check sleeps for three times Clock.Delta, which gives the server real time to answer
    /// while the game's clock moves on.
    /// </summary>
    private static void InRealTime(Play play, Func<bool> until) => play.Until(() =>
    {
        Thread.Sleep(TimeSpan.FromSeconds(3 * Clock.Delta));
        return until();
    }, "the downloads");

    /// <summary>
    /// Makes a bad answer from a good one. "cut off" adds a space after a body that is complete in
    /// itself, so a valid content does not excuse the broken transfer. The last arm serves each "no
    /// x": "no cover" leaves "cover", and the pattern removes every cover element that stands on
    /// one line. Addresses changed behind a # still fetch the same picture, but under the list's
    /// file name.
    /// </summary>
    private Answer Spoiled(Answer good, string fault) => fault switch
    {
        "299" or "304" or "500" => good with { Status = int.Parse(fault) },
        "cut off" => new Answer([.. good.Body, (byte)' ']) { IsCutOff = true },
        "malformed" => new Answer(good.Body[..(good.Body.Length / 2)]),
        "not a picture" => new Answer("<html>Sorry</html>"),
        "wrong root" => new Answer(good.Text.Replace("data>", "moreapps>")),
        "entity" => new Answer(
            $"<!DOCTYPE data [<!ENTITY e SYSTEM '{LocalFile("secret")}'>]>" + good.Text.Replace("<title>", "<title>&e;")),
        "local picture" => new Answer(good.Text.Replace(server.Address + Cover, LocalFile("old/app-1.png"))),
        "picture named like the list" => new Answer(good.Text.Replace(Cover, $"{Cover}#/nubo_mervo_google.xml")),
        _ => new Answer(Regex.Replace(good.Text, $"<({fault["no ".Length..]})>.*?</\\1>", "")),
    };

    /// <summary>
    /// The secret is written whichever name is asked for, and old/app-1.png exists from the first
    /// run. Both addresses thus lead to real files, and a refusal cannot be due to a missing one.
    /// </summary>
    private string LocalFile(string name)
    {
        File.WriteAllText(Path.Join(folder, "secret"), "secret");
        return new Uri(Path.Join(folder, name)).AbsoluteUri;
    }

    private PlayOptions Options(Publisher publisher) => new() { DataFolder = folder, Publisher = publisher };

    private Play Launch(Publisher? publisher = null) =>
        MenuWay.Settle(Play.Start(Options(publisher ?? server.Publisher)), SceneDivider.MainMenu);

    /// <summary>
    /// Directory.GetFiles promises no order, so the files are sorted to make two copies comparable.
    /// </summary>
    private SortedDictionary<string, byte[]> Files(string cache) =>
        new(Directory.GetFiles(Path.Join(folder, cache)).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes));
}
