/*
 * Takes garments one at a time from the basket through ironing and folding to the drawer.
 * DoOneGarment runs the four stages in order, and each works on the garment that Fetch returns.
 * Fetch prefers a garment already out, and later stages skip work already done, so a half-finished
 * garment can be carried on with. Finish repeats this until the set is complete or the exit is
 * ready, and Applaud does one garment more.
 */
using Mervo.Game.Scenes.Clothes.IroningScene;

namespace Mervo.Playtest.Playthroughs;

/// <summary>Irons, folds and puts away a whole set, and after the applause the first garment of the next.</summary>
public sealed class IroningPlaythrough : Playthrough
{
    private const int MostStrokes = 40;
    private const float IroningPace = 8;

    private static readonly float[] StrokeHeights = [2.2f, 0.7f, -0.8f, -2.3f];

    public override string Scene => SceneNames.Ironing;

    /// <summary>
    /// Matches the frames in which an iron is being dragged.
    /// </summary>
    public override (string Name, Func<Stage, bool> During)? Phase =>
        ("ironing", stage => stage.Scene.AllBelow<Iron>().Any(iron => iron.isDraggingNow));

    /// <summary>The garment that is out of the basket, or else the next one, pulled out. It lies on the board.</summary>
    public static DressMover Fetch(Play play)
    {
        var (bin, garment) = (play.One<BinForIrroning>(), GarmentOut(play));
        if (garment is null)
        {
            // The basket must be exactly at its resting position as well as draggable before it is
            // pulled. The garment is looked for straight after the release, and its absence ends
            // the run.
            play.Until(() => bin.CanBeDraggedOut && bin.Node.LocalPosition == bin.comeInPosition, "the basket").Wait(0.3f);
            play.Picture("basket").Finger.Take(bin.Node).MoveTo(play.Find("Table").XY + Vector2.UnitY).Release();
            garment = GarmentOut(play) ?? throw new PlayFailure("No garment came out of the basket");
        }

        play.Until(() => garment.IsAtRest, "the garment to land").Wait(0.3f);
        return garment;
    }

    public static void Iron(Play play, DressMover garment)
    {
        var (iron, item) = (play.One<Iron>(), garment.Item);
        if (!item.needToAutoIron && !item.completedIroning)
        {
            play.Picture($"{garment.Node}-crumpled").Finger.Take(iron.Node).Steering(iron.entryObject);
            for (int stroke = 0; stroke < MostStrokes && !item.needToAutoIron; stroke++)
            {
                // Strokes alternate sides and step down the garment: stroke 0 runs from 3 right to
                // 3 left at height 2.2, stroke 1 from left to right at 0.7, and stroke 4 is back
                // at 2.2. The end is the start mirrored about the garment's X.
                var start = garment.Node.XY + new Vector2(stroke % 2 == 0 ? 3 : -3, StrokeHeights[stroke % StrokeHeights.Length]);
                play.Finger.MoveTo(start, IroningPace).MoveTo(start with { X = 2 * garment.Node.X - start.X }, IroningPace);
                if (stroke == 1)
                {
                    play.Picture($"{garment.Node}-half-ironed");
                }
            }

            play.Finger.Release().Hold(0.4f).Picture($"{garment.Node}-sparkling");
        }

        play.Until(() => item.needToTurnOn.Active, "the turn").Wait(0.25f).Picture($"{garment.Node}-turning");
        // Reached even when ironing was skipped, so that Fold does not begin before the folds are
        // ready or already made.
        play.Until(() => item.bennded || item.bendableObjects[0].IsRunning, "the folds");
    }

    public static void Fold(Play play, DressMover garment)
    {
        play.Wait(1.3f).Picture($"{garment.Node}-turned");
        foreach (var flap in garment.Item.bendableObjects.Where(flap => !flap.decisionMade))
        {
            // The swipe starts 2 units before the garment's centre and ends 0.2 beyond it. Waiting
            // for each flap before the next matters, as the lazy filter then sees any flap decided
            // meanwhile.
            var start = garment.Node.XY - flap.SwipeDirection * 2;
            play.Finger.Press(start).MoveTo(start + flap.SwipeDirection * 2.2f).Picture($"{garment.Node}-folding").Release();
            play.Until(() => flap.bended, $"{flap.Node} of the {garment.Node}");
        }

        play.Wait(0.25f).Picture($"{garment.Node}-turning-back");
        play.Until(() => garment.isIroned, "the turn back").Wait(0.5f).Picture($"{garment.Node}-folded");
    }

    public static void PutAway(Play play, DressMover garment)
    {
        if (!garment.isInDresser)
        {
            play.Finger.Take(garment.Node).MoveTo(new Vector2(2, 2)).Release().Hold(0.45f).Picture($"{garment.Node}-into-drawer");
            play.Until(() => garment.isInDresser, "the drawer to take the garment");
        }
    }

    public static void DoOneGarment(Play play)
    {
        var garment = Fetch(play);
        Iron(play, garment);
        Fold(play, garment);
        PutAway(play, garment);
    }

    public override void Finish(Play play)
    {
        var states = play.One<IroningSceneStates>();
        while (!states.allClothesIroned && !ExitButton.instance!.readyForExit)
        {
            DoOneGarment(play);
            // Lets the game advance before its state is read again.
            play.Step();
        }
    }

    protected override void Applaud(Play play)
    {
        base.Applaud(play);
        // Shows that play goes on after the applause. The sound is checked again, since the iron
        // has been in use since the last check.
        DoOneGarment(play);
        CheckQuiet(play);
    }

    /// <summary>
    /// A garment is out when it is neither in the basket nor in the drawer; null means the next
    /// must be fetched.
    /// </summary>
    private static DressMover? GarmentOut(Play play) =>
        play.All<DressMover>().FirstOrDefault(found => !found.isInBin && !found.isInDresser);
}
