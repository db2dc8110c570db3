namespace Mervo.Engine.Drawing;

/// <summary>A rectangle or an oval that moves with a node, through which visuals are seen.</summary>
/// <param name="Area">In the node's own units.</param>
/// <param name="CornerRadius">Half the area's size makes an oval.</param>
public sealed record Opening(Node Node, Box Area, Vector2 CornerRadius = default)
{
    public static Opening Oval(Node node, Vector2 size) => new(node, Box.Around(Vector2.Zero, size), size / 2);
}
