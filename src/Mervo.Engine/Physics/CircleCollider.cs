using nkast.Aether.Physics2D.Collision.Shapes;

namespace Mervo.Engine.Physics;

/// <summary>On a node that is scaled unevenly it is an oval to point tests, and the circle around that to bodies.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    internal override Box LocalBounds => Box.Around(Offset, new Vector2(2 * Radius));

    internal override Box BoundsUnder(in Matrix3x2 matrix) => Box.Around(
        Vector2.Transform(Offset, matrix),
        2 * Radius * new Vector2(float.Hypot(matrix.M11, matrix.M21), float.Hypot(matrix.M12, matrix.M22)));

    internal override Shape ToShape(in Matrix3x2 toBody)
    {
        var bounds = BoundsUnder(toBody);
        return new CircleShape(MathF.Max(bounds.Size.X, bounds.Size.Y) / 2, density: 1) { Position = bounds.Centre.ToAether() };
    }

    private protected override bool ContainsLocal(Vector2 fromCentre) => fromCentre.LengthSquared() <= Radius * Radius;
}
