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

    private static bool IsAnythingLooping =>
        new[] { Audio.sfxPlayer, Audio.sfxLoopingPlayer, Audio.sfxLoopingPlayer2, Audio.voicePlayer }
            .Any(player => player is { Loop: true, Clip: not null, IsPlaying: true });

    private ToiletPaperRoll Roll => play.One<ToiletPaperRoll>();

    public void Dispose() => play.Dispose();

    [Fact]
    public void Hasty_presses_on_the_tummy_are_ignored_and_three_patient_ones_shrink_it_for_good()
    {
        play.Finger.Tap("Stomach").Tap("Stomach").Tap("Stomach").Hold(5).Tap("Stomach").Tap("Stomach").Hold(5);
        Assert.False(CurrentToiletState.IsToiletUsed);
        Assert.True(Emotions.IsStomachBig());

        play.Finger.Tap("Stomach").Hold(3);
        Assert.True(CurrentToiletState.IsToiletUsed);
        GoTo(play, toilet: false);
        GoTo(play, toilet: true);
        Assert.True(Emotions.IsStomachSmall());
        Assert.Null(play.Find("Stomach").Need<Sprite>().Picture);
    }

    [Fact]
    public void Nothing_counts_before_the_toilet_is_used()
    {
        Wipe(play, NewSheet());
        Flush(play);
        play.Finger.Take("FlowerSpray").Hold(4).Release();
        GoTo(play, toilet: false);
        SoapAndRinse(play);
        GoTo(play, toilet: true);
        PressTummy(play);

        Assert.Equal(0, Roll.paperSheetCounter);
        Assert.True(States is { toiletFlush: false, spray: false, leftHandIsWahsed: false, rightHandIsWashed: false });
    }

    [Fact]
    public void A_clean_sheet_does_not_count_and_one_on_the_floor_holds_the_task_back()
    {
        PressTummy(play);
        play.Finger.Take(NewSheet().Node).MoveTo(OverTheBowl);
        Assert.False(Roll.arrow.Active);
        play.Finger.Release().Hold(2);
        Assert.Equal(0, Roll.paperSheetCounter);

        var litter = NewSheet();
        play.Finger.Take(litter.Node).MoveTo(OverTheFloor).Release();
        for (int i = 0; i < Roll.neededPaperSheetCount; i++)
        {
            Wipe(play, NewSheet());
        }

        play.Wait(1);
        Assert.False(States.paper);
        Assert.False(IsAnythingLooping);

        play.Finger.Take(litter.Node).MoveTo(OverTheBowl).Release().Hold(2);
        Assert.True(States.paper);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_sheet_or_a_bottle_dropped_anywhere_can_be_taken_again_and_leaves_the_button_free(int shape)
    {
        using var room = Play.Open(SceneNames.Toilet, options: new PlayOptions { Size = PlayOptions.Sizes[shape] });
        var (bottle, button, view) = (room.Find("FlowerSpray"), room.Find("BasinButton"), Camera.Main.View);
        Node? sheet = null;
        foreach (var place in from x in new[] { -9, -7, -5, -3, 0, 4, 6, 9 } from y in new[] { -12, -9, -2, 3, 16 } select new Vector2(x, y))
        {
            sheet = sheet.Exists() ? sheet : NewSheet(room).Node;
            Drop(sheet, place);
            if (sheet.Exists())
            {
                Drop(sheet, new Vector2(place.X > 0 ? -2 : 7, -9));
            }

            Drop(bottle, place);
            Drop(bottle, new Vector2(5, 3));
        }

        void Drop(Node thing, Vector2 place)
        {
            room.Finger.Take(thing).MoveTo(place, speed: 60).Release().Hold(3);
            Assert.True(thing.IsDestroyed || view.Contains(thing.XY), $"{thing} from {place} is off the screen");
            Assert.True(thing.IsDestroyed || !button.Covers(thing.XY), $"{thing} from {place} is behind the button");
        }
    }

    [Theory]
    [InlineData(3, -1.7f)]
    [InlineData(-1.5f, -10.9f)]
    public void A_bottle_lands_on_the_shelf_from_above_and_falls_past_it_from_in_front(float height, float ground)
    {
        var bottle = play.Find("LemonSpray");
        play.Finger.Take(bottle).MoveTo(new Vector2(6.5f, height)).Release().Hold(3);
        Assert.Equal(ground, bottle.Need<Collider>().Bounds.Min.Y, tolerance: 0.1f);
    }

    [Fact]
    public void Spraying_adds_up_over_the_bottles_and_ends_in_a_smile_once_they_are_let_go()
    {
        PressTummy(play);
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
        float TugDepth() => Enumerable.Range(0, Clock.FramesIn(3)).Max(_ => play.Step() is { } ? rope.radiusCenterObj.Y - rope.Node.Y : 0);
        Assert.All([TugDepth(), TugDepth()], depth => Assert.InRange(depth, 0.6f, 2));

        play.Finger.Tap(rope.Node);
        Assert.True(States.toiletFlush);
        Assert.Equal("Rushing", rope.flushAnimator!.Base.Current);
        play.Wait(3);
        Assert.InRange(TugDepth(), 0, 0.3f);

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
        NewSheet();
        GoTo(play, atToilet);
        var (busyAt, rubbing) = (atToilet ? "Hip" : "LeftBasinHand", thing is "Sheet" or "Soap" or "Towel");
        var middle = ScriptedFinger.MiddleOf(play.Find(busyAt));
        play.Finger.Tap(atToilet ? "BasinButton" : "ToiletButton").Take(thing);
        if (rubbing)
        {
            play.Finger.Slide(middle).Rub(middle, 2);
        }

        play.Wait(2);
        Assert.NotEqual(atToilet, ModeChanger.instance!.toiletScene);
        Assert.False(IsAnythingLooping);

        play.Finger.Release();
        Playthrough.Named(SceneNames.Toilet)!.Finish(play);
        play.Until(() => ExitButton.instance!.readyForExit, "the applause").CheckHealth();
    }

    [Fact]
    public void A_used_sheet_that_is_falling_when_the_area_changes_still_counts()
    {
        PressTummy(play);
        var sheet = NewSheet();
        play.Finger.Take(sheet.Node).Rub("Hip", 5, () => sheet.isUsed).MoveTo(new Vector2(2, 10)).Release();
        GoTo(play, toilet: false);
        Assert.False(sheet.IsDestroyed);

        GoTo(play, toilet: true);
        play.Until(() => Roll.paperSheetCounter == 1, "the sheet to sink");
    }

    [Fact]
    public void Each_button_calls_only_when_the_other_area_has_something_left()
    {
        var (toBasin, toToilet) = (play.One<Sink>(), play.One<Toilet>());
        Assert.Equal((false, true), (toBasin.readyForExit, toToilet.readyForExit));

        PressTummy(play);
        UsePaper(play);
        Flush(play);
        Spray(play);
        Assert.Equal((true, false), (toBasin.readyForExit, toToilet.readyForExit));
        play.Until(() => toBasin.particleSys.Particles.Length > 0 && toBasin.Node.LocalScale.X > 1.1f, "a drip and a swell");

        play.Finger.Take(toBasin.Node).MoveTo(Vector2.Zero).MoveTo(toBasin.Node).Release().Hold(2);
        Assert.True(ModeChanger.instance!.toiletScene);
    }

    private SheetOfPaper NewSheet() => NewSheet(play);

    private static SheetOfPaper NewSheet(Play room)
    {
        var roll = room.One<ToiletPaperRoll>();
        room.Finger.Tap(roll.Node);
        room.Until(() => roll.paperSheetList is [.., { initialCompleted: true, firstTake: false }], "a sheet");
        return roll.paperSheetList[^1];
    }
}
