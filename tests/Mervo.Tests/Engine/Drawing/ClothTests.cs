/*
 * Draws small cloths through a rig and reads pixels back, to check folds, shading, creases and
 * transparency, and asks pictures and meshes directly about paint. Tests of a single sheet share
 * the field mesh: Put hangs a view of it in the scene, and a later Reshape changes what the next
 * look shows. Points count in units from the middle of the screen, at 40 pixels each.
 */
using static Mervo.Tests.Engine.Drawing.Swatches;

namespace Mervo.Tests.Engine.Drawing;

public sealed class ClothTests : IDisposable
{
    /// <summary>
    /// The narrow columns about the middle let a fold be sharp while the outer parts stay flat.
    /// </summary>
    private static readonly Mesh Flat = Mesh.Lattice([-1, -0.1f, 0, 0.1f, 1], [-1, 1]);

    private readonly Rig rig = new();
    private readonly EditableMesh mesh = new(Flat);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_folded_flap_shows_its_other_side_and_lies_on_top_until_the_pile_is_turned_over()
    {
        var cloth = Put(front: Square(Red), back: Flag);
        ShowsHue((-2, 2, Red), (2, 2, Red));

        // Mirrors the right half over the left, a hair nearer to the eye: x = 1 goes to -0.9 and x
        // = 0.1 to 0.
        Vector3[] folded =
            [.. Flat.Vertices.Select(vertex => vertex.X > 0 ? new Vector3(0.1f - vertex.X, vertex.Y, -0.01f) : vertex)];
        // The layers get the same depths before Reshape, so that the flap is drawn over the part
        // it covers.
        folded.Select(vertex => vertex.Z).ToArray().CopyTo(mesh.Layers, 0);
        mesh.Reshape(folded);
        ShowsHue((-2, 2, Green), (2, 2, White));

        // Half a turn about y moves the pile to the right and puts the flap underneath, so the
        // back of the unfolded half shows and the left is bare.
        cloth.Node.LocalAngles = new Vector3(35, 180, 0);
        ShowsHue((2, -2, Blue), (-2, 2, White));
    }

    [Fact]
    public void A_slope_that_faces_away_from_the_light_is_shaded()
    {
        Put(Square(White), Square(White));
        // Two slopes meet at the middle: the left must stay white, and the right must darken.
        mesh.Reshape([.. Flat.Vertices.Select(vertex => vertex.WithZ(4 * MathF.Abs(vertex.X)))]);

        using var look = rig.Look();
        look.Shows((-3, 0, White));
        Assert.InRange(look.Bitmap.GetPixel(320 + 120, 480).Green, 100, 200);
    }

    [Fact]
    public void Creases_show_only_on_cloth_that_stands_off_its_plane()
    {
        // The front has paint in its upper half only, so white at (2, -2) shows that creases do
        // not appear where the front is bare.
        Put(Drawn("<path d='M-40-40h80v40h-80z' fill='#F00'/>"), Square(Red), creases: Square(Blue));
        mesh.Reshape([.. Flat.Vertices.Select(vertex => vertex.WithZ(vertex.X > 0 ? -0.3f : 0))]);

        ShowsHue((2, 2, Blue), (-2, 2, Red), (2, -2, White));
    }

    [Fact]
    public void A_see_through_cloth_is_even_over_all_its_triangles_with_no_seam_and_no_gap()
    {
        // Fine triangles, turned, so that their edges cross the pixels at many slants.
        float[] lines = [.. Enumerable.Range(0, 13).Select(line => line / 6f - 1)];
        var fine = new EditableMesh(Mesh.Lattice(lines, lines));
        rig.Scene.Child("Cloth").Scaled(4).Turned(17).Add(new ClothView(fine) { Front = new() { MainTexture = Square(Black) }, Alpha = 0.5f });

        using var look = rig.Look();
        int rows = 0;
        for (int y = 0; y < look.Bitmap.Height; y++)
        {
            int[] run = [.. Enumerable.Range(0, look.Bitmap.Width).Where(x => look.Bitmap.GetPixel(x, y).Red < 250)];
            // Rows that miss the turned square or only cut a corner have no inside to check.
            if (run.Length < 60)
            {
                continue;
            }

            // Inside the picture's soft edge, a pixel filled twice would be darker, and one left out white.
            var inside = Enumerable.Range(run[0] + 6, run[^1] - run[0] - 11).Select(x => (int)look.Bitmap.GetPixel(x, y).Red);
            // Half black over white is about 128, and a second fill would give about 64. Six
            // pixels are left off at each end: a run from 100 to 300 is checked from 106 to 294.
            Assert.All(inside, red => Assert.InRange(red, 112, 144));
            rows++;
        }

        // Turned by 17 degrees, the square of 320 pixels is about 400 high; the count keeps the
        // test from passing on rows that were all skipped.
        Assert.InRange(rows, 300, 420);
    }

