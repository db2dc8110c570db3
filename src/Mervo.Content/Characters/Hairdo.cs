/*
 * Builds one character's hair as bendable meshes, whose nodes Cast hands to a
 * CharacterHairMorpher. Build is the way in: it gives an animal a tuft or a child a full head of
 * hair, and adds puffs for the girl. These steps describe shapes as functions that move points of
 * a drawing. The last Add turns six such functions into blend shapes on a grid, starts the grid
 * tidy and records its node in the list behind Parts.
 */
using Shape = System.Func<System.Numerics.Vector2, System.Numerics.Vector2>;

namespace Mervo.Content.Characters;

/// <summary>
/// A character's hair: its usual shape, and under it locks that stick out when it is messy and hang down when it is wet.
/// Shapes move points of the sheet, in pixels with y down.
/// </summary>
internal sealed class Hairdo
{
    /// <summary>
    /// The height on the sheet that Curl counts as one whole lock, from the root at y 0 to the tip
    /// at y -100. How long the lock comes out is decided by Curl's length argument.
    /// </summary>
    private const float LockLength = 100;
    private const float TuftHeight = -112;

    private static readonly Colour WetTint = Colour.Hex(0x9C93B4);

    private readonly Kit kit;
    private readonly List<Node> parts = [];

    private Hairdo(Kit kit, Node root) => (this.kit, Root) = (kit, root);

    public Node Root { get; }

    /// <summary>
    /// A new array on each read: the main piece first, then the locks, then the girl's puffs. Her
    /// nape and bows are left out, as they have no blend shapes.
    /// </summary>
    public Node[] Parts => [.. parts];

    public static Material NewMaterial() => new() { TintAtZeroAlpha = WetTint };

    public static Hairdo Build(Kit kit, Node head)
    {
        var hair = new Hairdo(kit, head.Child("Hairdo"));
        if (kit.Looks.IsAnimal)
        {
            hair.AddTuft();
        }
        else
        {
            hair.AddHeadOfHair();
        }

        if (kit.Looks.Kind == CharacterKind.Girl)
        {
            hair.AddPuffs();
        }

        return hair;
    }

    private static Shape Halfway(Shape one, Shape other) => point => (one(point) + other(point)) / 2;

    /// <summary>Pushes what lies beyond a distance from a centre out, in bumps.</summary>
    private static Vector2 Tousled(Vector2 point, Vector2 centre, float from, float to, float amount)
    {
        var away = point - centre;
        // The sine gives seven bumps around the centre. The factor runs from -0.1 to 1, so the
        // hollows go slightly inwards. With from 90, to 160 and amount 10, a point at distance 125
        // is halfway up the ramp and moves 5 pixels at most.
        float bump = 0.45f + 0.55f * MathF.Sin(float.DegreesToRadians(away.Angle) * 7 + 1);
        return point + Maths.Heading(away.Angle) * (amount * bump * Maths.SmoothStep((away.Length() - from) / (to - from)));
    }

    /// <summary>Presses what stands out from the skull closer to it, and pulls the fringe down.</summary>
    private static Vector2 Plastered(Vector2 point, float sag)
    {
        // Scaling x by 0.9 makes the skull an ellipse that reaches 128 up and about 142 sideways.
        // A point at (0, -148) stands out by 20 and is pulled in by half of that, to y -138.
        float height = MathF.Max(0, (point * new Vector2(0.9f, 1)).Length() - 128);
        return point - Maths.Heading(point.Angle) * (height * 0.5f)
            + new Vector2(0, sag * Maths.SmoothStep((point.Y + 130) / 70));
    }

    /// <summary>Bends the upright lock along an arc.</summary>
    /// <param name="heading">In degrees, clockwise from straight up.</param>
    private static Shape Curl(Vector2 root, float heading, float curl, float length, float width = 1) => point =>
    {
        // Runs from 0 at the root to 1 at the tip. The spine turns by half the curl because a
        // chord of an arc points midway between its end directions, while the width turns by the
        // full curl to stay square to the arc. With heading 0 and curl 30, the tip lies towards 15
        // degrees and its edge is turned by 30.
        float along = -point.Y / LockLength;
        var spine = Maths.Heading(heading + curl * along / 2 - 90) * (along * length);
        return root + spine + Maths.Heading(heading + curl * along) * (point.X * width);
    };

    private void AddHeadOfHair()
    {
        Add(Root, $"{kit.Looks.Name}-hair", Depth.Hair, new Vector2(0, -112),
            messy: point => Tousled(point, Vector2.Zero, 90, 160, 10) + new Vector2(0, 4 * MathF.Sin(point.X / 17)),
            wet: point => Plastered(point, sag: 9));
        (float Bearing, float Lean, float Curl)[] locks = kit.Looks.Kind == CharacterKind.Girl
            ? [(-78, -44, 30), (-30, 8, -30), (-12, -4, -26), (8, 2, 34), (28, -4, 30), (78, 48, -26)]
            : [(-74, -22, 36), (-52, 12, -44), (-26, -12, 34), (4, 6, -36), (30, 16, -40), (54, -8, 44), (74, 26, -30)];
        foreach (var (bearing, lean, curl) in locks)
        {
            // A bearing is in degrees clockwise from the crown, and less 90 it becomes a heading
            // from the x axis. Bearing 78 gives a root near (127, -25).
            var root = Maths.Heading(bearing - 90) * new Vector2(130, 122);
            // True for the outermost lock on either side, which when wet hangs from beside the
            // face instead of from the fringe.
            bool framesFace = MathF.Abs(bearing) > 70;
            var hangsFrom =
                framesFace ? new Vector2(root.X, -42) : new Vector2(bearing * 1.75f, -106 + MathF.Abs(bearing) * 0.25f);
            AddLock(root, bearing + lean, curl, length: MathF.Abs(bearing) < 10 ? 100 : 82,
                hangsFrom, hangs: framesFace ? 92 : 74);
        }
    }

