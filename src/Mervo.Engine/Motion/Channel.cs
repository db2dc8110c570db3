namespace Mervo.Engine.Motion;

/// <summary>
/// A number that timelines drive. Wherever the playing timeline has no track for it, it takes its resting value:
/// for the ready-made channels, the value at the time the channel was first made.
/// </summary>
/// <param name="target">With <paramref name="property"/>, tells which channels are the same.</param>
/// <param name="jumps">For a choice, such as a picture's index, that cannot be blended.</param>
public sealed class Channel(object target, string property, float rest, Action<float> apply, bool jumps = false)
{
    public float Rest => rest;

    internal (object, string) Identity => (target, property);

    internal bool Jumps => jumps;

    public static Channel X(Node node) =>
        new(node, "x", node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition.WithX(x));

    public static Channel Y(Node node) =>
        new(node, "y", node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition.WithY(y));

    /// <summary>The local angle about z, of a node that turns about no other axis.</summary>
    public static Channel Angle(Node node) => new(node, "angle", Maths.AngleBetween(0, node.LocalAngles.Z), a => node.Turned(a));

    public static Channel Scale(Node node) => new(node, "scale", node.LocalScale.Y, scale => node.Scaled(scale));

    public static Channel ScaleX(Node node) =>
        new(node, "scale x", node.LocalScale.X, x => node.LocalScale = node.LocalScale.WithX(x));

    public static Channel ScaleY(Node node) =>
        new(node, "scale y", node.LocalScale.Y, y => node.LocalScale = node.LocalScale.WithY(y));

    public static Channel Alpha(Visual visual) => new(visual, "alpha", visual.Alpha, alpha => visual.Alpha = alpha);

    /// <summary>Shows the picture whose index is the whole part of the value.</summary>
    public static Channel Frames(Sprite sprite, params Picture?[] pictures) =>
        new(sprite, "picture", 0, i => sprite.Picture = pictures[Math.Clamp((int)i, 0, pictures.Length - 1)], jumps: true);

    internal void Apply(float value) => apply(value);
}
