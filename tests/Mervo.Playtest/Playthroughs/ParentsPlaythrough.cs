/*
 * Plays the main menu's two adult gates and the links behind them, checking after each visit which
 * screen shows, which links were opened and that no gate stayed open. Run plays the scene through
 * the base class against a loopback server, and may then repeat a shorter tour for each language
 * without that server. Finish makes the visits one after another; each ends on the main menu,
 * where the next begins. Expect closes the visits and empties the device's list of links, so a
 * check sees only what was opened since the last one.
 */
using Mervo.Game.Parents.Gates;
using Mervo.Game.Parents.Promotion;

namespace Mervo.Playtest.Playthroughs;

/// <summary>
/// A grown-up fails and passes both gates, and follows every kind of link, with a server on loopback. Then the game as
/// shipped, with no server, is looked through in each language.
/// </summary>
public sealed class ParentsPlaythrough : Playthrough
{
    private static readonly string[] Languages = ["en", "fr", "de", "it", "pt", "ru", "es"];

    public override string Scene => SceneNames.Menu;

    public override string Name => "Parents";

    public override float Run(PlayOptions options, float monkeySeconds = 0)
    {
        using var server = new PromotionServer();
        float time = base.Run(options with { Publisher = server.Publisher }, monkeySeconds);

        // Nothing here depends on the character, and a host shows one run only.
        if (options is { Character: CharacterKind.Boy, Host: null } && monkeySeconds == 0)
        {
            // The copies start from the options passed in, which never got the loopback server's
            // publisher. Clearing SoundFile keeps the tours off the main run's sound file.
            Array.ForEach(Languages, language => LookThrough(options with { Language = language, SoundFile = null }));
        }

        return time;
    }

    public override void Enter(Play play) => MenuWay.Settle(play, SceneDivider.MainMenu).Picture("main");

    /// <summary>
    /// Any node with a Button counts as a way out unless its name is listed, so a new or renamed
    /// button becomes one until it is added here.
    /// </summary>
    public override bool IsWayOut(Touch touch) => touch.Node.Has<Button>()
        && touch.Node.Name is not ("ParentsButton" or "MoreAppsButton" or "SideBannerButton" or "BackFromMoreApps");

    public override void Finish(Play play)
    {
        // Now and then the monkey guesses an answer.
        play.Wait(1).Device.OpenedLinks.Clear();
        // Ends in Expect with no links allowed, so the list has to be cleared before this call.
        CloseEverything(play);
        VisitPage(play);
        VisitMoreApps(play);
        VisitBanner(play);
    }

    protected override void Applaud(Play play) => CheckQuiet(play);

    // Nothing has left the menu locked.
    protected override void Leave(Play play) => MenuWay.Tap(play, "PlayButton", SceneDivider.CharacterSelect);

    private static void CloseEverything(Play play)
    {
        // Back is pressed only while a panel lies at the centre of the view, and three times at
        // most; the Expect below then judges the result.
        for (int i = 0; i < 3 && (play.Stage.Panels.At(Camera.Main.View.Centre) is not null); i++)
        {
            play.Back();
        }

        Expect(play, SceneDivider.MainMenu);
    }

    private static void VisitPage(Play play)
    {
        Expect(play.Press("ParentsButton").Type(right: false), SceneDivider.MainMenu);
        Expect(play.OpenPage().Picture("page").CheckTexts(), SceneDivider.GrownUps);
        // Links are compared in the order they were opened, so these three clicks have to keep the
        // order of the list below. The last, review/google, is the path of the address in the
        // server's text for parents.
        play.ScrollTo("Scroll View", "ButtonRate").Click("ButtonRate").ScrollTo("Scroll View").Click("ButtonFollow");
        play.ScrollTo("NewsView").Click("ButtonReview").Click("Back").Wait(1);
        Expect(play, SceneDivider.MainMenu, "instagram", "facebook", "review/google");
    }

    private static void VisitMoreApps(Play play)
    {
        Expect(play.Press("MoreAppsButton").Picture("choosing").Choose(right: false), SceneDivider.MainMenu);
        // The server's Google list holds 3 + 4 apps, so app-7.png is the cover of the last one,
        // and its link has the path app/7.
        play.OpenMoreApps().Picture("grid").CheckTexts().ScrollTo("GridView").Click("app-7.png");
        Expect(play.Press("BackFromMoreApps"), SceneDivider.MainMenu, "app/7");
    }

    private static void VisitBanner(Play play)
    {
        var banner = play.Press("SideBannerButton").One<AdBanner>();
        for (int poster = 0; poster < banner.m_Tweens.Length; poster++)
        {
            // Until returns before poster is raised, so the condition compares with this round's
            // index.
            play.Until(() => banner.m_TweenIndex == poster, "the next poster", seconds: 11).Wait(1).Picture("banner");
        }

        // A wrong answer has to lead back to the menu without a link; only then is the same image
        // clicked again and answered rightly.
        Expect(play.Click("Image").Wait(1).Type(right: false), SceneDivider.MainMenu);
        play.Click("Image").Wait(1).Type(right: true).Click("Button").Wait(1);
        Expect(play, SceneDivider.MainMenu, "games");
    }

    private static void LookThrough(PlayOptions options)
    {
        using var play = Play.Start(options);
        play.Title = $"Parents-{options.Language}";
        MenuWay.Settle(play, SceneDivider.MainMenu).Press("ParentsButton").CheckTexts().Type(right: true);
        play.Picture("page").CheckTexts().ScrollTo("Scroll View").Back();
        play.Press("MoreAppsButton").CheckTexts().Choose(right: true).Picture("no-apps").CheckTexts().Click("BackToGame")
            .Wait(1.2f);
        Expect(play.Press("SideBannerButton").Picture("banner").Back(), SceneDivider.MainMenu);
        play.CheckHealth();
    }

    private static void Expect(Play play, string screen, params string[] links)
    {
        var opened = play.Device.OpenedLinks.Select(link => link.AbsolutePath[1..]).ToList();
        play.Device.OpenedLinks.Clear();
        if (SceneDivider.whichScreen != screen || !opened.SequenceEqual(links) || KidLockPanel._Instance!.m_Opened
            || play.Device.HasQuit)
        {
            throw new PlayFailure($"Expected {screen} and the links [{string.Join(", ", links)}], "
                + $"but found {SceneDivider.whichScreen} and [{string.Join(", ", opened)}], or a gate open, or the game ended");
        }
    }
}
