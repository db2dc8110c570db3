/*
 * Keeps two corners and derives the rest from them. Nothing puts the corners in order, so callers
 * must keep Min at or below Max on both axes.
 */
namespace Mervo.Engine.Geometry;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;

    public Vector2 Size => Max - Min;

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Edges count, so boxes that merely touch overlap.
    /// </summary>
    public bool Overlaps(Box other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    public Box Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Box Including(Box other) => Including(other.Min).Including(other.Max);

    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest box around this one once it is moved, turned and scaled.</summary>
    public Box Transformed(in Matrix3x2 matrix)
    {
        // Absolute entries add up each side's reach along x and y: 4 by 2 turned 90 degrees gives
        // (0, 1) * 4 + (1, 0) * 2 = (2, 4).
        var size =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y;
        return Around(Vector2.Transform(Centre, matrix), size);
    }
}
