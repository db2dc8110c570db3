/*
 * Plays the two gates that guard the main menu: KidLockPanel, where digits are typed, behind
 * ParentsButton, and KidLock, where an answer is picked, behind MoreAppsButton. Each test starts a
 * new game that has settled on the main menu. An open gate locks the menu's buttons until it is
 * answered or cancelled, and the tests check both the way through and what is left afterwards.
 * play.Sum is the right answer to the gate that is open.
 */
using Mervo.Game.Parents.Gates;
using Mervo.Game.Parents.Page;
using Mervo.Game.Parents.Promotion;

namespace Mervo.Tests.Game.Parents;

public sealed class GateTests : IDisposable
{
    private readonly Play play = MenuWay.Settle(Play.Start(), SceneDivider.MainMenu);

    /// <summary>
    /// Read anew at each use and set only while a game is running, so the play field has to be
    /// started first.
    /// </summary>
    private static KidLockPanel Gate => KidLockPanel._Instance!;

    private bool IsMenuUnlocked => play.One<ButtonOpenGrownUps>().allButtons.TrueForAll(button => button.pressable);

    public void Dispose() => play.Dispose();

    [Fact]
    public void Every_sum_is_right_and_can_be_typed() => Assert.All(Gate.m_Questions.Zip(Gate.m_Answers), sum =>
    {
        // The lock judges after the second digit, so an answer must have exactly two; a 0 is not
        // allowed either.
        Assert.Matches("^[1-9]{2}$", sum.Second);
        // The factors are single digits at positions 0 and 4 of the question: with '3' and '4'
        // there, the answer must be "12".
        Assert.Equal($"{(sum.First[0] - '0') * (sum.First[4] - '0')}", sum.Second);
    });

    [Theory]
    [InlineData("ParentsButton", "key")]
    [InlineData("ParentsButton", "Back")]
    [InlineData("ParentsButton", "beside")]
    [InlineData("MoreAppsButton", "key")]
    [InlineData("MoreAppsButton", "Back")]
    [InlineData("MoreAppsButton", "beside")]
    public void Cancelling_a_gate_unlocks_the_menu_and_does_nothing_else(string button, string how)
    {
        play.Press(button);
        Assert.False(IsMenuUnlocked);

        if (how == "beside")
        {
            // The tap lands where a menu button lies, which shows that it cancels the gate.
            play.Finger.Tap(play.Find("SoundSwitch").XY);
        }
        else
        {
            _ = how == "key" ? play.Back() : play.Click(how);
        }

        play.Wait(1);
        Assert.True(IsMenuUnlocked);
        Assert.Null(play.Stage.Find("QuestionText"));
        // The back key must be used up by the gate, or it would end the game.
        Assert.Equal((SceneDivider.MainMenu, false), (SceneDivider.whichScreen, play.Device.HasQuit));
        Assert.Equal(1, AudioPlayer.instance!.GetMusicVolume());
    }

    [Theory]
    [InlineData("ParentsButton")]
    [InlineData("MoreAppsButton")]
    public void The_back_key_takes_back_a_gate_button_that_is_still_shrinking(string button)
    {
        // The key comes 0 to 6 frames after the tap, to hit different moments of the shrinking.
        // All rounds share one game, so each must leave the menu usable for the next.
        for (int frames = 0; frames <= 6; frames++)
        {
            play.Finger.Tap(button);
            play.Step(frames).Stage.Fingers.PressBack();
            play.Wait(1);
            Assert.Equal((false, true), (play.Device.HasQuit, IsMenuUnlocked));
            Assert.Null(play.Stage.Find("QuestionText"));
        }
    }

    [Fact]
    public void Digits_after_the_second_are_ignored()
    {
        List<string> calls = [];
        Gate.SetAccessGrantedDelegate(() => calls.Add("granted"));
        Gate.SetAccessDeniedDelegate(() => calls.Add("denied"));
        Gate.InitLock();
        // With a sum of 12 the digits are 1, 2, 9, 9: the first two grant access, and the nines
        // must not add a "denied".
        foreach (char digit in $"{play.Sum}99")
        {
            Gate.AddNumber($"{digit}");
        }

        Assert.Equal(["granted"], calls);
    }

