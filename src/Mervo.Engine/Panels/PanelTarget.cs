namespace Mervo.Engine.Panels;

/// <summary>A rectangle that takes the fingers that land on it. A plain one only shields what lies behind.</summary>
public class PanelTarget : Behaviour
{
    // What is shrunk out of sight is never quite of no size.
    private const float LeastWidth = 0.05f;

    private readonly long serial = Stage.Panels.TargetsMade++;

    /// <summary>Of two targets under a finger the one of higher order gets it, and within one order the newer.</summary>
    public int Order { get; init; }

    public PanelRect Rect => field ??= Node.Need<PanelRect>();

    internal bool IsAbove(PanelTarget other) => (Order, serial).CompareTo((other.Order, other.serial)) > 0;

    internal bool Contains(Vector2 point)
    {
        for (var above = Node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<PanelClip>()?.Shows(point) == false)
            {
                return false;
            }
        }

        return Reach is { Size.X: > LeastWidth } reach && reach.Contains(point);
    }

    private protected virtual Box Reach => Rect.Bounds;

    internal virtual void Press(Vector2 point) { }

    internal virtual void Drag(Vector2 point) { }

    /// <param name="point">Null when the finger was cancelled or taken over.</param>
    internal virtual void Release(Vector2? point) { }

    protected override void OnEnable() => Stage.Panels.Targets.Add(this);

    protected override void OnDisable() => Stage.Panels.Targets.Remove(this);
}
