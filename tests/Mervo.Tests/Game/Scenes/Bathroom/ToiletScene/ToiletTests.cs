/*
 * Plays the toilet scene's two areas, the toilet and the basin, and checks which actions count, in
 * which order, and how the player is led on. Each test gets its own scene and moves it forward
 * with helpers from ToiletPlaythrough, such as PressTummy, NewSheet and GoTo. Results are read
 * from static instances that belong to the open scene. Pressing the tummy comes first in most
 * flows, because wiping, flushing, spraying and washing earn nothing before it.
 */
using Mervo.Game.Scenes.Bathroom.ToiletScene;
using static Mervo.Playtest.Playthroughs.ToiletPlaythrough;

namespace Mervo.Tests.Game.Scenes.Bathroom.ToiletScene;

public sealed class ToiletTests : IDisposable
{
    private static readonly Vector2 OverTheBowl = new(2.5f, 2);
    private static readonly Vector2 OverTheFloor = new(5.5f, -6);

    private readonly Play play = Play.Open(SceneNames.Toilet);

    private static CurrentToiletState States => CurrentToiletState.instance!;

    private static AudioPlayer Audio => AudioPlayer.instance!;

    private static CharacterAnimationManager Emotions => CharacterAnimationManager.instance!;

    /// <summary>
    /// A player counts only if it is set to loop, has a clip and is playing, so a one-off sound
    /// still ringing out does not fail a test.
    /// </summary>
    private static bool IsAnythingLooping =>
        new[] { Audio.sfxPlayer, Audio.sfxLoopingPlayer, Audio.sfxLoopingPlayer2, Audio.voicePlayer }
            .Any(player => player is { Loop: true, Clip: not null, IsPlaying: true });

    private ToiletPaperRoll Roll => play.One<ToiletPaperRoll>();

    public void Dispose() => play.Dispose();

    [Fact]
    public void Hasty_presses_on_the_tummy_are_ignored_and_three_patient_ones_shrink_it_for_good()
    {
        // Three quick taps count as one press and the two after the pause as another. Five taps
        // thus make two presses, and the single tap below is the third.
        play.Finger.Tap("Stomach").Tap("Stomach").Tap("Stomach").Hold(5).Tap("Stomach").Tap("Stomach").Hold(5);
        Assert.False(CurrentToiletState.IsToiletUsed);
        Assert.True(Emotions.IsStomachBig());

        play.Finger.Tap("Stomach").Hold(3);
        Assert.True(CurrentToiletState.IsToiletUsed);
        // Leaving and coming back shows that the small stomach outlasts a change of area.
        GoTo(play, toilet: false);
        GoTo(play, toilet: true);
        Assert.True(Emotions.IsStomachSmall());
        Assert.Null(play.Find("Stomach").Need<Sprite>().Picture);
    }

    [Fact]
    public void Nothing_counts_before_the_toilet_is_used()
    {
        Wipe(play, NewSheet(play));
        Flush(play);
        // Four seconds would be plenty, as three in all are enough once the toilet has been used.
        play.Finger.Take("FlowerSpray").Hold(4).Release();
        GoTo(play, toilet: false);
        SoapAndRinse(play);
        GoTo(play, toilet: true);
        // The tummy comes last on purpose: what was done before it must not be credited afterwards
        // either.
        PressTummy(play);

        Assert.Equal(0, Roll.paperSheetCounter);
        Assert.True(States is { toiletFlush: false, spray: false, leftHandIsWahsed: false, rightHandIsWashed: false });
    }

