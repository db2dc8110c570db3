/*
 * Washes the character in the bathroom's washing mode, and lends its steps to the run that begins
 * in the play mode. Finish tidies up, makes sure the washing side of the curtains is showing,
 * scrubs the feet, then repeats lathering and rinsing until the scene counts the hair as both
 * clean and wet. Tidy has to come first, because a misplaced shower, bubbles or a running tap may
 * be left from earlier play. Grab is the way to pick up things that bubbles can cover.
 */
using Mervo.Game.Scenes.Bathroom.BathScene;
using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Playtest.Playthroughs;

/// <summary>Scrubs both feet, lathers the hair and rinses it.</summary>
public class BathPlaythrough : Playthrough
{
    private const int MostTries = 6;

    /// <summary>Where the shower hides nothing.</summary>
    protected static readonly Vector2 ShowerPark = new(-1.2f, 9.5f);

    public override string Scene => SceneNames.Bathroom;

    /// <summary>Goes through the curtains, unless that mode is on show already.</summary>
    public static void Show(Play play, bool washing)
    {
        // The curtains are in their open state both before and after a change, so the second wait
        // asks for the new mode as well.
        var curtains = Curtains.instance!.animator.Base;
        play.Until(() => curtains.Current == "Open", "the curtains to open");
        if (BathModeChanger.instance!.bathMode != washing)
        {
            play.Finger.Tap(washing ? "ToWashButton" : "ToPlayButton").Hold(0.25f).Picture("curtains");
            play.Until(() => BathModeChanger.instance!.bathMode == washing && curtains.Current == "Open", "the other mode");
        }
    }

    public static void WashFeet(Play play)
    {
        play.Finger.Take("Sponge").Steering(play.Find("Sponge")).Hold(0.7f).Picture("feet-up");
        foreach (var foot in play.All<Feet>().ToList())
        {
            // The first rub has no stop condition, so that there is scrubbing to picture; the
            // second ends as soon as the foot is clean.
            play.Finger.Rub(foot.Node, 1.5f).Picture("scrubbing").Rub(foot.Node, 12, until: () => foot.clean);
        }

        play.Finger.Release().Hold(0.4f).Picture("feet-clean");
    }

    public static void Lather(Play play)
    {
        var crown = play.Find("Crown").XY;
        play.Finger.Take("Shampoo").Steering(play.One<Shampoo>().entryObj).Hold(0.3f);
        // Two passes cover the head: a short one above the crown, 2.2 to either side, and a wider
        // one below it, 3.4 to either side.
        Sweep(play, crown + new Vector2(0, 0.6f), reach: 2.2f);
        Sweep(play, crown - new Vector2(0, 0.4f), reach: 3.4f).Picture("shampoo").Release().Hold(0.6f).Picture("lathered");
    }

    public static void Rinse(Play play, int sweeps)
    {
        play.Finger.Take("Shower").Steering(play.Find("Shower"));
        // Stops early once rinsed. Running out of sweeps is no failure here, since Finish lathers
        // and rinses again.
        for (int i = 0; i < sweeps && !IsRinsed(play); i++)
        {
            Sweep(play, new Vector2(0, ShowerPark.Y), reach: 4.2f, picture: i < 2 ? "rinsing" : null);
        }

        play.Finger.MoveTo(ShowerPark).Release().Hold(0.5f);
    }

    public override void Finish(Play play)
    {
        Tidy(play);
        Show(play, washing: true);
        WashFeet(play);
        // Hair already clean and wet skips the loop altogether. After six rounds the method goes
        // on regardless, and it is the wait for the applause that then decides.
        var states = BathStates.instance!;
        for (int round = 0; round < MostTries && !(states.hairClean && states.hairWet); round++)
        {
            Lather(play);
            Rinse(play, sweeps: 5);
        }

        play.Picture("rinsed");
    }

    /// <summary>Undoes what earlier fingers may have left in the way.</summary>
    public static void Tidy(Play play)
    {
        var shower = play.Find("Shower");
        play.Until(() => Curtains.instance!.animator.Base.Current == "Open", "the curtains to open");
        // The comparison is exact, so a shower even slightly off its park is picked up and put
        // back.
        if (shower.XY != ShowerPark)
        {
            Grab(play, play.Finger, play.One<Shower>()).MoveTo(ShowerPark).Release();
        }

        play.Until(() => !play.All<Bubble>().Any(), "the bubbles to rise", seconds: 15);
        if (BathTap.instance!.opened)
        {
            // A bubble over the tap would catch the finger, so a free spot is awaited first.
            play.Until(() => play.Finger.FreeSpotOn(play.Find("Tap")) is not null, "bubbles to leave the tap").Finger.Tap("Tap");
        }
    }

    /// <summary>Takes a thing and steers it, trying again when a bubble gets in the way.</summary>
    protected static ScriptedFinger Grab(Play play, ScriptedFinger finger, MovableObject2D thing)
    {
        for (int tries = 0; tries < MostTries; tries++)
        {
            play.Until(() => finger.FreeSpotOn(thing.Node) is not null, $"bubbles to leave {thing.Node}");
            finger.Take(thing.Node);
            // Touching a thing does not prove it was taken, so its own dragging flag decides. The
            // finger is lifted before another try, but stays down on success.
            if (thing.isDraggingNow)
            {
                return finger.Steering(thing.Node);
            }

            finger.Release();
        }

        throw new PlayFailure($"{thing.Node} cannot be picked up");
    }

    private static bool IsRinsed(Play play) =>
        !play.One<WaterParticleCollisionHandler>().isAtLeastOneFoamOnHead
        && CharacterHairMorpher.instance!.currHairState == HairState.Wet;

    private static ScriptedFinger Sweep(Play play, Vector2 middle, float reach, string? picture = null)
    {
        const float pace = 5;
        var side = new Vector2(reach, 0);
        // With middle (0, 9.5) and reach 4.2, the finger goes to x = -4.2, then at the set pace to
        // 0, on to 4.2 and back to 0. The picture is taken at the first crossing of the middle.
        play.Finger.MoveTo(middle - side).MoveTo(middle, pace);
        if (picture is not null)
        {
            play.Picture(picture);
        }

        return play.Finger.MoveTo(middle + side, pace).MoveTo(middle, pace);
    }
}
