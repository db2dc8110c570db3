using Mervo.Game.Scenes.Clothes.IroningScene;
using Mervo.Playtest;
using static Mervo.Playtest.Playthroughs.IroningPlaythrough;

namespace Mervo.Tests.Game.Scenes.Clothes.IroningScene;

/// <summary>
/// A garment is drawn triangle by triangle from far to near. Wherever that order is wrong, a lower layer shows through the
/// one on top of it.
/// </summary>
public sealed class PileDepthTests
{
    private const float Cell = 0.02f;
    private const float Apart = 0.03f;

    // Where a triangle is seen nearly edge-on, or touches another, its neighbour may be a hair nearer.
    private const float Allowed = 0.02f;

    [Theory]
    [InlineData("T-shirt")]
    [InlineData("Shirt")]
    [InlineData("Sundress")]
    [InlineData("Frock")]
    [InlineData("Jeans")]
    [InlineData("Shorts")]
    public void No_layer_shows_through_the_one_nearer_the_viewer_while_a_garment_turns_and_is_folded(string name)
    {
        ClothView? cloth = null;
        float worst = 0;
        var options = new PlayOptions
        {
            Host = stage =>
            {
                stage.Step();
                if (cloth is { Node.IsLive: true })
                {
                    worst = MathF.Max(worst, ShareDrawnBehind(cloth));
                }
            },
        };
        using var room = Play.Open(SceneNames.Ironing, options: options);
        var reset = room.One<ClotheStateReset>();
        Array.Fill(reset.clothePrefabs, reset.clothePrefabs.First(template => template.Original.Name == name));
        reset.Create();

        var garment = Fetch(room);
        cloth = garment.Node.AllBelow<ClothView>().Single(view => view.OutlinesFolds);
        Iron(room, garment);
        Fold(room, garment);

        Assert.True(garment.isIroned);
        Assert.InRange(worst, 0, Allowed);
    }

    /// <summary>
    /// Paints the cloth's triangles in its order on a fine grid, and tells what share of the painted points shows a
    /// triangle behind another one that covers the same point.
    /// </summary>
    private static float ShareDrawnBehind(ClothView cloth)
    {
        var pose = cloth.Node.Matrix with { Translation = Vector3.Zero };
        var (mesh, order) = (cloth.Mesh, cloth.FarToNear.ToArray());
        var corners = mesh.Shape.Triangles;
        var placed = new Vector3[mesh.Vertices.Length];
        for (int i = 0; i < placed.Length; i++)
        {
            placed[i] = Vector3.Transform(mesh.Vertices[i], pose);
        }

        var used = corners.Select(corner => placed[corner].XY).ToArray();
        var min = used.Aggregate(Vector2.Min);
        var size = used.Aggregate(Vector2.Max) - min;
        var (columns, rows) = ((int)(size.X / Cell) + 1, (int)(size.Y / Cell) + 1);
        var drawn = new float[columns * rows];
        var nearest = new float[columns * rows];
        Array.Fill(drawn, float.NaN);
        Array.Fill(nearest, float.NegativeInfinity);
        foreach (int start in order)
        {
            var (a, b, c) = (placed[corners[start]], placed[corners[start + 1]], placed[corners[start + 2]]);
            float area = Cross(b - a, c - a);
            if (MathF.Abs(area) < 1e-9f)
            {
                continue;
            }

            var low = Vector2.Min(a.XY, Vector2.Min(b.XY, c.XY)) - min;
            var high = Vector2.Max(a.XY, Vector2.Max(b.XY, c.XY)) - min;
            for (int row = (int)(low.Y / Cell); row <= Math.Min((int)(high.Y / Cell), rows - 1); row++)
            {
                for (int column = (int)(low.X / Cell); column <= Math.Min((int)(high.X / Cell), columns - 1); column++)
                {
                    var point = (min + new Vector2(column + 0.5f, row + 0.5f) * Cell).WithZ(0);
                    var (ofA, ofB) = (Cross(b - point, c - point) / area, Cross(c - point, a - point) / area);
                    if (ofA < 0 || ofB < 0 || ofA + ofB > 1)
                    {
                        continue;
                    }

                    // The viewer looks along z, from its far negative end.
                    float nearness = -(ofA * a.Z + ofB * b.Z + (1 - ofA - ofB) * c.Z);
                    int at = row * columns + column;
                    drawn[at] = nearness;
                    nearest[at] = MathF.Max(nearest[at], nearness);
                }
            }
        }

        int painted = drawn.Count(float.IsFinite);
        int behind = drawn.Zip(nearest).Count(pair => pair.Second - pair.First > Apart);
        return (float)behind / painted;
    }

    private static float Cross(Vector3 along, Vector3 across) => along.X * across.Y - along.Y * across.X;
}
