/*
 * Crumples a flat garment mesh and supplies the drawing of its creases, both from one static list
 * of ridges. Crumpled raises each vertex by the ridges' HeightAt, and Lines turns each ridge into
 * strokes of an SVG. Both work in picture coordinates, so the drawn crests fall on the raised
 * ones.
 */
namespace Mervo.Content.Rooms.Ironing;

/// <summary>
/// Ridges strewn over the garments' pictures.
/// They raise a mesh, and are drawn as lines just where they raise it.
/// </summary>
internal static class Creases
{
    private const int Columns = 14;
    private const int Rows = 6;
    private const float Spacing = 1.35f;
    private const float Puffiness = 0.14f;
    private const float RidgeHeight = 0.3f;
    private const float RidgeWidth = 0.55f;
    private const float Shrinkage = 0.96f;
    private const float Wobble = 0.13f;

    /// <summary>
    /// The fixed seed gives the same ridges each time. This field must stay above Drawing, which
    /// reads it, because static fields are initialised in the order of the text.
    /// </summary>
    private static readonly Ridge[] Ridges = Strew(new Random(7));

    private static readonly Sheet Drawing = Sheet.FromText($"""
        <svg xmlns="http://www.w3.org/2000/svg">
          <g id="creases" data-crop="-400 -192 800 384"><g transform="scale(40 -40)">{string.Concat(Ridges.Select(Lines))}</g></g>
        </svg>
        """);

    public static Picture Picture => Drawing["creases"];

    public static Mesh Crumpled(Mesh flat) => flat with { Vertices = [.. flat.Vertices.Zip(flat.PicturePoints, Crumpled)] };

    private static Vector3 Crumpled(Vector3 vertex, Vector2 point)
    {
        var wobble = new Vector2(
            MathF.Sin(2.9f * point.Y + 0.8f * point.X) + 0.4f * MathF.Sin(4.3f * point.Y - point.X),
            MathF.Sin(2.6f * point.X - 0.9f * point.Y) + 0.3f * MathF.Sin(3.9f * point.X + point.Y));
        // The highest ridge counts, not the sum, so crossings do not pile up. Heights run from
        // 0.14 between ridges to 0.44 on a crest.
        float height = Puffiness + RidgeHeight * Ridges.Max(ridge => ridge.HeightAt(point));
        return (vertex.XY * Shrinkage + wobble * Wobble).WithZ(-height);
    }

    /// <summary>
    /// Neighbours in the grid slant opposite ways: -65 to -6 degrees where row plus column is even,
    /// 5 to 64 where it is odd. Adding or reordering random calls changes the ridges.
    /// </summary>
    private static Ridge[] Strew(Random random) =>
    [
        .. from row in Enumerable.Range(0, Rows)
           from column in Enumerable.Range(0, Columns)
           let place = new Vector2(column + random.NextSingle() * 0.6f, row + random.NextSingle() * 0.6f)
           let slant = (row + column) % 2 * 70 - 65 + random.Next(60)
           select new Ridge(
               (place - new Vector2(Columns - 0.4f, Rows - 0.4f) / 2) * Spacing,
               Maths.Heading(slant) * (0.7f + random.NextSingle() * 0.45f),
               random.NextSingle() - 0.5f),
    ];

    // A light stroke along the crest, a dark one under it, and a short dark branch.
    private static string Lines(Ridge ridge)
    {
        var (middle, half, bow) = ridge;
        var up = Vector2.Normalize(half.Perpendicular);
        return Stroke(middle + up * 0.1f, half * 0.85f, up * bow, up * 0.2f, "fill='#fff' opacity='0.55'")
            + Stroke(middle, half, up * bow, up * -0.27f, "fill='#40304A' opacity='0.5'")
            + Stroke(middle + half * bow - up * 0.28f, half * 0.45f - up * bow * 0.4f, up * bow * 0.4f, up * -0.15f,
                "fill='#40304A' opacity='0.3'");
    }

    /// <summary>
    /// Goes out along one curve and back along another whose control point is shifted by the
    /// thickness, so the stroke tapers to a point at both ends and is half the thickness in the
    /// middle.
    /// </summary>
    private static string Stroke(Vector2 middle, Vector2 half, Vector2 bow, Vector2 thickness, string paint) =>
        $"<path {paint} d='M{At(middle - half)}Q{At(middle + bow)} {At(middle + half)}"
        + $"Q{At(middle + bow + thickness)} {At(middle - half)}'/>";

    /// <summary>
    /// A decimal comma from the user's culture would break the path data.
    /// </summary>
    private static string At(Vector2 point) => FormattableString.Invariant($"{point.X:0.###} {point.Y:0.###}");

    /// <param name="Half">From its middle to one end.</param>
    /// <param name="Bow">How much it curves to the left of that.</param>
    private sealed record Ridge(Vector2 Middle, Vector2 Half, float Bow)
    {
        public float HeightAt(Vector2 point)
        {
            float along = Vector2.Dot(point - Middle, Half) / Half.LengthSquared();
            // A quadratic curve reaches half its control point's offset, so the crest lies Bow / 2
            // aside at the middle and 0 at the ends, where along is 1 or -1. This has to match
            // Stroke.
            float aside = Vector2.Dot(point - Middle, Half.Perpendicular) / Half.Length() - Bow * (1 - along * along) / 2;
            // Along the crest the full height lasts to about 0.55 of the half length, 0.3 of it is
            // left at the end, and it runs out at about 1.14.
            return Maths.Clamp01(1 - MathF.Abs(aside) / RidgeWidth) * Maths.Clamp01(1.3f - along * along);
        }
    }
}
