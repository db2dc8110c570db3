namespace Mervo.Content.Characters;

/// <summary>One eye, with its brow and its cheek.</summary>
internal sealed class Eye : Behaviour
{
    private const float NarrowestOpen = 0.5f;
    private const float PupilTravel = 9 / Display.PixelsPerUnit;
    private const float BrowHeight = -47;

    private readonly Picture?[] lids;
    private readonly Sprite crossLid;
    private readonly Sprite shutLid;
    private readonly Node brow;
    private readonly Sprite cheek;
    private readonly Sprite puffedCheek;
    private readonly Vector2 rest;
    private readonly float radius;
    private readonly Opening white;
    private Lid shut;

    public Eye(Kit kit, Node face, int side)
    {
        var (art, half) = (kit.Face, Kit.Side(face, side));
        lids = [null, art["lid-happy"], art["lid-calm"], art["lid-tight"]];
        Place = Kit.Place(face, side < 0 ? "LeftEyePlace" : "RightEyePlace", side * 54, 4);
        var middle = Kit.Place(half, "EyeMiddle", 54, 4);
        Ball = middle.Child("Eye");

        // The socket is mirrored and enlarged, which is how the eyes' rules measure a pupil's place.
        var resting = CharacterEyesFollow.RestingPlaces(kit.Looks.Kind);
        (rest, radius) = (side < 0 ? resting.Left : resting.Right, kit.Looks.Kind == CharacterKind.Dog ? 0.03f : 0.05f);
        var zoom = new Vector2(-1, 1) * PupilTravel / radius;
        var socket = Place.Child("Socket", (Kit.At(-3 * side, 3) - rest * zoom).WithZ(0)).Scaled(zoom.X, zoom.Y);
        Pupil = socket.Child(side < 0 ? CharacterEyesFollow.LeftPupil : CharacterEyesFollow.RightPupil, rest.WithZ(0))
            .Scaled(1 / zoom.X, 1 / zoom.Y);
        var iris = kit.Show(Pupil, art["pupil"], Depth.Pupil);
        white = Opening.Oval(Ball, Vector2.Abs(Kit.At(52, 60)));

        var lash = art[kit.Looks.IsDainty ? "long-lash" : "lash"];
        Open = [kit.Show(Ball, art["eye"], Depth.Eye), iris, kit.Show(Ball, lash, Depth.Lash)];
        (UpLid, DownLid) = (kit.Show(middle, null, Depth.Lid), kit.Show(middle, null, Depth.Lid));
        UpLid.Enabled = DownLid.Enabled = false;
        (shutLid, crossLid) = (kit.Show(middle, null, Depth.Lid), kit.Show(Ball, art["lid-cross"], Depth.Lid));
        brow = Kit.Place(half, "Brow", 56, BrowHeight);
        kit.Show(brow, art["brow"], Depth.Brow);
        var cheekPlace = Kit.Place(half, "Cheek", 92, 52);
        cheek = kit.Show(cheekPlace, art["cheek"], Depth.Cheek);
        puffedCheek = kit.Show(cheekPlace, art["puffed-cheek"], Depth.PuffedCheek);
    }

    public Node Place { get; }

    /// <summary>What is squashed to blink.</summary>
    public Node Ball { get; }

    public Node Pupil { get; }

    public Visual[] Open { get; }

    public Sprite UpLid { get; }

    public Sprite DownLid { get; }

    // After the blink and the squeeze.
    protected override int Priority => 50;

    /// <param name="gaze">From -1 to 1, rightwards and upwards.</param>
    public void Look(Vector2 gaze) => Pupil.LocalPosition = (rest + gaze * new Vector2(-radius, radius)).WithZ(0);

    public void Widen(float height) => Ball.Scaled(MathF.Max(1, height), height);

    /// <summary>Chooses the pictures for whenever the eyelid rules close the eye.</summary>
    public void StyleLids(Lid style)
    {
        UpLid.Picture = lids[(int)(style == Lid.None ? Lid.Happy : style)];
        DownLid.Picture = lids[(int)(style == Lid.Tight ? style : Lid.Calm)];
    }

    /// <summary>Closes the eye whatever the eyelid rules say.</summary>
    public void Shut(Lid style) => shut = style;

    public void Glare(bool cross) => crossLid.Enabled = cross;

    public void RaiseBrow(float pixels) => brow.LocalPosition = brow.LocalPosition.WithY(Kit.At(0, BrowHeight - pixels).Y);

    /// <param name="degrees">Above 0 is cross, below 0 worried.</param>
    public void SlantBrow(float degrees) => brow.Turned(degrees);

    public void Blush(float amount)
    {
        cheek.Alpha = 0.5f + 0.2f * amount;
        cheek.Node.Scaled(1 + 0.2f * amount);
    }

    public void Puff(float amount)
    {
        puffedCheek.Alpha = Maths.Clamp01(amount * 2);
        puffedCheek.Node.Scaled(0.7f + 0.3f * amount);
    }

    // An eye that is narrowed to a slit looks sly, so it is drawn closed instead.
    protected override void OnLateFrame()
    {
        bool isSlit = Open[0].Enabled && Ball.LocalScale.Y < NarrowestOpen;

        // Clipping is dear, and a resting pupil in an open eye needs none.
        Open[1].SeenThrough = Ball.LocalScale.Y < 1 || Pupil.LocalPosition.XY != rest ? white : null;
        shutLid.Picture = lids[(int)shut] ?? (isSlit ? UpLid.Picture : null);
        UpLid.Alpha = DownLid.Alpha = Open[0].Alpha = Open[1].Alpha = Open[2].Alpha = shutLid.Picture is null ? 1 : 0;
    }
}
