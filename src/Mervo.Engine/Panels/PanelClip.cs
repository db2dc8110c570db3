namespace Mervo.Engine.Panels;

/// <summary>What lies below its node is seen, and can be touched, only inside its rectangle.</summary>
public sealed class PanelClip : Behaviour
{
    private Box area;

    /// <summary>How many pixels the opening reaches above and below the rectangle.</summary>
    public float Overhang { get; init; }

    private Box Area
    {
        get
        {
            var (inner, overhang) = (Node.Need<PanelRect>().Area, new Vector2(0, Overhang / Display.PixelsPerUnit));
            return new Box(inner.Min - overhang, inner.Max + overhang);
        }
    }

    /// <summary>To be called when something has been added below it.</summary>
    public void Reapply()
    {
        var opening = new Opening(Node, area = Area);
        foreach (var visual in Node.AllBelow<Visual>())
        {
            visual.SeenThrough = opening;
        }
    }

    internal bool Shows(Vector2 worldPoint) => Area.Transformed(Node.FlatMatrix).Contains(worldPoint);

    protected override void OnEnable() => Reapply();

    protected internal override void OnLateFrame()
    {
        if (area != Area)
        {
            Reapply();
        }
    }
}
