using nkast.Aether.Physics2D.Collision.Shapes;

namespace Mervo.Engine.Physics;

/// <summary>The area that a node takes up, for point tests and for collisions. It follows its node at once.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>From the node to the shape's centre, in the node's units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A sensor notices what overlaps it, but stops nothing.</summary>
    public bool IsSensor { get; init; }

    /// <summary>A volume is found only by <see cref="Space.VolumesAt"/> and by particles; bodies pass through it.</summary>
    public bool IsVolume { get; init; }

    public float Friction { get; init; } = 0.4f;

    public float Bounciness { get; init; }

    /// <summary>In the world.</summary>
    public Box Bounds => BoundsUnder(Node.FlatMatrix);

    internal abstract Box LocalBounds { get; }

    public bool Contains(Vector2 worldPoint)
    {
        var toWorld = Node.FlatMatrix;
        var (across, up, point) =
            (new Vector2(toWorld.M11, toWorld.M12), new Vector2(toWorld.M21, toWorld.M22), worldPoint - toWorld.Translation);
        float area = Vector2.Cross(across, up);
        return area != 0 && ContainsLocal(new Vector2(Vector2.Cross(point, up), Vector2.Cross(across, point)) / area - Offset);
    }

    /// <summary>The shape as the physics library takes it, in a body's frame.</summary>
    internal abstract Shape ToShape(in Matrix3x2 toBody);

    internal virtual Box BoundsUnder(in Matrix3x2 matrix) => LocalBounds.Transformed(matrix);

    protected override void OnEnable() => Stage.Physics.Add(this);

    protected override void OnDisable() => Stage.Physics.Remove(this);

    private protected abstract bool ContainsLocal(Vector2 fromCentre);
}
