/*
 * Plays the bathroom's toilet area and then its basin, up to dry hands. Finish skips the toilet
 * area when the scene reports it done, and GoTo changes areas only while the curtains are at rest.
 * Tasks that can take several attempts go through Repeat, which checks the scene's state before
 * each attempt and throws when the tries run out. Reachable finds something that the finger can
 * get at, since sheets and bottles may be covered.
 */
using Mervo.Game.Scenes.Bathroom.Shared;
using Mervo.Game.Scenes.Bathroom.ToiletScene;

namespace Mervo.Playtest.Playthroughs;

/// <summary>Tummy, paper, flush and spray; then through the curtains to soap, rinse and dry the hands.</summary>
public sealed class ToiletPlaythrough : Playthrough
{
    /// <summary>
    /// Turns a task that cannot be finished into a failure instead of an endless loop.
    /// </summary>
    private const int Tries = 60;

    public override string Scene => SceneNames.Toilet;

    private static CurrentToiletState States => CurrentToiletState.instance!;

    /// <summary>Goes through the curtains, unless that area is on show already.</summary>
    public static void GoTo(Play play, bool toilet)
    {
        // The mode is read only after the curtains have opened, so a change still under way cannot
        // mislead the test below.
        WaitForCurtains(play);
        if (ModeChanger.instance!.toiletScene != toilet)
        {
            play.Finger.Tap(toilet ? "ToiletButton" : "BasinButton").Hold(0.3f).Picture("curtains");
            WaitForCurtains(play);
        }
    }

    public static void PressTummy(Play play)
    {
        var stomach = play.One<Stomach>();
        Repeat("the tummy", () => CurrentToiletState.IsToiletUsed, () =>
        {
            play.Finger.Tap(stomach.Node).Hold(0.5f).Picture("tummy");
            // Waits for the stomach's reminder, so that the next tap does not come too early.
            play.Until(() => stomach.playReminderAnimation, "the next press").Wait(0.3f);
        });
    }

    public static void UsePaper(Play play)
    {
        var roll = play.One<ToiletPaperRoll>();
        Repeat("the paper", () => States.paper, () =>
        {
            play.Wait(0.8f);
            var loose = roll.paperSheetList.Where(sheet => sheet is { initialCompleted: true, isEnabledControl: true });
            // With no sheet in reach the attempt does nothing but wait, and still counts as a try:
            // 60 of them wait 48 seconds before Repeat gives up.
            if (Reachable(play, loose) is { } sheet)
            {
                Wipe(play.Picture("sheet"), sheet);
            }
        });
    }

    public static SheetOfPaper NewSheet(Play play)
    {
        var roll = play.One<ToiletPaperRoll>();
        play.Finger.Tap(roll.Node);
        // Looks only at the last sheet of the list, which has to be complete and not yet taken;
        // that is the one returned.
        play.Until(() => roll.paperSheetList is [.., { initialCompleted: true, firstTake: false }], "a sheet");
        return roll.paperSheetList[^1];
    }

    /// <summary>Rubs a sheet at the hip until it crumples, and drops it into the bowl.</summary>
    public static void Wipe(Play play, SheetOfPaper sheet)
    {
        var finger = play.Finger.Take(sheet.Node);

        // Another sheet may have slid under the finger.
        sheet = sheet.paperHolder.paperSheetList.FirstOrDefault(other => other.isDraggingNow) ?? sheet;
        // The short rub is for the picture; the second stops as soon as the sheet is used.
        finger.Rub("Hip", 0.5f).Picture("wiping").Rub("Hip", 5, () => sheet.isUsed);
        finger.MoveTo(new Vector2(3, 1)).Hold(0.4f).Picture("arrow").Release().Hold(0.55f).Picture("sinking");
        play.Until(() => sheet.IsDestroyed, "the sheet to sink");
    }

    public static void Flush(Play play)
    {
        play.Wait(0.3f).Picture("tug");
        var finger = play.Finger.Take("FlushHandle");
        // The pull is measured from where the finger holds the handle: 0.8 to the right and 3
        // down.
        finger.MoveTo(finger.Position + new Vector2(0.8f, -3)).Hold(0.5f).Picture("pull").Release().Hold(0.5f).Picture("flush");
    }

