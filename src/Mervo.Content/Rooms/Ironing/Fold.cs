namespace Mervo.Content.Rooms.Ironing;

/// <summary>One fold of a garment that lies on its face, as the child sees it: x to the right, y up, z off the board.</summary>
/// <param name="Direction">The way the flap goes.</param>
/// <param name="Hinge">How far along that direction the cloth starts to curl.</param>
/// <param name="Roll">The length of cloth in the curl. The more a flap must lie on, the longer.</param>
internal sealed record Fold(Vector2 Direction, float Hinge, float Roll)
{
    private const int RollSteps = 6;

    public bool IsVertical => Direction.Y != 0;

    /// <summary>The middle of the line along which the cloth curls.</summary>
    public Vector2 Middle => Direction * Hinge;

    /// <summary>Where a mesh needs lines of vertices, in x or in y, for the curl to be round.</summary>
    public IEnumerable<float> Lines =>
        Enumerable.Range(0, RollSteps + 1).Select(step => (Hinge - Roll * step / RollSteps) * (Direction.X + Direction.Y));

    /// <summary>
    /// Whether a point of the flap, folded by that share, is seen from the other side than before this fold, by a viewer in
    /// that direction. From then on the flap lies between the viewer and the rest of the pile.
    /// </summary>
    public bool IsOver(Vector3 point, float folded, Vector3 towardsViewer)
    {
        float beyond = Hinge - Vector2.Dot(point.XY, Direction);
        if (beyond <= 0 || folded < 0.001f)
        {
            return false;
        }

        var (sin, cos) = MathF.SinCos(MathF.Min(beyond, Roll) / Roll * MathF.PI * folded);
        float facing = cos * towardsViewer.Z + sin * Vector2.Dot(Direction, towardsViewer.XY);
        return facing * towardsViewer.Z < 0;
    }

    /// <summary>Where a point goes when the flap is folded by a share of its half turn.</summary>
    public Vector3 Move(Vector3 point, float folded)
    {
        float beyond = Hinge - Vector2.Dot(point.XY, Direction);
        if (beyond <= 0 || folded < 0.001f)
        {
            return point;
        }

        float radius = Roll / (MathF.PI * folded);
        float straight = MathF.Max(beyond - Roll, 0);
        var (sin, cos) = MathF.SinCos((beyond - straight) / radius);
        float outwards = (radius - point.Z) * sin + straight * cos;
        return (point.XY + Direction * (beyond - outwards)).WithZ(radius - (radius - point.Z) * cos + straight * sin);
    }
}