    [Fact]
    public void Only_the_first_answer_to_the_in_world_gate_counts()
    {
        var gate = play.Press("MoreAppsButton").One<KidLock>();
        Assert.Single(gate.answers, answer => answer.Text == $"{play.Sum}");

        // False sorts before true, so the wrong answers are pressed first and the right one last.
        // The first wrong one decides, and the game stays on the main screen.
        Array.ForEach([.. gate.answers.OrderBy(answer => answer.Text == $"{play.Sum}")], gate.Button);
        play.Wait(2);
        Assert.Equal((SceneDivider.MainMenu, 1), (SceneDivider.whichScreen, play.Stage.Settings.GetInt("MoreAppsAsked")));

        play.OpenMoreApps();
        Assert.Equal((SceneDivider.MoreApps, 0), (SceneDivider.whichScreen, play.Stage.Settings.GetInt("MoreAppsAsked")));
    }

    [Fact]
    public void The_first_gate_outlives_its_scene_but_that_scenes_callbacks_do_not()
    {
        var (first, calls) = (Gate, 0);
        Gate.SetAccessGrantedDelegate(() => calls++);
        Gate.SetAccessDeniedDelegate(() => calls++);
        Gate.InitLock();
        // The scene is left while the gate is open and still holds the callbacks set above.
        play.Stage.LoadScene(SceneNames.Menu);
        play.Wait(2);
        Assert.False(Gate.m_Opened);
        // The new menu must not add a second gate, so the kept objects and the scene are searched
        // together.
        Assert.Same(first, Assert.Single(play.Stage.Kept.AllBelow<KidLockPanel>().Concat(play.All<KidLockPanel>())));

        Gate.InitLock();
        play.Wait(1).Type(right: true);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void A_gate_button_can_lead_to_a_link()
    {
        var button = play.One<ButtonLockEnabler>();
        (button.needToGoToWebPage, button.url) = (true, "https://example.org/store");
        Assert.Empty(play.Press("MoreAppsButton").Choose(right: false).Device.OpenedLinks);
        Assert.Equal([new Uri(button.url)], play.OpenMoreApps().Device.OpenedLinks);
        Assert.True(IsMenuUnlocked);
    }

    [Fact]
    public void A_gate_button_that_drives_nothing_out_still_opens_its_screen()
    {
        play.One<ButtonLockEnabler>().needToDriveOutButtons = false;
        play.OpenMoreApps();
        Assert.Equal(SceneDivider.MoreApps, SceneDivider.whichScreen);
        Assert.Equal(SceneNames.Menu, play.Stage.Scene.Name);
    }

    [Fact]
    public void The_back_key_closes_one_thing_at_a_time_before_it_ends_the_game()
    {
        play.OpenPage().Back().OpenMoreApps().Back().Press("SideBannerButton").Click("Image").Wait(1).Back();
        // The first Back after the banner's picture leaves the camera at the banner, the next
        // brings it home to 0, and only the third quits.
        Assert.Equal(play.One<AdBanner>().Node.X, Camera.Main.Node.X);
        play.Back();
        Assert.Equal((0, SceneDivider.MainMenu, false), (Camera.Main.Node.X, SceneDivider.whichScreen, play.Device.HasQuit));
        Assert.True(play.Back().Device.HasQuit);
    }

    [Fact]
    public void A_page_that_is_closed_at_once_leaves_the_main_screen_on_show()
    {
        // The digits go straight to the gate without the usual waiting, so that Back comes one
        // frame after the page was granted.
        Array.ForEach([.. $"{play.Press("ParentsButton").Sum}"], digit => Gate.AddNumber($"{digit}"));
        play.Step().Back();
        MenuWay.Tap(MenuWay.Settle(play, SceneDivider.MainMenu), "PlayButton", SceneDivider.CharacterSelect);
    }
}
