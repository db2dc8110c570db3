using Mervo.Game.Scenes.Clothes.IroningScene;

namespace Mervo.Content.Rooms.Ironing;

/// <summary>The shape of a garment: where it is on its kind's picture, and how it is folded.</summary>
/// <param name="Size">Of the drawing, with its margin.</param>
/// <param name="FoldedMiddle">The middle of the pile that the folds leave.</param>
internal sealed record Cut(string Name, IronedKind Kind, float PictureX, Vector2 Size, Fold[] Folds, Vector2 FoldedMiddle)
{
    private const float Left = -5;
    private const float Right = 5;
    private const float Cell = 0.32f;
    private const float SmoothCell = 0.5f;

    private static readonly Fold[] SidesThenHem =
        [new(Vector2.UnitX, -1.75f, 0.26f), new(-Vector2.UnitX, -1.75f, 0.38f), new(Vector2.UnitY, 0.2f, 0.85f)];

    private static readonly Fold[] LegThenHem = [new(Vector2.UnitX, 0.15f, 0.3f), new(Vector2.UnitY, 0.3f, 0.7f)];

    public static IReadOnlyList<Cut> All { get; } =
    [
        new("T-shirt", IronedKind.Shirt, Left, new(9.2f, 8.8f), SidesThenHem, new(0, 1.85f)),
        new("Shirt", IronedKind.Shirt, Right, new(9.2f, 8.8f), SidesThenHem, new(0, 1.9f)),
        new("Sundress", IronedKind.Dress, Left, new(9.2f, 8.8f), SidesThenHem, new(0, 1.9f)),
        new("Frock", IronedKind.Dress, Right, new(9, 8.8f), SidesThenHem, new(0, 1.85f)),
        new("Jeans", IronedKind.Jeans, Left, new(6.8f, 8.8f), LegThenHem, new(1.4f, 2)),
        new("Shorts", IronedKind.Jeans, Right, new(8.4f, 7.4f), LegThenHem, new(1.8f, 1.6f)),
    ];

    /// <summary>An even grid, fine enough for creases, over the cloth alone.</summary>
    public Mesh IroningMesh() => Lattice(Across(Size.X, Cell), Across(Size.Y, Cell));

    /// <summary>
    /// A coarser grid, since the cloth is smooth by then, with lines along the folds, which are mirrored because the mesh
    /// is seen from the front.
    /// </summary>
    public Mesh FoldingMesh() => Lattice(
        Across(Size.X, SmoothCell).Concat(FoldLines(vertical: false).Select(x => -x)),
        Across(Size.Y, SmoothCell).Concat(FoldLines(vertical: true)));

    private IEnumerable<float> FoldLines(bool vertical) =>
        Folds.Where(fold => fold.IsVertical == vertical).SelectMany(fold => fold.Lines);

    private static IEnumerable<float> Across(float length, float cell)
    {
        int cells = (int)(length / cell);
        return Enumerable.Range(0, cells + 1).Select(line => length * ((float)line / cells - 0.5f));
    }

    private Mesh Lattice(IEnumerable<float> columns, IEnumerable<float> rows)
    {
        var mesh = Mesh.Lattice([.. columns.Order()], [.. rows.Order()]);
        var onPicture = Array.ConvertAll(mesh.PicturePoints, point => point + new Vector2(PictureX, 0));
        return (mesh with { PicturePoints = onPicture }).Trimmed(Fabrics.Sides(Kind));
    }
}