    [Fact]
    public void A_clean_sheet_does_not_count_and_one_on_the_floor_holds_the_task_back()
    {
        PressTummy(play);
        play.Finger.Take(NewSheet(play).Node).MoveTo(OverTheBowl);
        // The arrow stays hidden because the sheet over the bowl is still clean.
        Assert.False(Roll.arrow.Active);
        play.Finger.Release().Hold(2);
        Assert.Equal(0, Roll.paperSheetCounter);

        var litter = NewSheet(play);
        play.Finger.Take(litter.Node).MoveTo(OverTheFloor).Release();
        // The needed number of used sheets goes into the bowl, so only the litter can keep the
        // task open.
        for (int i = 0; i < Roll.neededPaperSheetCount; i++)
        {
            Wipe(play, NewSheet(play));
        }

        play.Wait(1);
        Assert.False(States.paper);
        Assert.False(IsAnythingLooping);
        AssertPointsAt(litter.Node);

        // The litter was never used, yet clearing it away completes the task.
        play.Finger.Take(litter.Node).MoveTo(OverTheBowl).Release().Hold(2);
        Assert.True(States.paper);
    }

    [Fact]
    public void Spraying_adds_up_over_the_bottles_and_ends_in_a_smile_once_they_are_let_go()
    {
        PressTummy(play);
        // The two bottles give 1.5 s each, which is enough together, but the second is still in
        // the hand and so the task stays open.
        play.Finger.Take("FlowerSpray").Hold(1.5f).Release().Take("LemonSpray").Hold(1.5f);
        Assert.False(States.spray);

        play.Finger.Release().Hold(0.5f);
        Assert.True(States.spray);
        Assert.True(Emotions.IsSmiling());
        Assert.False(IsAnythingLooping);
    }

    [Fact]
    public void The_handle_tugs_when_it_is_due_stays_within_reach_and_is_heard_however_short_the_pull()
    {
        var rope = play.One<ToiletRope>();
        PressTummy(play);
        UsePaper(play);
        // Steps through three seconds frame by frame and returns the furthest the handle hangs
        // below the centre of its reach. Each call moves the scene on.
        float TugDepth() =>
            Enumerable.Range(0, Clock.FramesIn(3)).Max(_ => rope.radiusCenterObj.Y - play.Step().Find("FlushHandle").Y);
        // Two measurements in a row show that the tug repeats: each must reach 0.6 but not pass 2.
        Assert.All([TugDepth(), TugDepth()], depth => Assert.InRange(depth, 0.6f, 2));

        // A mere tap is the shortest pull there is, and it must flush.
        play.Finger.Tap(rope.Node);
        Assert.True(States.toiletFlush);
        Assert.Equal("Rushing", rope.flushAnimator!.Base.Current);
        play.Wait(3);
        Assert.InRange(TugDepth(), 0, 0.3f);

        // The finger goes far beyond the rope's reach, so the handle must stop on the circle at
        // ropeReachRadius.
        play.Finger.Take(rope.Node).MoveTo(new Vector2(5, -10));
        Assert.Equal(rope.ropeReachRadius, Vector2.Distance(rope.Node.XY, rope.radiusCenterObj.XY), tolerance: 0.01f);
    }

    [Theory]
    [InlineData("Stomach")]
    [InlineData("Sheet")]
    [InlineData("FlushHandle")]
    [InlineData("FlowerSpray")]
    [InlineData("Tap")]
    [InlineData("Soap")]
    [InlineData("Towel")]
    public void Changing_area_with_something_in_the_hand_leaves_nothing_sounding_or_stuck(string thing)
    {
        bool atToilet = thing is not ("Tap" or "Soap" or "Towel");
        // The "Sheet" row needs a sheet to take, so one is drawn before the area is chosen.
        NewSheet(play);
        GoTo(play, atToilet);
        var (busyAt, rubbing) = (atToilet ? "Hip" : "LeftBasinHand", thing is "Sheet" or "Soap" or "Towel");
        // The place to rub is worked out before the button is tapped, while its area is still the
        // current one.
        var middle = ScriptedFinger.MiddleOf(play.Find(busyAt));
        // The button is tapped first and the thing taken straight after, so the hand closes on it
        // while the areas are changing.
        play.Finger.Tap(atToilet ? "BasinButton" : "ToiletButton").Take(thing);
        if (rubbing)
        {
            play.Finger.Slide(middle).Rub(middle, 2);
        }

        play.Wait(2);
        Assert.NotEqual(atToilet, ModeChanger.instance!.toiletScene);
        Assert.False(IsAnythingLooping);

        play.Finger.Release();
        // Playing the rest of the scene to its applause proves that nothing was left stuck.
        Playthrough.Named(SceneNames.Toilet)!.Finish(play);
        play.Until(() => ExitButton.instance!.readyForExit, "the applause").CheckHealth();
    }

