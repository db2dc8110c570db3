/*
 * Sets up the tap, its turning handle, the stream and what happens where the stream lands. BathTap
 * holds all the parts and is given them in one step. The stream and the foot are both worked out
 * from Spout and Fall, so changing either constant moves them together.
 */
using Mervo.Content.Rooms.Bathroom;
using Mervo.Content.Rooms.Common;
using Mervo.Content.Sounds;
using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Content.Rooms.Bath;

/// <summary>The tap on the tub's far corner.</summary>
internal static class Faucet
{
    private const float Fall = 3.6f;

    private static readonly Vector2 Spout = new(1.575f, 1.65f);

    public static void Build(Node root)
    {
        var tap = root.Child("Tap", -6.75f, 1.3f)
            .Showing(BathArt.Fittings["tap"], BathOrder.OnLedge + 1).Touchable(3.2f, 3.8f, new Vector2(0.6f, 1.7f));
        // The foot lies at 1.65 - 3.6 = -1.95 from the tap, the stream's lower end. Ripples and
        // bubbles both start from this node. The bubbles are created with Emitting off, so they do
        // not run until something turns them on.
        var foot = tap.Child("StreamFoot", Spout.X, Spout.Y - Fall);
        tap.Add(new BathTap
        {
            sinkTapTop = tap.Child("Handle", 0, 1.3f).Showing(BathArt.Fittings["tap-handle"], BathOrder.OnLedge + 2),
            endRotation = new Vector3(0, 0, 135),
            waterRunning = CommonSounds.RunningWater,
            handleSound = BasinSounds.TapSqueak,
            waterAnimationObj = TapWater.Stream(tap, Spout, Fall, BathOrder.OnLedge),
            ripplePrefab = TapWater.Ripple(BathOrder.Ripples),
            ripplePlace = foot,
            rippleSortingOrder = BathOrder.Ripples,
            rippleScale = 1.3f,
            timeToNextWave = 0.35f,
            m_Particles = foot.Add(new Emitter(CommonArt.Bubble)
            {
                SortingOrder = BathOrder.OnLedge,
                Emitting = false,
                Rate = 6,
                Direction = (-70, 20),
                Speed = (0.6f, 1.6f),
                Size = (0.25f, 0.55f),
                Lifetime = 1.4f,
            }),
        });
    }
}
