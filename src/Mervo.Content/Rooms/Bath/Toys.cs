/*
 * Assembles a bath toy on a rig by looking up the recipe for its type and running it. A recipe
 * adds the parts from back to front, sets what the toy sheds, and then picks Humming or Calling
 * and chains the moving channels onto the timeline it returns. Sheds has to come before Calling,
 * which takes the rig's Trail for its burst of particles. The motion has to be set before the
 * rig's Animate is called, which plays it while the toy is held.
 */
using Mervo.Content.Rooms.Common;
using Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;
using static Mervo.Engine.Motion.Channel;

namespace Mervo.Content.Rooms.Bath;

/// <summary>The twelve toys: the parts of each, what it sheds, and how it moves and sounds in the hand.</summary>
internal static class Toys
{
    /// <summary>
    /// A type without an entry here makes the lookup in Make throw. The key and the method do not
    /// always share a name, as with AkwardFish and Puffer.
    /// </summary>
    private static readonly Dictionary<ToyTypes, Action<ToyRig>> Makers = new()
    {
        [ToyTypes.Ship] = Ship,
        [ToyTypes.PirateShip] = PirateShip,
        [ToyTypes.Submarine] = Submarine,
        [ToyTypes.Duck] = Duck,
        [ToyTypes.AkwardFish] = Puffer,
        [ToyTypes.Fish] = Fish,
        [ToyTypes.EightLegedFish] = Octopus,
        [ToyTypes.Hypo] = Hippo,
        [ToyTypes.Star] = Starfish,
        [ToyTypes.Whale] = Whale,
        [ToyTypes.Crab] = Crab,
        [ToyTypes.Tedy] = Teddy,
    };

    /// <summary>
    /// In degrees, with 0 to the right and 90 straight up, so this leans up to 35 to either side.
    /// </summary>
    private static Spread Upwards => (55, 125);

    private static Spread AllRound => (0, 360);

    /// <summary>
    /// Fills the rig it is given and hands the same one back. Parts are only ever added, so pass a
    /// rig that has none yet.
    /// </summary>
    public static ToyRig Make(ToyTypes type, ToyRig rig)
    {
        Makers[type](rig);
        return rig;
    }

    private static void Ship(ToyRig rig)
    {
        // Added before the hull, so that its foot is hidden behind it.
        var funnel = rig.Part("ship-funnel", 10, -40);
        rig.Part("ship");
        rig.Sheds(BathArt.Toys["smoke"], 10, -72, (50, 100), gravity: -1).Growth = (0.7f, 1.7f);
        // The funnel stretches at 0.1 and again at 0.35, once within each blast of the horn.
        rig.Calling(ToySounds.Toot, 1.4f, particles: 5)
            .Keys(ScaleY(funnel), (0, 1), (0.1f, 1.35f), (0.2f, 0.85f), (0.35f, 1.45f), (0.7f, 1, Ease.OutBack))
            .Wave(Angle(rig.Figure), 0, 7);
    }

    private static void PirateShip(ToyRig rig)
    {
        var flag = rig.Part("pirate-flag", 2, -72);
        rig.Part("pirate-ship");
        var sail = rig.Part("pirate-sail", 2, -36);
        rig.Sheds(BathArt.Toys["coin"], 40, -10, Upwards, gravity: 8).Speed = (5, 8);
        // One round is half of the 2.4 second jig, so ship and tune come back to their start
        // together.
        rig.Humming(ToySounds.Jig, 1.2f)
            .Wave(ScaleX(sail), 1, 0.2f, times: 2).Wave(Angle(flag), 0, 18, times: 4).Wave(Angle(rig.Figure), 0, 13);
    }

    private static void Submarine(ToyRig rig)
    {
        // Both go behind the hull, which is added next.
        var (periscope, propeller) = (rig.Part("periscope", -2, -40), rig.Part("propeller", 72, 7));
        rig.Part("submarine");
        rig.Sheds(CommonArt.Bubble, 74, 7, (-25, 35), gravity: -4, rate: 12).Size = (0.35f, 0.8f);
        // A height that swings between 1 and -1 makes the flat propeller seem to turn. The
        // periscope looks round by flipping its width to -1 and back. It bobs about its resting
        // height, since a wave about 0 would pull it down into the hull.
        rig.Humming(ToySounds.Sonar, 1.6f)
            .Wave(ScaleY(propeller), 0, 1, times: 7, phase: 0.25f)
            .Keys(ScaleX(periscope), (0.3f, 1), (0.55f, -1), (1.1f, -1), (1.35f, 1))
            .Wave(Y(periscope), Y(periscope).Rest, 0.2f);
    }

    private static void Duck(ToyRig rig)
    {
        var bill = rig.Part("duck-bill", -44, -24);
        rig.Part("duck");
        var wing = rig.Part("duck-wing", -8, 12);
        rig.Sheds(BathArt.Toys["feather"], 20, 0, (-10, 110), gravity: 3);
        // The wing makes four flaps of 0.275 seconds, as Abs turns each half wave into a lift. The
        // 1.1 in the curve is the length of the round; keep them equal, so that the wing ends at 0
        // where it began.
        rig.Calling(ToySounds.Quack, 1.1f, particles: 4)
            .Keys(Angle(bill), (0, 0), (0.07f, 35), (0.18f, 0), (0.3f, 35), (0.48f, 0))
            .Curve(Angle(wing), time => 45 * MathF.Abs(MathF.Sin(time / 1.1f * MathF.PI * 4)))
            .Keys(Angle(rig.Figure), (0, 0), (0.15f, -12), (0.4f, -12), (0.7f, 0));
    }

