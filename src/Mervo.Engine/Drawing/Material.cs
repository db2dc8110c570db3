namespace Mervo.Engine.Drawing;

/// <summary>How visuals are painted: a colour, and named textures, offsets and numbers. Several visuals can share one.</summary>
public sealed class Material
{
    public const string MainTextureName = "_MainTex";

    private Dictionary<string, Picture?> textures = [];
    private Dictionary<string, Vector2> offsets = [];
    private Dictionary<string, float> floats = [];

    /// <summary>Multiplies the colours of the picture.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public Picture? MainTexture
    {
        get => GetTexture(MainTextureName);
        set => SetTexture(MainTextureName, value);
    }

    /// <summary>When set, the colour's alpha does not fade the picture: as it falls, the picture takes on this tint.</summary>
    public Colour? TintAtZeroAlpha { get; init; }

    /// <summary>
    /// Names the texture whose opacity cuts away what is painted. The texture lies in the world and repeats sideways;
    /// its offset's x counts widths of it, and its y is the world height of its pivot.
    /// </summary>
    public string? MaskName { get; init; }

    /// <summary>
    /// Of two visuals with the same sorting order, the one in the lower queue is drawn first, whatever its depth.
    /// </summary>
    public int Queue { get; set; }

    internal List<Visual> Coats { get; private set; } = [];

    internal Picture? Mask => MaskName is null ? null : GetTexture(MaskName);

    internal Colour Tint => TintAtZeroAlpha is { } tint ? Colour.Lerp(tint, Colour with { A = 1 }, Colour.A) : Colour;

    public Picture? GetTexture(string name) => textures.GetValueOrDefault(name);

    public void SetTexture(string name, Picture? texture) => textures[name] = texture;

    public Vector2 GetOffset(string name) => offsets.GetValueOrDefault(name);

    public void SetOffset(string name, Vector2 offset) => offsets[name] = offset;

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.textures, copy.offsets, copy.floats, copy.Coats) = (new(textures), new(offsets), new(floats), []);
        return copy;
    }
}
