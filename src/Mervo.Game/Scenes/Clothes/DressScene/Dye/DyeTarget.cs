namespace Mervo.Game.Scenes.Clothes.DressScene;

/// <summary>A part of the character as one dye ball knows it: whether it has been reached, and how it has just moved.</summary>
internal sealed class DyeTarget(Node node)
{
    private readonly Collider area = node.Need<Collider>();
    private Matrix3x2 pose = node.FlatMatrix;
    private Matrix3x2 lastMove;
    private Box bounds;

    public bool IsDyed { get; private set; }

    /// <summary>Once in each frame, after the character has been posed.</summary>
    public void Track()
    {
        lastMove = Matrix3x2.Invert(pose, out var back) ? back * node.FlatMatrix : Matrix3x2.Identity;
        (pose, bounds) = (node.FlatMatrix, area.Bounds);
    }

    /// <summary>Whether a dab lies on this part, which then counts as dyed.</summary>
    public bool Takes(Vector2 dab)
    {
        bool lands = bounds.Contains(dab);
        IsDyed |= lands;
        return lands;
    }

    /// <summary>Where a dab goes that sticks to this part.</summary>
    public Vector2 Carry(Vector2 dab) => Vector2.Transform(dab, lastMove);
}
