namespace Mervo.Engine.Drawing;

/// <summary>Anything that is drawn. Visuals are painted by sorting order, then from far to near, then oldest first.</summary>
public abstract class Visual : Behaviour
{
    private Material? ownMaterial;
    private bool isListed;

    public int SortingOrder { get; set; }

    /// <summary>Multiplies the colours of the picture.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    /// <summary>The material as it was given, which other visuals may share.</summary>
    public Material Material
    {
        get => AnyMaterial ??= ownMaterial = new Material();
        set => AnyMaterial = value;
    }

    /// <summary>A material that only this visual uses: from the first call on, a copy of the shared one.</summary>
    public Material OwnMaterial => Material == ownMaterial ? ownMaterial : AnyMaterial = ownMaterial = Material.Copy();

    /// <summary>When set, the visual shows only inside this opening.</summary>
    public Opening? SeenThrough { get; set; }

    /// <summary>
    /// When set before the visual goes live, it shows only on what is painted with this material, like a stain.
    /// </summary>
    public Material? CoatOn { get; set; }

    /// <summary>In the world.</summary>
    public virtual Box Bounds => LocalBounds.Transformed(Node.FlatMatrix);

    internal Material? AnyMaterial { get; private set; }

    internal Colour Tint => AnyMaterial is null ? Colour : Colour * AnyMaterial.Tint;

    /// <summary>The place in the drawing order, as last worked out by the painter.</summary>
    internal (int Order, int Queue, float Nearness, long Serial) Place { get; set; }

    internal long Serial { get; } = Stage.VisualsMade++;

    internal abstract bool IsBlank { get; }

    private protected abstract Box LocalBounds { get; }

    internal abstract void Draw(Painter painter);

    protected override void OnEnable()
    {
        if (!isListed)
        {
            isListed = true;
            (CoatOn?.Coats ?? Stage.Visuals).Add(this);
        }
    }

    protected override void OnDestroy() => (CoatOn?.Coats ?? Stage.Visuals).Remove(this);
}
