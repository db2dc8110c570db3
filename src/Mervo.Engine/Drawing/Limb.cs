namespace Mervo.Engine.Drawing;

/// <summary>
/// A soft arm from its node to wherever its goal is: it bows out when the goal is near and stretches when it is far,
/// so it has no joint that could open.
/// </summary>
public sealed class Limb : Behaviour
{
    private const float MostBow = 0.62f;

    /// <summary>At rest, hanging straight down from the node.</summary>
    public required float Length { get; init; }

    public required Node Goal { get; set; }

    /// <summary>A child of the node that is kept on the limb's end and turned along it, such as a hand.</summary>
    public Node? Tip { get; init; }

    /// <summary>1 bows a hanging limb towards its node's +x, -1 the other way.</summary>
    public float Bow { get; set; } = 1;

    /// <summary>How far the elbow stands out even when the limb is stretched.</summary>
    public float LeastBow { get; init; }

    internal Vector2 Elbow { get; private set; }

    internal Vector2 End { get; private set; }

    // After whatever moves the goal in a late step.
    protected internal override int Priority => 100;

    /// <summary>Where a point of the resting limb has got to.</summary>
    internal Vector2 Bend(Vector2 resting)
    {
        float along = -resting.Y / Length;
        float t = Maths.Clamp01(along);
        var (before, after) = (Elbow * t, Vector2.Lerp(Elbow, End, t));
        var heading = Heading(after - before);
        return Vector2.Lerp(before, after, t) + heading * ((along - t) * Length) + heading.Perpendicular * resting.X;
    }

    protected internal override void OnLateFrame()
    {
        End = Node.ToLocal(Goal.Position).XY;
        float slack = MathF.Sqrt(MathF.Max(0, Length * Length - End.LengthSquared()));
        Elbow = End / 2 + Heading(End).Perpendicular * (Bow * MathF.Max(LeastBow, MathF.Min(slack * 0.8f, Length * MostBow)));
        Tip?.Turned((End - Elbow).Angle + 90).LocalPosition = End.WithZ(Tip.LocalPosition.Z);
    }

    private static Vector2 Heading(Vector2 way) => way.LengthSquared() > 1e-8f ? Vector2.Normalize(way) : -Vector2.UnitY;
}