    [Fact]
    public void A_used_sheet_that_is_falling_when_the_area_changes_still_counts()
    {
        PressTummy(play);
        var sheet = NewSheet(play);
        // The used sheet is let go high up, at y 10, so that it is still falling when the area
        // changes.
        play.Finger.Take(sheet.Node).Rub("Hip", 5, () => sheet.isUsed).MoveTo(new Vector2(2, 10)).Release();
        GoTo(play, toilet: false);
        // The sheet must outlive the time away, as it is counted only when it sinks after the
        // return.
        Assert.False(sheet.IsDestroyed);

        GoTo(play, toilet: true);
        play.Until(() => Roll.paperSheetCounter == 1, "the sheet to sink");
    }

    [Fact]
    public void Each_button_calls_only_when_the_other_area_has_something_left()
    {
        // Sink and Toilet are the components on the buttons, each named after the area it leads
        // to. At first only the toilet has work left, so only its button calls; using the toilet
        // turns that round.
        var (toBasin, toToilet) = (play.One<Sink>(), play.One<Toilet>());
        Assert.Equal((false, true), (toBasin.readyForExit, toToilet.readyForExit));

        UseToilet(play);
        Assert.Equal((true, false), (toBasin.readyForExit, toToilet.readyForExit));
        play.Until(() => toBasin.particleSys.Particles.Length > 0 && toBasin.Node.LocalScale.X > 1.1f, "a drip and a swell");

        // Sliding off the button and back before letting go is no tap, so the area stays the same.
        play.Finger.Take(toBasin.Node).MoveTo(Vector2.Zero).MoveTo(toBasin.Node).Release().Hold(2);
        Assert.True(ModeChanger.instance!.toiletScene);
    }

    [Fact]
    public void Hands_that_were_washed_and_dried_too_early_are_shown_the_way_again()
    {
        GoTo(play, toilet: false);
        SoapAndRinse(play);
        play.Finger.Take("Towel").Rub("LeftBasinHand", 6).Rub("RightBasinHand", 6).Release().Hold(4);
        Assert.False(play.One<ToiletHint>().pointer.Active);

        GoTo(play, toilet: true);
        // Using the toilet makes the earlier washing void, so the pointer starts over at the soap,
        // then goes to the tap and the towel.
        UseToilet(play);
        GoTo(play, toilet: false);
        AssertPointsAt(play.Find("Soap"));
        play.Finger.Take("Soap").Rub("LeftBasinHand", 4).Release();
        AssertPointsAt(play.Find("Tap"));
        WashHands(play);
        AssertPointsAt(play.Find("Towel"));
        DryHands(play);
        play.Until(() => ExitButton.instance!.readyForExit, "the applause");
        Assert.False(play.Wait(4).One<ToiletHint>().pointer.Active);
    }

    /// <summary>
    /// Waits up to four seconds for the pointer and then asks what a touch at its tip would hit. A
    /// thing covered by another fails, as does a tip over nothing.
    /// </summary>
    private void AssertPointsAt(Node thing)
    {
        var pointer = play.One<ToiletHint>().pointer;
        play.Until(() => pointer.Active, "the pointer", seconds: 4);
        var touched = MultiTouch.TouchAt(pointer.XY);
        Assert.Equal(thing, touched?.physicalObject ?? touched?.Node);
    }
}
