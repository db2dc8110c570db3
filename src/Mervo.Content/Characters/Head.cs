/*
 * Assembles a head from nodes and pictures, and exposes its movements as channels that motions
 * such as Act write to. The neck carries everything; the skull, ears, hair and sign hang from
 * Middle, and the eyes, nose and mouth from Face, which can slide over the skull. A channel either
 * changes one node or picture directly, or goes through BothEyes to set the two eyes alike. The
 * constructor builds the nodes first, because the channels are bound to them.
 */
namespace Mervo.Content.Characters;

/// <summary>A character's head, and the channels that pose it. Lengths are in pixels of the sheets, and upwards.</summary>
internal sealed class Head
{
    // Only the dog's ears fly up; further than this, others would leave the head or cover the eyes.
    private const float StiffEars = 0.35f;

    private readonly Eye[] eyes;
    private readonly Sprite lips;
    /// <summary>
    /// Indexed by the number of a Mouth, so the values of that enum must run from 0 without gaps.
    /// </summary>
    private readonly (Picture Lips, Picture? Upper, Picture? Lower)[] mouths;
    private readonly List<Node> ears = [];
    /// <summary>
    /// Shared by GazeX and GazeY, since an eye takes both directions at once. Each channel replaces
    /// its own half: x 0.5 followed by y -1 looks towards (0.5, -1).
    /// </summary>
    private Vector2 gaze;

    public Head(Kit kit, Node chest)
    {
        // The pivot for tilting and scaling. The head's middle lies 100 pixels above it, so a tilt
        // swings the head about the neck instead of spinning it in place.
        var neck = Kit.Place(chest, "Neck", 0, -252);
        Middle = Kit.Place(neck, "HeadMiddle", 0, -100);
        string skull = kit.Looks.IsAnimal ? kit.Looks.Name : "child";
        Skin = kit.Show(Middle, kit.Heads[$"{skull}-head"], Depth.Head);
        AddEars(kit);

        Face = Middle.Child("Face");
        // Left first, as LeftEye and RightEye read this array by position.
        eyes = [Face.Add(new Eye(kit, Face, -1)), Face.Add(new Eye(kit, Face, 1))];
        var nose = kit.Show(Face, kit.Heads[$"{skull}-nose"], Depth.Nose).Node;
        if (kit.Looks.Kind is CharacterKind.Boy or CharacterKind.Cat)
        {
            kit.Show(Face, kit.Heads[kit.Looks.IsAnimal ? "whiskers" : "freckles"], Depth.Freckles);
        }

        MouthPlace = Kit.Place(Face, "MouthPlace", 0, kit.Looks.IsAnimal ? 73 : 68);
        // Lies below MouthPlace so that stretching the jaw scales the lips and teeth but leaves
        // MouthPlace itself unscaled.
        var jaw = MouthPlace.Child("Jaw");
        lips = kit.Show(jaw, null, Depth.Mouth);
        (UpperTeeth, LowerTeeth) = (kit.Paint(jaw, new Sprite(), Depth.Teeth), kit.Paint(jaw, new Sprite(), Depth.Teeth));
        BaredTeeth = jaw.Child("BaredTeeth");
        // A new Mouth needs a drawing named after it in lower case, such as "mouth-wide" for Wide.
        mouths = [.. Enum.GetNames<Mouth>().Select(name => MouthPictures(kit.Face, $"mouth-{name.ToLowerInvariant()}"))];
        var sign = kit.Paint(Middle, new Sprite(), Depth.Sign);
        Hair = Hairdo.Build(kit, Middle);

        Tilt = Channel.Angle(neck);
        Size = Channel.Scale(neck);
        Rise = Puppet.Shift(neck, Vector3.UnitY);
        Turn = Puppet.Shift(Face, Vector3.UnitX);
        Nod = Puppet.Shift(Face, Vector3.UnitY);
        Sniff = Puppet.Shift(nose, Vector3.UnitY);
        // Upward angles count in full for the dog alone. An input of 40 turns its ears by 40 and
        // the cat's by 14, while -40 gives -14 for both.
        Ears = new Channel(this, "ears", 0, degrees =>
            PrickEars(degrees * (kit.Looks.Kind == CharacterKind.Dog && degrees > 0 ? 1 : StiffEars)));
        HairLift = Channel.ScaleY(Hair.Root);
        Lips = new Channel(this, "mouth", 0, ShowMouth, jumps: true);
        Jaw = Channel.ScaleY(jaw);
        // The first Sign shows nothing, so its name is skipped and null takes its place, which
        // keeps the frames in step with the enum's numbers.
        Sign = Channel.Frames(
            sign, [null, .. Enum.GetNames<Sign>().Skip(1).Select(name => kit.Face[$"sign-{name.ToLowerInvariant()}"])]);
        SignSize = Channel.Scale(sign.Node);
        GazeX = BothEyes("gaze x", 0, (eye, x) => eye.Look(gaze = gaze with { X = x }));
        GazeY = BothEyes("gaze y", 0, (eye, y) => eye.Look(gaze = gaze with { Y = y }));
        // Rests at 1, the eye's natural height, where the other eye channels rest at 0. Smaller
        // values squash the eye without narrowing it; larger ones enlarge it both ways.
        Eyes = BothEyes("eyes", 1, static (eye, height) => eye.Widen(height));
        Lids = BothEyes("lids", 0, static (eye, style) => eye.StyleLids((Lid)style), jumps: true);
        Shut = BothEyes("shut", 0, static (eye, style) => eye.Shut((Lid)style), jumps: true);
        Glare = BothEyes("glare", 0, static (eye, cross) => eye.Glare(cross > 0), jumps: true);
        Brows = BothEyes("brows", 0, static (eye, pixels) => eye.RaiseBrow(pixels));
        Slant = BothEyes("slant", 0, static (eye, degrees) => eye.SlantBrow(degrees));
        Blush = BothEyes("blush", 0, static (eye, amount) => eye.Blush(amount));
        Puff = BothEyes("puff", 0, static (eye, amount) => eye.Puff(amount));
    }

