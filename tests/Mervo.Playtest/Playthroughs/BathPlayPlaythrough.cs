/*
 * Plays the bathroom's play mode first and then hands over to the base class for the wash, so one
 * run covers both modes. Finish clears the scene, goes through the curtains and tries the toys,
 * the ball and the colour bottles, and ends with a step that uses wand, tap and shower together.
 * That step looks for a toy already afloat and a heap of foam, so it comes after the others.
 * TakeFreshToy and BlowBubbles return with the finger still down, and their caller must release
 * it.
 */
using Mervo.Game.Scenes.Bathroom.BathScene;
using Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;
using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Playtest.Playthroughs;

/// <summary>Starts in the play mode and plays with everything there, then goes through the curtains and has the bath.</summary>
public sealed class BathPlayPlaythrough : BathPlaythrough
{
    private const int ManyBubbles = 20;
    private const int Pats = 22;

    private static readonly Vector2[] DropPlaces = [new(-4.5f, 4), new(4.5f, -1.5f), new(-1, -2), new(-4.5f, -2.2f), new(2, 6)];

    public override string Name => "BathPlay";

    public static Toy TakeFreshToy(Play play, ScriptedFinger finger)
    {
        // A new toy still tweening is not reached for. Grab then retries if a bubble is in the
        // way.
        play.Until(() => ToyFollow.instance!.toys.Exists(toy => toy.newToy && !toy.Node.IsTweening), "a fresh toy");
        var fresh = ToyFollow.instance!.toys.First(toy => toy.newToy);
        Grab(play, finger, fresh);
        return fresh;
    }

    public static void BlowBubbles(Play play, float seconds) =>
        play.Finger.Take("Wand").Steering(play.Find("Ring")).Hold(0.5f).MoveTo("BlowPlace").Hold(seconds);

    public override void Finish(Play play)
    {
        Tidy(play);
        Show(play, washing: false);
        play.Until(() => !play.All<SoapBubble>().Any(), "the soap bubbles to pop");
        PlayWithToys(play);
        ThrowBall(play);
        PourColours(play);
        PlayWithEverythingAtOnce(play);
        CheckQuiet(play);
        // The base tidies once more, which shuts the tap that the last step opened, and then
        // crosses to the washing mode.
        base.Finish(play);
    }

    private static void PlayWithToys(Play play)
    {
        // There is one turn for each kind, so a kind that came twice would leave another in this
        // set, and the check after the loop allows no extra time.
        var unplayed = Enum.GetValues<ToyTypes>().ToHashSet();
        for (int turn = 0; turn < Enum.GetValues<ToyTypes>().Length; turn++)
        {
            var toy = TakeFreshToy(play, play.Finger);
            play.Finger.MoveTo(DropPlaces[turn % DropPlaces.Length]).Hold(0.9f).Picture(toy.Node.Name).Release();
            play.Until(() => toy.inWater, $"{toy.Node} to float").Wait(0.3f);
            unplayed.Remove(toy.toyType);
        }

        play.Picture("toys").Until(() => unplayed.Count == 0, "every kind of toy", seconds: 0);
    }

    private static void ThrowBall(Play play)
    {
        var ball = play.One<Bath3DToy>();
        if (!ball.inWater)
        {
            play.Finger.Take(ball.Node).MoveTo(new Vector2(2.5f, 5)).Release();
            play.Until(() => ball.inWater, "the ball to float").Wait(0.3f).Picture("ball");
        }
    }

    private static void PourColours(Play play)
    {
        foreach (var bottle in play.All<Foam>().ToList())
        {
            play.Finger.Take(bottle.Node).Steering(bottle.dropEndEntry).Hold(0.4f).MoveTo(new Vector2(-2, -3));
            // The finger stays down until the first water has taken the bottle's end colour, so
            // the pour is not cut short.
            play.Until(() => bottle.waters[0].Material.Colour.Matches(bottle.endColor), $"the water to match {bottle.Node}")
                .Wait(0.4f);
            play.Finger.Picture(bottle.Node.Name).Release().Hold(0.6f);
        }
    }

    private static int BubblesIn(Play play) => play.All<Bubble>().Count() + play.All<SoapBubble>().Count();

    /// <summary>Pats the open water here and there, while the other hand goes on with what it holds.</summary>
    private static void PatWater(Play play)
    {
        var water = play.Find("Water").Need<Touch>();
        var area = water.Node.Need<Collider>().Bounds;
        // Multiples of two fractions, wrapped at 1, scatter the spots without chance: i = 1 gives
        // (0.618, 0.755) of the area, i = 2 gives (0.236, 0.51). The query is lazy, so each spot
        // is tested for open water just before its pat, after the earlier pats have had their
        // effect. Ten candidates per pat leave room for covered ones.
        var spots = Enumerable.Range(1, Pats * 10)
            .Select(i => area.Min + area.Size * new Vector2(i * 0.618f % 1, i * 0.755f % 1))
            .Where(spot => MultiTouch.TouchAt(spot) == water);
        foreach (var spot in spots.Take(Pats))
        {
            play.Fingers[1].Tap(spot);
        }
    }

    private static void PlayWithEverythingAtOnce(Play play)
    {
        var heaps = WaterFoamGenerator.instance!.createdFoams;
        // Tidy left the tap shut, so this tap of the finger opens it.
        play.Finger.Tap("Tap");
        BlowBubbles(play, seconds: 3);
        PatWater(play.Picture("wand"));
        play.Finger.Release();

        var toy = ToyFollow.instance!.toys.Last(toy => toy.inWater);
        Grab(play, play.Finger, play.One<Shower>()).MoveTo(toy.Node.XY + new Vector2(0, 4.5f), speed: 20).Hold(0.3f);
        play.Picture("everything").Until(() => BubblesIn(play) >= ManyBubbles, "a room full of bubbles", seconds: 0);
        // The toy's position is read anew for each move, so the shower follows it as it drifts,
        // for 40 moves at most.
        for (int moves = 0; moves < 40 && toy.touchObj.Active; moves++)
        {
            play.Finger.MoveTo(toy.Node.XY + new Vector2(0, 3)).Hold(0.2f);
        }

        play.Until(() => !toy.touchObj.Active, $"{toy.Node} to sink", seconds: 0).Wait(0.35f).Picture("sinking");
        play.Finger.MoveTo(ShowerPark).Release();

        var heap = heaps[^1];
        play.Finger.Tap(heap.XY).Picture("foam");
        play.Until(() => !heap.Exists(), "the foam to pop", seconds: 0);
        play.Until(() => !play.All<SoapBubble>().Any(), "the soap bubbles to pop");
    }
}
