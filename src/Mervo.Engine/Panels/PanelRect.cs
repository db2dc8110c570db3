namespace Mervo.Engine.Panels;

/// <summary>
/// A rectangle of a panel, measured in logical pixels with y up. Inside another one it hangs on an anchor, and so
/// follows when that one is resized. Its node stands on its pivot.
/// </summary>
/// <param name="width">With <see cref="Stretch"/>, what is added to the share of the parent's width.</param>
/// <param name="height">Likewise.</param>
public sealed class PanelRect(float width, float height) : Behaviour
{
    public static readonly Vector2 Middle = new(0.5f);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);

    private Vector2 ownSize = new(width, height);

    /// <summary>The point of the parent that it hangs on, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Anchor { get; init; } = Middle;

    /// <summary>The point of itself that it hangs by.</summary>
    public Vector2 Pivot { get; init; } = Middle;

    /// <summary>The share of its parent's width and height that it takes.</summary>
    public Vector2 Stretch { get; init; }

    /// <summary>However wide its parent grows, it grows no wider than this.</summary>
    public float Widest { get; init; } = float.PositiveInfinity;

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Position
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    public Vector2 Size
    {
        get => (ownSize + Share) is var size && size.X > Widest ? size with { X = Widest } : size;
        set
        {
            ownSize = value - Share;
            Arrange();
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public PanelRect? Parent => Node?.Parent?.Get<PanelRect>();

    /// <summary>In the node's own units.</summary>
    public Box Area => new(-Pivot * Size / Display.PixelsPerUnit, (Vector2.One - Pivot) * Size / Display.PixelsPerUnit);

    /// <summary>In the world.</summary>
    public Box Bounds => Area.Transformed(Node.FlatMatrix);

    private Vector2 Share => Stretch == Vector2.Zero || Parent is not { } parent ? Vector2.Zero : Stretch * parent.Size;

    protected override void OnLoad() => Place();

    private void Arrange()
    {
        Place();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Get<PanelRect>()?.Arrange();
        }
    }

    private void Place()
    {
        if (Parent is { } parent)
        {
            var pixels = (Anchor - parent.Pivot) * parent.Size + Position;
            Node.LocalPosition = (pixels / Display.PixelsPerUnit).WithZ(Node.LocalPosition.Z);
        }
    }
}