    private void AddTuft()
    {
        var centre = new Vector2(0, TuftHeight);
        // Wet fur spreads sideways, flattens and droops more towards its edges: at x 50 the droop
        // is 4 + 2500 / 260, about 14 pixels.
        Add(Root, $"{kit.Looks.Name}-hair", Depth.Hair, centre,
            messy: point => Tousled(point, centre, 15, 55, 14),
            wet: point => centre + (point - centre) * new Vector2(1.22f, 0.62f) + new Vector2(0, 4 + point.X * point.X / 260));
        (float, float, float)[] tufts = [(-28, -84, 30), (-16, -22, -30), (14, 16, 34), (28, 78, -30)];
        foreach (var (x, heading, curl) in tufts)
        {
            AddLock(new Vector2(x, TuftHeight - 6), heading, curl, length: 92,
                hangsFrom: new Vector2(x * 1.5f, TuftHeight), hangs: 72);
        }
    }

    private void AddPuffs()
    {
        var centre = new Vector2(128, -104);
        kit.Paint(Root, new Sprite(kit.Heads["girl-nape"]), Depth.Nape);
        kit.Paint(Root, new Sprite(kit.Heads["bows"]), Depth.Bows);
        foreach (int side in new[] { -1, 1 })
        {
            // Both puffs use the right side's coordinates, since the left parent is mirrored.
            // Mirroring leaves y alone, so side * 14 lowers the right puff and raises the left one
            // when messy.
            Add(Kit.Side(Root, side), "girl-puff", Depth.Puff, centre - new Vector2(20, 0),
                messy: point => Tousled(point, centre, 0, 70, 12) + new Vector2(4, side * 14),
                wet: point => centre + (point - centre) * new Vector2(0.68f, 1.15f)
                    + new Vector2(18 + (point.Y - centre.Y) * 0.22f, 62));
        }
    }

    private void AddLock(Vector2 root, float heading, float curl, float length, Vector2 hangsFrom, float hangs)
    {
        float side = heading < 0 ? -1 : 1;
        // With no length and no width, every point falls on the root, so the lock vanishes while
        // the hair is tidy.
        Shape tidy = Curl(root, heading, 0, length: 0, width: 0);
        Shape wet = Curl(hangsFrom, 180 - side * 10, side * 24, hangs, width: 0.72f);

        // A lock answers to tools near its pivot, which is kept where a child will comb: on top of the head.
        var pivot = new Vector2(root.X * 0.75f, MathF.Min(root.Y, -80));
        // The fifth shape, between wet and messy, is a curl of its own: averaging the points of a
        // lock that stands up and one that hangs down would shrink it. Adding side * 180 keeps the
        // middle heading on the lock's own side, so -84 gives -132.
        Add(Root, kit.Looks.Kind == CharacterKind.Girl ? "ringlet" : "lock", Depth.Lock, pivot, columns: 5, rows: 11,
        [
            Curl(root, heading, curl, length),
            tidy,
            Curl(root, heading, curl * 0.7f, length * 0.68f, width: 0.9f),
            wet,
            Curl((root + hangsFrom) / 2, (heading + side * 180) / 2, side * 30, length * 0.7f, width: 0.8f),
            Halfway(tidy, wet),
        ]);
    }

    private void Add(Node parent, string id, Depth depth, Vector2 pivot, Shape messy, Shape wet)
    {
        Shape tidy = point => point;
        Add(parent, id, depth, pivot, columns: 27, rows: 17,
            [messy, tidy, Halfway(tidy, messy), wet, Halfway(wet, messy), Halfway(tidy, wet)]);
    }

    /// <param name="shapes">In the order of <see cref="HairBlendShape"/>.</param>
    private void Add(Node parent, string id, Depth depth, Vector2 pivot, int columns, int rows, Shape[] shapes)
    {
        var picture = kit.Heads[id];
        var mesh = Mesh.Grid(picture.Bounds.Grown(0.05f), columns, rows).WithBlendShapes([.. shapes.Select(InUnits)]);
        var view = kit.Paint(parent, new MeshView(mesh, picture) { Material = kit.HairMaterial }, depth);
        view.SetWeight((int)HairBlendShape.Tidy, 100);
        // Puts back the pivot that InUnits takes off each shape, so the node sits at the pivot
        // without moving the drawing. Adding, not assigning, keeps the depth that Paint gave the
        // node.
        view.Node.LocalPosition += Kit.At(pivot.X, pivot.Y).WithZ(0);
        parts.Add(view.Node);

        Shape InUnits(Shape shape) => point =>
        {
            // The mesh is in world units with y up, so points are turned into sheet pixels for the
            // shape and back again by Kit.At.
            var moved = shape(point * new Vector2(1, -1) * Display.PixelsPerUnit) - pivot;
            return Kit.At(moved.X, moved.Y);
        };
    }
}