    public static void Spray(Play play)
    {
        Repeat("the spray", () => States.spray, () =>
        {
            // Having no bottle in reach fails at once, whereas UsePaper tries again when no sheet
            // is.
            var bottle = Reachable(play.Wait(1), play.All<BottleOfSpray>()) ?? throw new PlayFailure("No bottle is in reach");
            play.Finger.Take(bottle.Node).Rub(new Vector2(5, 6), 2.5f).Picture("spray")
                .MoveTo(new Vector2(6, -5)).Release().Hold(0.6f);
        });
        play.Wait(0.6f).Picture("basin-due");
    }

    /// <summary>Everything the toilet area asks for, in the order the chain opens it.</summary>
    public static void UseToilet(Play play)
    {
        PressTummy(play);
        UsePaper(play);
        Flush(play);
        Spray(play);
    }

    public static void WashHands(Play play) =>
        Repeat("the washing", () => States is { leftHandIsWahsed: true, rightHandIsWashed: true }, () => SoapAndRinse(play));

    public static void SoapAndRinse(Play play)
    {
        var hands = play.All<ToiletSinkHands>().ToList();
        var finger = play.Wait(0.8f).Finger.Take("Soap").Hold(0.5f);
        foreach (var hand in hands)
        {
            // The comparison is strict: if a hand needs 5 foams, the rub goes on until it has 6.
            finger.Rub(hand.Node, 0.6f).Picture("soaping")
                .Rub(hand.Node, 10, () => hand.HowManyFoamsOnHand() > hand.howManyNeedToWash);
        }

        // The soap has to be let go first, as the same finger then taps the tap.
        finger.Picture("lather").Release().Hold(0.8f).Tap("Tap").Hold(0.9f).Picture("rinsing");
        // The rinse is over when neither hand has any foam left. Whether that made them washed is
        // for Repeat to check, and if not, soaping starts again.
        play.Until(() => hands.TrueForAll(hand => hand.HowManyFoamsOnHand() == 0), "the rinse").Wait(0.5f);
    }

    public static void DryHands(Play play) =>
        Repeat("the drying", () => States is { leftHandIsDry: true, rightHandIsDry: true }, () => RubWithTowel(play));

    public override void Finish(Play play)
    {
        if (!States.IsToiletPartDone)
        {
            GoTo(play, toilet: true);
            UseToilet(play);
        }

        GoTo(play, toilet: false);
        WashHands(play.Picture("basin"));
        DryHands(play);
    }

    private static void RubWithTowel(Play play)
    {
        var finger = play.Wait(0.8f).Finger.Take("Towel").Hold(0.6f).Picture("dripping");
        foreach (var hand in play.All<ToiletSinkHands>().ToList())
        {
            // Each hand is rubbed until it is dry; one that is still wet at the limit gets another
            // turn through Repeat.
            finger.Rub(hand.Node, 0.6f).Picture("drying").Rub(hand.Node, 8, () => hand.dry);
        }

        finger.Release();
    }

    /// <summary>
    /// The two steps let a tap that was just made reach the animator. Without them the curtains
    /// could still read "Open" from before the change, and the wait would end at once.
    /// </summary>
    private static void WaitForCurtains(Play play) =>
        play.Step(2).Until(() => Curtains.instance!.animator.Base.Current == "Open", "the curtains");

    private static T? Reachable<T>(Play play, IEnumerable<T> things)
        where T : Behaviour => things.FirstOrDefault(thing => play.Finger.FreeSpotOn(thing.Node) is not null);

    private static void Repeat(string what, Func<bool> done, Action attempt)
    {
        // The state is checked once more after the last attempt: attempts 0 to 59 run, and only if
        // the task is still undone at 60 does this throw.
        for (int tries = 0; !done(); tries++)
        {
            if (tries == Tries)
            {
                throw new PlayFailure($"{Tries} tries did not finish {what}");
            }

            attempt();
        }
    }
}
