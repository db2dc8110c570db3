/*
 * Checks the game's dealings with Android: the storage permission, the immersive screen, the count
 * of launches and the switch for analytics. PretendAndroid stands in for the system and records
 * each call as text, and a null bridge plays a desktop. Launch sets the bridge before the menu
 * opens. The permission's state and callback are static members of RuntimePermisions, so they are
 * reached without an object.
 */
using Mervo.Game.Platform;
using static Mervo.Game.Platform.RuntimePermisions;

namespace Mervo.Tests.Game.Platform;

public sealed class PlatformTests
{
    [Fact]
    public void A_permission_is_explained_then_asked_for_and_only_a_grant_is_remembered()
    {
        var android = new PretendAndroid();
        using var play = Launch(android, "de");
        List<bool> answers = [];
        PermissionRequestCallback = answers.Add;
        // Opening the menu makes calls of its own, which would spoil the check for a single one
        // below.
        android.Calls.Clear();

        Explain();
        Assert.Matches(@"^ui VevizaPermissionGranter.CallMessage\(\|Mervo braucht.*\|Weiter\)$", Assert.Single(android.Calls));
        // The dialog names its receiver as text, so an object of that name must still be there
        // when the answer comes after a change of scene.
        play.Stage.LoadScene(SceneNames.Menu);
        var granter = play.Step(2).Find("VevizaPermissionGranter");
        granter.Need<AndroidMessage>().OnMessagePopUpCallBack();
        Assert.Equal("VevizaPermissionGranter.grantPermission(activity|0)", android.Calls[^1]);

        // Both answers reach the callback, but the refusal leaves HasPermision false. After the
        // grant, explaining again must call nothing.
        granter.Need<RuntimePermisions>().permissionRequestCallbackInternal(PERMISSION_DENIED);
        Assert.False(HasPermision());
        granter.Need<RuntimePermisions>().permissionRequestCallbackInternal(PERMISSION_GRANTED);
        Assert.Equal([false, true], answers);

        android.Calls.Clear();
        Explain();
        Assert.Empty(android.Calls);
    }

    /// <summary>
    /// Android asks for permissions at run time from level 23 on, so 22 counts as granted. At 23
    /// the missing plug-ins make the dialog fail, which costs one warning and grants nothing.
    /// </summary>
    [Theory]
    [InlineData(22, true)]
    [InlineData(null, true)]
    [InlineData(23, false)]
    public void An_old_system_or_a_desktop_needs_no_dialog_and_a_failing_one_is_only_logged(int? level, bool granted)
    {
        using var play = Launch(level is null ? null : new PretendAndroid { SdkLevel = level.Value, HasPlugIns = false });
        Explain();
        Assert.Equal((granted, granted ? 0 : 1), (HasPermision(), play.Warnings.Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_screen_is_kept_upright_and_free_of_the_navigation_bar(bool hasPlugIns)
    {
        var android = new PretendAndroid { HasPlugIns = hasPlugIns };
        using var play = Launch(android);
        play.Stage.SetPaused(true);
        // Focus returns once during the pause and once after it, yet the expected calls hold a
        // single ImmersiveModeFromCache.
        play.Stage.SetFocused(true);
        play.Stage.SetPaused(false);
        play.Stage.SetFocused(false);
        play.Stage.SetFocused(true);
        ImmersiveModeEnabler.instance!.PinThisApp();
        ImmersiveModeEnabler.instance!.UnPinThisApp();

        string[] calls =
            ["ui plugIn.EnableImmersiveMode", "ui Main.ImmersiveModeFromCache", "Main.EnableAppPin", "Main.DisableAppPin"];
        Assert.Equal(hasPlugIns ? calls.Select(call => $"{call}(activity)") : [], android.Calls);
        Assert.Equal((Orientations.Portrait | Orientations.PortraitUpsideDown, true), (android.Allowed, play.Device.MaySleep));
    }

    /// <summary>
    /// The count starts again at 1 after 5, but only with a downloaded document and while Rated is
    /// 0; otherwise it keeps rising.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "1 2 3 4 5 1 2")]
    [InlineData(true, 1, "1 2 3 4 5 6 7")]
    [InlineData(false, 0, "1 2 3 4 5 6 7")]
    public void A_launch_and_each_return_count_once_however_often_the_menu_opens(bool hasDocument, int rated, string counts)
    {
        using var play = Launch(null);
        play.Stage.LoadScene(SceneNames.Menu);
        play.Wait(0.5f).Stage.Settings.Set("Rated", rated);
        NextLevelName.downloadedGrownUpsSuccesfully = hasDocument;
        // The menu has been opened twice by now, and a second counter would count each return
        // double.
        Assert.Single(play.Stage.Kept.AllBelow<RateNative>());

        foreach (string count in counts.Split(' '))
        {
            // The first pass checks the launch itself, before any pause; each return then adds
            // one.
            Assert.Equal(count, play.Stage.Settings.GetText("TimesOpened"));
            play.Stage.SetPaused(true);
            play.Stage.SetPaused(false);
        }
    }

    /// <summary>
    /// The pretended device is "device-7". When listed, it shows its labels and keeps analytics
    /// off, unless debugMode turns them on.
    /// </summary>
    [Theory]
    [InlineData("another", false, true, false)]
    [InlineData("device-7", false, false, true)]
    [InlineData("device-7", true, true, true)]
    public void Analytics_stay_off_on_a_test_device_which_says_so(string listed, bool debugMode, bool switchedOn, bool labelled)
    {
        using var play = Play.Trial(root =>
        {
            Android.Bridge = new PretendAndroid();
            PanelText Label(string name) => root.Child(name).With(new PanelRect(500, 20)).Add(new PanelText());
            var analytics = root.Child("Analytics");
            // It starts inactive, so finding it later proves that the switch turned it on.
            analytics.Active = false;
            root.Child("Switch").Add(new NeatPluginLocal
            {
                neatPlugGameObj = analytics,
                testDeviceUniqueIDs = [listed],
                debugMode = debugMode,
                deviceLabel = Label("Id"),
                noticeLabel = Label("Notice"),
            });
        });
        Assert.Equal(switchedOn, play.Stage.Find("Analytics") is not null);
        Assert.Equal(labelled ? "device-7" : null, play.Stage.Find("Id")?.Need<PanelText>().Text);
    }

    private static void Explain() => GrantPermissionMessage(VevizaAndroidPermission.WRITE_EXTERNAL_STORAGE, Message.MoreApps);

    /// <summary>
    /// The bridge is static and outlives a game, so it is set each time, even to null, before the
    /// scene's objects can use it.
    /// </summary>
    private static Play Launch(IAndroid? android, string language = "en") =>
        Play.Open(SceneNames.Menu, options: new PlayOptions { Language = language }, before: () => Android.Bridge = android);
}
