/*
 * Plays the sink scene's seven tasks with a scripted finger and then bins the litter. Finish
 * shuffles the tasks by seed and character, so each one finds its own nodes and reads the scene's
 * state instead of counting on what ran before it. WashHands and WipeMirror share the tap through
 * RunWater, which leaves an open tap alone. TidyUp has to come last because it gathers what the
 * tasks have dropped; it shares ThrowAway with BlowNose.
 */
using Mervo.Game.Scenes.Bathroom.Shared;
using Mervo.Game.Scenes.Bathroom.SinkScene;

namespace Mervo.Playtest.Playthroughs;

/// <summary>The sink's tasks, in an order that the seed and the character shuffle.</summary>
public sealed class SinkPlaythrough : Playthrough
{
    /// <summary>
    /// Bounds the rounds of washing, spot wiping, nose blowing and combing. A loop that uses them
    /// up simply ends, without a failure of its own.
    /// </summary>
    private const int MostTries = 4;

    public override string Scene => SceneNames.Sink;

    private static SinkSceneStates States => SinkSceneStates.instance!;

    public static void WashHands(Play play)
    {
        for (int tries = 0; tries < MostTries && !States.AreHandsWashed; tries++)
        {
            play.Finger.Take("Soap").Steering(play.Find("Soap")).Hold(0.5f);
            // The list is fixed before the loop, because lathering lets the game run on.
            foreach (var hand in play.All<SinkHands>().ToList())
            {
                Lather(play, hand);
            }

            play.Finger.Release().Hold(0.8f).Picture("foamy");
            RunWater(play).Wait(1).Picture("rinsing");
            play.WaitFor(() => States.AreHandsWashed, seconds: 6);
        }
    }

    /// <summary>
    /// Expects the finger to hold the soap already. The first short rub is there for the picture,
    /// the second goes on until the hand is clean, and the third, with a wider reach, until it
    /// carries at least 7 foams.
    /// </summary>
    public static void Lather(Play play, SinkHandsCommon hand) => play.Finger
        .Rub(hand.Node, 0.8f, until: () => hand.IsClean).Picture("soaping")
        .Rub(hand.Node, 8, until: () => hand.IsClean)
        .Rub(hand.Node, 8, until: () => hand.HowManyFoamsOnHand() >= 7, reach: new Vector2(1.3f, 1.3f)).Picture("lathering");

    public static Play RunWater(Play play)
    {
        // Only a closed tap is tapped, so a second call changes nothing.
        if (!SinkTap.instance!.opened)
        {
            play.Finger.Tap("Tap");
        }

        return play;
    }

    public static void WipeMirror(Play play)
    {
        var mirror = play.One<CleanMirror>();
        // Fog that is still fading in or out has an alpha other than 1 and does not count.
        bool IsFogged() => mirror.Node.Active && mirror.fog.Alpha == 1;

        // Only a new fog closes the tap, so one that is there already is wiped as it is.
        play.Until(() => IsFogged() || !mirror.Node.Active, "the fog to settle");
        // After the wait the fog is either complete or gone. Only when it is gone does the water
        // have to run to make a new one.
        if (!IsFogged())
        {
            RunWater(play).Until(IsFogged, "the fog");
        }

        play.Picture("fog");
        play.Finger.Press(new Vector2(-4, 3)).MoveTo(new Vector2(0, 6)).MoveTo(new Vector2(3, 4)).Picture("wiping").Release();
        play.Finger.Press(new Vector2(-4.5f, 1));
        for (int stroke = 1; stroke <= 8; stroke++)
        {
            // Zigzags upwards, odd strokes to the right and even ones to the left, each 1.1
            // higher: stroke 1 ends at (4.5, 2.1), stroke 2 at (-4.5, 3.2) and stroke 8 at (-4.5,
            // 9.8).
            play.Finger.MoveTo(new Vector2(stroke % 2 == 0 ? -4.5f : 4.5f, 1 + 1.1f * stroke));
        }

        play.Finger.Release();
        play.Until(() => !mirror.Node.Active, "the fog to go", seconds: 3);
    }

    public static void PutPasteOn(Play play)
    {
        var brush = play.One<ToothBrush>();
        play.Finger.Take("Toothpaste").MoveTo(new Vector2(-2, 3)).Hold(0.6f).Steering(play.Find("Nozzle")).MoveTo("PasteTarget")
            .Hold(0.6f).Picture("paste");
        // The tube is let go only once the brush has its paste.
        play.Until(() => brush.isPastaOnIt, "paste on the brush").Finger.Release().Hold(1);
    }

    public static void BrushTeeth(Play play)
    {
        if (!States.washedTeeths)
        {
            // Brushing fetches its own paste, so it can stand anywhere in the shuffled order.
            PutPasteOn(play);
            play.Finger.Take("ToothBrush").Hold(0.4f).Picture("yellow-teeth").Steering(play.Find("Bristles")).Rub("Teeth", 1.5f)
                .Picture("brushing")
                .Rub("Teeth", 15, until: () => States.washedTeeths).Release().Hold(0.5f).Picture("white-teeth").Hold(1.2f);
        }
    }

