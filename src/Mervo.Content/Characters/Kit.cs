namespace Mervo.Content.Characters;

/// <summary>What the parts of one character are cut from. Places are given as on the sheets: in pixels, with y down.</summary>
internal sealed class Kit(Looks looks, Staging staging, Material body, Material hair)
{
    private const float DepthStep = -0.002f;

    public Looks Looks => looks;

    public Staging Staging => staging;

    public Material HairMaterial => hair;

    public Sheet Body { get; } = looks.Sheet("body").SharpUpTo(Sharpness(staging));

    public Sheet Heads { get; } = looks.Sheet("heads").SharpUpTo(Sharpness(staging));

    public Sheet Face { get; } = looks.Sheet("face").SharpUpTo(Sharpness(staging));

    public static Vector2 At(float x, float y) => new Vector2(x, -y) / Display.PixelsPerUnit;

    public static float Z(Depth depth) => (int)depth * DepthStep;

    public static Node Place(Node parent, string name, float x, float y) => parent.Child(name, At(x, y).WithZ(0));

    /// <summary>A joint at a point, and below it a node that takes up the parent's coordinates again.</summary>
    public static (Node Joint, Node Limb) Joint(Node parent, string name, float x, float y)
    {
        var joint = Place(parent, name, x, y);
        return (joint, Place(joint, name + "Art", -x, -y));
    }

    /// <summary>A node at the parent's origin that is mirrored for the left side.</summary>
    public static Node Side(Node parent, int side) => parent.Child(side < 0 ? "Left" : "Right").Scaled(side, 1);

    /// <summary>Shows a picture that is part of the body, which the water line cuts and the dye stains.</summary>
    public Sprite Show(Node parent, Picture? picture, Depth depth) =>
        Paint(parent, new Sprite(picture) { Material = MaterialAt(depth) }, depth);

    public LimbSprite ShowAlong(Limb limb, Picture? picture, Depth depth) =>
        Paint(limb.Node, new LimbSprite(limb, picture) { Material = MaterialAt(depth) }, depth);

    /// <summary>Shows a piece of whatever garment a slot holds.</summary>
    public void Wear(Node parent, Sprite slot, string piece, Depth depth) => Show(parent, null, depth).PieceOf = (slot, piece);

    public T Paint<T>(Node parent, T visual, Depth depth)
        where T : Visual
    {
        visual.SortingOrder = staging.Order;
        return parent.Child($"{depth}Picture", z: Z(depth)).Add(visual);
    }

    private Material MaterialAt(Depth depth) => staging.TakesDye && StaysClean(depth) ? new Material() : body;

    // The vest and shorts are clothes too, that a character wears under the others.
    private static bool StaysClean(Depth depth) => depth is (>= Depth.Eye and <= Depth.Mouth)
        or Depth.Shorts or Depth.Vest or Depth.Tummy or Depth.Emblem
        or Depth.Top or Depth.Sleeve or Depth.Hips or Depth.TrouserLeg or Depth.Sock or Depth.Boot;

    private static float Sharpness(Staging staging) => MathF.Max(staging.Size, 0.4f);
}
