/*
 * Turns the position of a lifted finger into a world point and, where the node covers that point,
 * copies a bubble and a ripple there. The pop sounds for each release that reaches MouseUp, even
 * one beside the water. Bubble then runs its own growth, rise and end.
 */
using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Game.Scenes.Bathroom.BathScene.Surface;

/// <summary>The bath water, which answers a tap with a pop, a ripple and a rising bubble.</summary>
public sealed class Water : Behaviour, TouchableInterface
{
    public required Template bubblePrefab;
    public required Template riplePrefab;
    public int waterRipleSortingOrder;
    public Vector3 rippleScale = Vector3.One;
    public float bubbleZAxis = -1;
    public float minBubbleScale;
    public float maxBubbleScale;

    public void MouseUp(Vector2 position)
    {
        var point = Camera.Main.ToWorld(position);
        if (Node.Covers(point))
        {
            MakeBubble(point);
            MakeRipple(point);
        }

        AudioPlayer.Effect(SceneSounds.instance?.bubblePop);
    }

    protected override void OnStart() => TouchSetUp.Check(Node);

    private void MakeBubble(Vector2 point)
    {
        // Bubble draws its final size from these two scales in its OnStart, so they are set
        // straight after the copy.
        var bubble = bubblePrefab.Copy(point.WithZ(bubbleZAxis), Node.Rotation).Need<Bubble>();
        (bubble.minScale, bubble.maxScale) = (minBubbleScale, maxBubbleScale);
        bubble.Node.SetParent(Node);
    }

    private void MakeRipple(Vector2 point)
    {
        var ripple = riplePrefab.Copy(point.WithZ(Node.Z), Node.Rotation);
        (ripple.AllBelow<Sprite>().First().SortingOrder, ripple.LocalScale) = (waterRipleSortingOrder, rippleScale);
    }
}