    [Fact]
    public void Cloths_in_one_frame_keep_their_own_pixels_and_show_whole_at_the_window_edge()
    {
        // Each cloth is eight units wide, so the left one is half outside the window and the right
        // one a quarter.
        var (left, right) = (new EditableMesh(Flat), new EditableMesh(Flat));
        rig.Scene.Child("Left", -8).Scaled(4).Add(new ClothView(left) { Front = new() { MainTexture = Square(Red) } });
        rig.Scene.Child("Right", 6).Scaled(4).Add(new ClothView(right) { Front = new() { MainTexture = Square(Blue) } });

        ShowsHue((-5, 2, Red), (-7, -2, Red), (3, 2, Blue), (7, -2, Blue), (0, 0, White));
    }

    [Fact]
    public void A_picture_tells_where_it_has_paint()
    {
        // Paint of one percent opacity still counts, and a point far outside the picture gives
        // false.
        var picture = Drawn("<path d='M-40-40h80l-80 80z' fill='#000' opacity='0.01'/>");

        Vector2[] points = [new(-0.5f, 0.5f), new(0.5f, -0.5f), new(-9, 9)];
        Assert.Equal([true, false, false], points.Select(picture.Covers));
    }

    [Fact]
    public void A_trimmed_mesh_keeps_the_triangles_that_show_paint_of_either_picture_and_every_vertex()
    {
        var left = Drawn("<path d='M-40-40h40v80h-40z' fill='#F00'/>");
        var speck = Drawn("<path d='M56-8h8v16h-8z' fill='#00F'/>");
        var strip = Mesh.Lattice([-3, -2, -1, 0, 1, 2, 3], [-1, 1]);

        var trimmed = strip.Trimmed(left, speck);

        // A triangle whose edge lies against the paint is kept too: its pixels can catch the paint's soft edge.
        float[] middles = [.. trimmed.Triangles.Chunk(3).Select(corners => corners.Average(corner => strip.Vertices[corner].X))];
        // A triangle's middle, at 0.33 or 0.67, gives 0.5 as the name of its column. The paint
        // from -1 to 0 keeps its own column and both neighbours, and the speck near 1.5 keeps the
        // one from 1 to 2, so only the outermost two go.
        Assert.Equal([-1.5f, -0.5f, 0.5f, 1.5f], middles.Select(x => MathF.Floor(x) + 0.5f).Distinct().Order());
        // With every vertex kept, the indices in the remaining triangles still fit.
        Assert.Equal(strip.Vertices.Length, trimmed.Vertices.Length);
    }

    private ClothView Put(Picture front, Picture back, Picture? creases = null) => rig.Scene.Child("Cloth").Scaled(4).Add(
        new ClothView(mesh) { Front = new() { MainTexture = front }, Back = new() { MainTexture = back }, Creases = creases });

    // Whatever the light does to them.
    private void ShowsHue(params (int X, int Y, int Colour)[] points)
    {
        using var look = rig.Look();
        foreach (var (x, y, colour) in points)
        {
            // Compares the top bit of each channel, so a red shaded to 200 still counts as red.
            // Pixel rows run downwards: (2, 2) is pixel (400, 400).
            Assert.Equal(colour & 0x808080, (int)(uint)look.Bitmap.GetPixel(320 + 40 * x, 480 - 40 * y) & 0x808080);
        }
    }
}
