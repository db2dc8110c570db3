/*
 * Builds the running water of a tap and the rings it makes. Stream returns a node that starts
 * hidden, with the splash and its drops as children at its foot. Ripple returns a template
 * instead, whose rings each play once and then end through their WaterRiple.
 */
using Mervo.Content.Rooms.Common;
using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Content.Rooms.Bathroom;

/// <summary>What comes out of any tap.</summary>
public static class TapWater
{
    private const float RippleTime = 1.1f;

    /// <summary>A hidden stream that falls from a point, 0.6 units wide, and splashes at its foot.</summary>
    public static Node Stream(Node parent, Vector2 from, float length, int order)
    {
        var tile = Basin.Sheet["stream"];
        var stream = parent.Child("Stream", from.WithZ(0)).Hidden().With(new ToiletSinkWaterStream { flowSpeed = 4 });
        // The top edge is at the node's own origin, so the water hangs down from the point given,
        // as wide as the tile.
        stream.Add(new TiledSprite(new Box(new Vector2(tile.Bounds.Min.X, -length), new Vector2(tile.Bounds.Max.X, 0)))
        {
            SortingOrder = order,
            Material = new Material { MainTexture = tile },
        });
        // Shares the stream's sorting order but sits 0.01 nearer the camera.
        var foot = stream.Child("Splash", 0, -length, -0.01f).Showing(Basin.Sheet["splash"], order);
        // Whole numbers of waves, 3 across and 4 up, bring both scales back to their start at 0.6,
        // so the loop has no jump.
        foot.Add(Animator.Playing(new Timeline(0.6f, loops: true)
            .Wave(Channel.ScaleX(foot), 1, 0.12f, times: 3).Wave(Channel.ScaleY(foot), 1, 0.2f, times: 4)));
        // Drops leave within 55 degrees of straight up; 22 a second for 0.42 seconds keeps about
        // nine in the air.
        foot.Add(new Emitter(CommonArt.Drop)
        {
            SortingOrder = order,
            Rate = 22,
            Direction = (35, 145),
            Speed = (3, 6),
            Gravity = 22,
            Lifetime = 0.42f,
            Size = (0.35f, 0.6f),
            FacesItsWay = true,
        });
        return stream;
    }

    /// <summary>A ring that spreads to three units across, fades, and removes itself.</summary>
    public static Template Ripple(int order, Opening? seenThrough = null)
    {
        var picture = Basin.Sheet["ripple"];
        return new Template(() =>
        {
            var ripple = new Node("Ripple");
            // The ring grows on a child, which leaves the scale of the ripple's own node free.
            var ring = ripple.Child("Ring").Scaled(0).Add(new Sprite(picture)
            {
                SortingOrder = order,
                SeenThrough = seenThrough,
            });
            // The last state takes its name from the WaterRiple, so the two cannot disagree.
            var end = ripple.Add(new WaterRiple { objectToDestroy = ripple }).endStateName;
            var states = ripple.Add(new Animator()).Base;
            states.Add("Spreading", new Timeline(RippleTime)
                .Keys(Channel.Scale(ring.Node), (0, 0.2f), (RippleTime, 1, Ease.OutSine))
                .Keys(Channel.Alpha(ring), (0, 1), (RippleTime, 0, Ease.InQuad))).Then(end);
            states.Add(end, new Timeline(1));
            return ripple;
        });
    }
}