    public Node Middle { get; }

    /// <summary>The head's skin or fur, painted with the body's material.</summary>
    public Sprite Skin { get; }

    public Node Face { get; }

    public Node MouthPlace { get; }

    /// <summary>Active only while the mouth is wide open for brushing.</summary>
    public Node BaredTeeth { get; }

    public Sprite UpperTeeth { get; }

    public Sprite LowerTeeth { get; }

    public Hairdo Hair { get; }

    public Eye LeftEye => eyes[0];

    public Eye RightEye => eyes[1];

    public Channel Tilt { get; }

    public Channel Size { get; }

    public Channel Rise { get; }

    /// <summary>Slides the face sideways, so that the head seems to turn. <see cref="Nod"/> does so upwards.</summary>
    public Channel Turn { get; }

    public Channel Nod { get; }

    public Channel Sniff { get; }

    public Channel Ears { get; }

    public Channel HairLift { get; }

    public Channel Lips { get; }

    public Channel Jaw { get; }

    public Channel Sign { get; }

    public Channel SignSize { get; }

    public Channel GazeX { get; }

    public Channel GazeY { get; }

    public Channel Eyes { get; }

    public Channel Lids { get; }

    public Channel Shut { get; }

    public Channel Glare { get; }

    public Channel Brows { get; }

    public Channel Slant { get; }

    public Channel Blush { get; }

    public Channel Puff { get; }

    /// <summary>
    /// The lips must be on the sheet, but teeth are optional, so their ids are looked up first and
    /// give null if absent.
    /// </summary>
    private static (Picture, Picture?, Picture?) MouthPictures(Sheet art, string id) =>
        (art[id], art.Ids.Contains($"{id}-upper") ? art[$"{id}-upper"] : null,
            art.Ids.Contains($"{id}-lower") ? art[$"{id}-lower"] : null);

    private void AddEars(Kit kit)
    {
        // Children get no ears here, which leaves the list empty and makes PrickEars do nothing
        // for them.
        foreach (int side in kit.Looks.IsAnimal ? [-1, 1] : Array.Empty<int>())
        {
            // The picture hangs from the inner node, which has the head's coordinates again, while
            // the joint is kept for turning. The ear thus rotates about (88, -98), and mirroring
            // makes one angle serve both sides.
            var (joint, ear) = Kit.Joint(Kit.Side(Middle, side), "Ear", 88, -98);
            kit.Show(ear, kit.Heads[$"{kit.Looks.Name}-ear"], kit.Looks.Kind == CharacterKind.Cat ? Depth.CatEar : Depth.DogEar);
            ears.Add(joint);
        }
    }

    private void PrickEars(float degrees)
    {
        foreach (var ear in ears)
        {
            ear.Turned(degrees);
        }
    }

    private void ShowMouth(float index)
    {
        (lips.Picture, UpperTeeth.Picture, LowerTeeth.Picture) = mouths[(int)index];
        BaredTeeth.Active = (Mouth)index == Mouth.Wide;
    }

    /// <summary>
    /// Passes the same value to both eyes. Brows sit under mirrored nodes, so one slant tilts them
    /// symmetrically, whereas the pupils do not, so one gaze moves them the same way.
    /// </summary>
    private Channel BothEyes(string name, float rest, Action<Eye, float> pose, bool jumps = false) =>
        new(this, name, rest, value =>
        {
            pose(LeftEye, value);
            pose(RightEye, value);
        }, jumps);
}