    private static void Puffer(ToyRig rig)
    {
        var tail = rig.Part("puffer-tail", 46, 0);
        rig.Part("puffer");
        rig.Sheds(BathArt.Toys["swirl"], 0, 0, AllRound, gravity: 0).Speed = (5, 6.5f);
        // The fish shrinks until 0.18 and then swells as the spring sounds at 0.22. It is back at
        // 1 just as the round ends, so the next begins without a jump.
        rig.Calling(ToySounds.Boing, 1.3f, particles: 7)
            .Keys(Scale(rig.Figure), (0, 1), (0.18f, 0.8f), (0.45f, 1.35f, Ease.OutBack), (0.9f, 1.3f), (1.3f, 1))
            .Wave(Angle(tail), 0, 25, times: 6);
    }

    private static void Fish(ToyRig rig)
    {
        var tail = rig.Part("fish-tail", 42, 2);
        rig.Part("fish");
        var fin = rig.Part("fish-fin", -4, 10);
        rig.Sheds(BathArt.Toys["minnow"], -30, 0, (130, 230), gravity: 0, rate: 4);
        rig.Humming(ToySounds.Blub, 0.6f)
            .Wave(Angle(tail), 0, 28, times: 2).Wave(Angle(fin), 0, 30, times: 2).Wave(Angle(rig.Figure), 0, 9);
    }

    private static void Octopus(ToyRig rig)
    {
        var (left, right) = (rig.Part("tentacles", 28, 8, side: -1), rig.Part("tentacles", 28, 8));
        var body = rig.Part("octopus");
        rig.Sheds(BathArt.Toys["ink"], 0, 30, (215, 325), gravity: 2);
        // The left arms sit in a mirrored node, where a turn shows the other way round. Opposite
        // signs therefore make both sides sway the same way on the screen. The body narrows to
        // 0.94 as it grows to 1.1, and so seems to keep its bulk.
        rig.Humming(ToySounds.Wobble, 0.7f)
            .Wave(Angle(left), 0, 26).Wave(Angle(right), 0, -26)
            .Wave(ScaleY(body), 1, 0.1f, times: 2).Wave(ScaleX(body), 1, -0.06f, times: 2);
    }

    private static void Hippo(ToyRig rig)
    {
        rig.Part("hippo");
        var (jaw, head) = (rig.Part("hippo-jaw", 0, -2), rig.Part("hippo-head", 0, -2));
        rig.Sheds(BathArt.Toys["note"], -50, 0, (100, 175), gravity: -2);
        rig.Calling(ToySounds.Chuckle, 1.3f, particles: 4)
            .Curve(Y(head), time => 0.05f + 0.3f * Chuckles(time))
            .Curve(Y(jaw), time => 0.05f - 0.2f * Chuckles(time))
            .Wave(Angle(rig.Figure), 0, 6, times: 2);

        // Gives three humps from 0 to 1, one for each laugh, with peaks at 0.11, 0.33 and 0.55. It
        // reaches 0 at 0.66, so the mouth shuts smoothly and stays shut.
        static float Chuckles(float time) => time < 0.66f ? MathF.Abs(MathF.Sin(time / 0.22f * MathF.PI)) : 0;
    }

    private static void Starfish(ToyRig rig)
    {
        var star = rig.Part("starfish", 0, -4);
        rig.Sheds(CommonArt.Sparkle, 0, 0, AllRound, gravity: 0, rate: 10).Size = (0.5f, 0.9f);
        // After a small swing back, the star spins to -360, which looks the same as 0, so the next
        // round starts unseen.
        rig.Humming(ToySounds.Twinkle, 1.2f)
            .Keys(Angle(star), (0, 0), (0.2f, 20), (1, -360, Ease.OutSine)).Wave(Scale(star), 1, 0.08f, times: 2);
    }

    private static void Whale(ToyRig rig)
    {
        var tail = rig.Part("whale-tail", 54, -14);
        var body = rig.Part("whale");
        var spout = rig.Sheds(CommonArt.Drop, -18, -50, (68, 112), gravity: 16);
        (spout.Speed, spout.FacesItsWay, spout.Size) = ((6, 12), true, (0.6f, 1));
        // The body is squashed flattest at 0.08, the moment at which Calling lets the drops burst
        // out.
        rig.Calling(ToySounds.WhaleSong, 1.5f, particles: 18)
            .Keys(ScaleY(body), (0, 1), (0.08f, 0.86f), (0.4f, 1.08f), (0.8f, 1))
            .Wave(Angle(tail), 0, 22, times: 3);
    }

    private static void Crab(ToyRig rig)
    {
        var (left, right) = (rig.Part("claw", 36, 2, side: -1), rig.Part("claw", 36, 2));
        rig.Part("crab");
        rig.Sheds(BathArt.Toys["shell"], 0, 10, (10, 170), gravity: 7).Speed = (5, 7);
        // As with the octopus, opposite signs on a mirrored pair swing both claws to the same
        // side.
        rig.Humming(ToySounds.Clack, 1)
            .Wave(Angle(left), 0, 22, times: 4).Wave(Angle(right), 0, -22, times: 4).Wave(X(rig.Figure), 0, 0.35f);
    }

    private static void Teddy(ToyRig rig)
    {
        rig.Part("teddy");
        var (left, right) = (rig.Part("teddy-arm", 25, 2, side: -1), rig.Part("teddy-arm", 25, 2));
        rig.Sheds(BathArt.Toys["heart"], 0, -40, (30, 150), gravity: -2);
        // Equal signs on a mirrored pair make the arms move as mirror images, both up or both
        // down.
        rig.Calling(ToySounds.Squeak, 1.2f, particles: 5)
            .Keys(ScaleY(rig.Figure), (0, 1), (0.12f, 0.84f), (0.45f, 1, Ease.OutBack))
            .Wave(Angle(left), 0, 30, times: 3).Wave(Angle(right), 0, 30, times: 3);
    }
}
