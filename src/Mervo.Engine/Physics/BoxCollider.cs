/*
 * A rectangular collider that gives bodies its four corners, taken through a matrix, and tests
 * points against the plain rectangle.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Mervo.Engine.Physics;

public sealed class BoxCollider(float width, float height) : Collider
{
    public Vector2 Size { get; set; } = new(width, height);

    internal override Box LocalBounds => Box.Around(Offset, Size);

    internal override Shape ToShape(in Matrix3x2 toBody)
    {
        var (min, max) = LocalBounds;
        return AetherGeometry.Polygon([min, new(max.X, min.Y), max, new(min.X, max.Y)], toBody);
    }

    /// <summary>
    /// Contains has already taken Offset off, so the box lies around zero.
    /// </summary>
    private protected override bool ContainsLocal(Vector2 fromCentre) => Box.Around(Vector2.Zero, Size).Contains(fromCentre);
}