    public static void WipeSpots(Play play)
    {
        var jar = play.One<WoolBox>();
        for (int tries = 0; tries < MostTries && !jar.allClean; tries++)
        {
            var pad = jar.woolObjects[^1];
            play.Finger.Take(pad.Node).Steering(pad.Node);
            // The filter is lazy and looks at the pad again before each spot. Once the pad is
            // dirty the remaining spots are passed over, and the next round takes another pad from
            // the jar.
            foreach (var spot in jar.dirtyPlaces.Where(spot => spot.dirty && !pad.dirty))
            {
                play.Finger.Rub(spot.Node, 1.2f).Picture("wiping-spot").Rub(spot.Node, 8, until: () => !spot.dirty || pad.dirty);
            }

            play.Finger.MoveTo(new Vector2(-2, -4)).Release().Hold(1.2f);
        }
    }

    public static void BlowNose(Play play)
    {
        var (box, nose) = (play.One<TissueBox>(), play.One<Nose>());
        for (int tries = 0; tries < MostTries && !States.nose; tries++)
        {
            var tissue = box.woolObjects[^1].Node;
            play.Finger.Take(tissue).Steering(tissue).Hold(0.4f).Picture("tissue").MoveTo(nose.Node).Hold(0.4f)
                .Picture("blowing");
            play.Until(() => !nose.isInUse, "the nose to be blown").Wait(0.3f);
            ThrowAway(play, tissue);
            // Another round makes sense only when the nose runs again; otherwise the task is
            // finished and the loop ends.
            play.Until(() => States.nose || nose.IsRunny, "the nose to run again");
        }
    }

    public static void CutNails(Play play)
    {
        play.Finger.Take("Scissors").Hold(0.8f).Steering(play.Find("CuttingPoint"));
        // Each nail is tested when its turn comes, so one that was cut on the way to another is
        // skipped.
        foreach (var nail in play.One<Scissors>().nails.Where(nail => !nail.IsCutted()))
        {
            play.Finger.MoveTo(nail.Node);
            play.Until(nail.IsCutted, "a nail to be cut", seconds: 2).Wait(0.15f);
            play.Picture("cutting");
        }

        play.Finger.Release().Hold(0.8f);
    }

    public static void CombHair(Play play)
    {
        var hair = CharacterCreator.instance!.characterHairMorpher!;
        bool IsTidy() => hair.currHairState == HairState.Tidy;
        play.Finger.Take("Comb").Steering(play.Find("CombTeeth"));
        for (int round = 0; round < MostTries && !IsTidy(); round++)
        {
            // Works through the parts by rising X. TakeWhile stops between two parts once the hair
            // is tidy, and the same test handed to Rub can end a rub halfway.
            foreach (var part in hair.hairParts.OrderBy(part => part.X).TakeWhile(_ => !IsTidy()))
            {
                play.Finger.Rub(part.XY, 0.6f, IsTidy, reach: new Vector2(1.2f, 0.6f));
            }

            play.Picture("combing");
        }

        play.Finger.Release().Hold(0.8f);
    }

    /// <summary>Picks up whatever lies on the floor, the uppermost first, and drops it into the bin.</summary>
    public static void TidyUp(Play play)
    {
        play.Wait(1);
        // Litter is looked up afresh in each round, and the pattern matches only a list with at
        // least one thing, so the loop ends when nothing is left.
        while (play.All<Throwaway>().Where(thing => thing is { firstTime: false, isEnabledControl: true })
            .ToList() is [_, ..] litter)
        {
            // Things may cover each other, so this takes the first one that offers the finger a
            // free spot.
            var spot = litter.Select(thing => play.Finger.FreeSpotOn(thing.Node)).FirstOrDefault(spot => spot is not null);
            play.Picture("litter").Finger.Press(spot ?? throw new PlayFailure("Litter is out of a finger's reach"));
            // Asks the game which thing was really picked up instead of assuming the one that was
            // aimed at. Single throws unless exactly one is in the air.
            ThrowAway(play, litter.Single(thing => thing.inAir).Node);
        }
    }

    public override void Finish(Play play)
    {
        Action<Play>[] tasks = [WashHands, WipeMirror, BrushTeeth, WipeSpots, BlowNose, CutNails, CombHair];
        // Gives each pair of seed and character a repeatable order: seed 3 with character 2
        // shuffles with 32. As characters run from 1 to 4, no two pairs share a number.
        new Random(play.Options.Seed * 10 + play.Options.Character).Shuffle(tasks);
        play.Wait(1);
        Array.ForEach(tasks, task => task(play));
        TidyUp(play);
    }

    private static void ThrowAway(Play play, Node thing)
    {
        // Lets go 2 above the bin's opening, so that the thing falls in; the wait below ends when
        // it is destroyed.
        play.Finger.Steering(thing).MoveTo(play.Find("BinOpening").XY + new Vector2(0, 2)).Hold(0.4f).Picture("over-bin")
            .Release();
        play.Until(() => thing.IsDestroyed, $"the {thing.Name} to drop into the bin", seconds: 2).Wait(0.2f);
    }
}
