/*
 * Assembles the figure from nested nodes and gives each movable part a channel that the moods
 * write to. The ground carries the figure, the figure carries legs, tail, shorts and waist, and
 * the chest on the waist carries vest, tummy, arms and head, so a movement is passed on to
 * whatever hangs below it. The stance is read once, while building, and decides the drawings, the
 * legs and the strength of the bounce. Garments hang on the same limbs and take their pieces from
 * four slots. Places then adds anchors to these nodes, so that a room's targets follow the pose.
 */
namespace Mervo.Content.Characters;

/// <summary>The cut-out figure that all four characters are made on, and the channels that pose its body.</summary>
internal sealed class Puppet
{
    /// <summary>
    /// In pixels of the sheets, where a more negative height is further up. The tummy and the
    /// stomach's anchor share it, so that they stay together.
    /// </summary>
    private const float TummyHeight = -172;

    private readonly Kit kit;
    private readonly Node figure;

    /// <summary>
    /// The order matters: the figure comes before the slots, the slots before the limbs that wear
    /// them, and the chest before tummy, arms and head. Kit.Joint gives two nodes, the outer to be
    /// moved by a channel and the inner to hang drawings on.
    /// </summary>
    public Puppet(Kit kit)
    {
        this.kit = kit;
        var stance = kit.Staging.Stance;
        if (stance == Stance.Standing)
        {
            kit.Paint(Root, new Sprite(kit.Body["shadow"]), Depth.Shadow);
        }

        // Whoever sits or bathes bounces less, and from the hips.
        float springiness = stance == Stance.Standing ? 1 : 0.3f;
        (var ground, figure) = Kit.Joint(Root, CharacterCreator.RootName, 0, stance == Stance.Standing ? 0 : -85);
        (Top, Bottom, Socks, Boots) = (Slot("TopSlot"), Slot("BottomSlot"), Slot("SocksSlot"), Slot("BootsSlot"));
        (LeftLeg, RightLeg) = (AddLeg(-1), AddLeg(1));
        Tail = AddTail();
        kit.Show(figure, kit.Body[stance == Stance.Seated ? "seated-shorts" : "shorts"], Depth.Shorts);
        kit.Wear(figure, Bottom, "hips", Depth.Hips);
        // The top has pieces for hips and legs as well as the torso, so it is worn on the figure
        // and the legs too, where leaning doesn't move it.
        kit.Wear(figure, Top, "hips", Depth.Hips);

        (var waist, Chest) = Kit.Joint(figure, "Waist", 0, -125);
        kit.Show(Chest, kit.Body["vest"], Depth.Vest);
        Tummy = AddTummy();
        kit.Wear(Chest, Top, "torso", Depth.Top);
        (LeftArm, RightArm) = (new Arm(kit, Chest, -1, Top), new Arm(kit, Chest, 1, Top));
        Head = new Head(kit, Chest);
        Head.Skin.Node.Name = CharacterCreator.BodyName;

        // The length of the axis scales the movement: a hop of 30 lifts a standing figure by 30
        // pixels and any other by 9.
        Hop = Shift(ground, Vector3.UnitY * springiness);
        Sway = Shift(ground, Vector3.UnitX * springiness);
        // The width changes by half as much as the height, and the other way. An amount of 0.04
        // gives 0.98 by 1.04 when standing, and 0.994 by 1.012 otherwise.
        Stretch = new Channel(this, "stretch", 0, amount =>
            ground.Scaled(1 - amount * springiness / 2, 1 + amount * springiness));
        // Turns everything above the waist, while hips, legs and tail stay put.
        Lean = Channel.Angle(waist);
        Breath = Shift(waist, Vector3.UnitY);
    }

    public Node Root { get; } = new("Puppet");

    public Looks Looks => kit.Looks;

    public bool IsSeated => kit.Staging.Stance == Stance.Seated;

    public Head Head { get; }

    public Node Chest { get; }

    public Arm LeftArm { get; }

    public Arm RightArm { get; }

    public Sprite Top { get; }

    public Sprite Bottom { get; }

    public Sprite Socks { get; }

    public Sprite Boots { get; }

    public Channel Hop { get; }

    public Channel Sway { get; }

    /// <summary>Above 0 the figure grows tall and thin, below 0 it is squashed.</summary>
    public Channel Stretch { get; }

    public Channel Lean { get; }

    public Channel Breath { get; }

    /// <summary>In degrees outwards. Likewise <see cref="RightLeg"/>.</summary>
    public Channel LeftLeg { get; }

    public Channel RightLeg { get; }

    public Channel Tail { get; }

    /// <summary>From 0 when flat to 1 when round.</summary>
    public Channel Tummy { get; }

    /// <summary>A channel that moves a node from its resting place along an axis, in pixels of the sheets.</summary>
    public static Channel Shift(Node node, Vector3 axis)
    {
        // The resting place is read here, once, so the node must be in place before its channel is
        // made. Only the part of the position along the axis is replaced, which lets Hop and Sway
        // share a node without undoing each other. This holds for an axis that points along
        // positive X, Y or Z; its length is free but not zero.
        var (rest, moved) = (node.LocalPosition, Vector3.Normalize(axis));
        return new Channel(node, $"shift {moved}", 0, pixels =>
            node.LocalPosition = node.LocalPosition * (Vector3.One - moved) + rest * moved
                + axis * (pixels / Display.PixelsPerUnit));
    }

    /// <summary>The anchors for a room's targets.</summary>
    public CharacterPlaces Places(CharacterHairMorpher hair)
    {
        var (head, face) = (Head.Middle, Head.Face);
        // The upper teeth are first here, and teeths below keeps that order for the girl and the
        // dog but reverses it for the boy and the cat.
        Node[] teeth = [Head.UpperTeeth.Node, Head.LowerTeeth.Node];
        return new CharacterPlaces
        {
            head = Kit.Place(head, "HeadPlace", 0, -100),
            leftEye = Head.LeftEye.Place,
            rightEye = Head.RightEye.Place,
            nose = Kit.Place(face, "NosePlace", 0, 39),
            mouth = Head.MouthPlace,
            dirtsOnFace = Several(face, "DirtPlace", (-92, 44), (96, 36), (-4, -38), (62, 84), (-66, 82)),
            teethForDirt = Several(Head.BaredTeeth, "ToothPlace", (-27, -4), (9, -3), (-8, 27), (25, 24)),
            characterCenter = Kit.Place(Chest, "CentrePlace", 0, -170),
            stomach = Kit.Place(Chest, "StomachPlace", 0, TummyHeight),
            ass = Kit.Place(figure, "HipPlace", 104, -104),
            leftArm = LeftArm.Hand,
            rightArm = RightArm.Hand,
            wetPlaces =
            [
                .. Several(face, "WetPlace", (-92, 64), (92, 64)),
                .. Several(figure, "WetPlace", (-38, -56), (38, -56)),
                .. Several(Chest, "WetPlace", (-84, -170), (84, -170), (0, -180)),
            ],
            bodyDyes =
            [
                Kit.Place(face, "DyePlace", 0, 10),
                Kit.Place(Chest, "DyePlace", 0, -185),
                Kit.Place(figure, "DyePlace", 0, -60),
            ],
            topNBottom = Top.Node,
            bottom = Bottom.Node,
            socks = Socks.Node,
            boots = Boots.Node,
            teeths = Looks.Kind is CharacterKind.Girl or CharacterKind.Dog ? [teeth[0], teeth[1]] : [teeth[1], teeth[0]],
            characterHairMorpher = hair,
            bodyRenderer = Head.Skin,
            armRenderer = LeftArm.Skin,
        };
    }

    /// <summary>
    /// The nodes of one call share a name, so they are told apart by their order in the array.
    /// </summary>
    private static Node[] Several(Node parent, string name, params (float X, float Y)[] points) =>
        Array.ConvertAll(points, point => Kit.Place(parent, name, point.X, point.Y));

    // A slot shows nothing itself: the sprites on the limbs show the pieces of its main texture.
    private Sprite Slot(string name) => figure.Child(name).Add(new Sprite());

    private Channel AddLeg(int side)
    {
        // Both legs use the same numbers, as Kit.Side sees to the side. A positive angle is
        // therefore outwards for either leg, and Shiver's -4 on both brings the knees together.
        var (hip, leg) = Kit.Joint(Kit.Side(figure, side), "Leg", IsSeated ? 49 : 37, -92);
        // In the bath the legs are switched off rather than left out, so the channels and the
        // garments' pieces still exist for the moods and slots to use.
        hip.Active = kit.Staging.Stance != Stance.InBath;
        kit.Show(leg, kit.Body[IsSeated ? "seated-leg" : "leg"], IsSeated ? Depth.SeatedLeg : Depth.Leg);
        kit.Wear(leg, Socks, "foot", Depth.Sock);
        kit.Wear(leg, Bottom, "leg", Depth.TrouserLeg);
        kit.Wear(leg, Top, "leg", Depth.TrouserLeg);
        kit.Wear(leg, Boots, "foot", Depth.Boot);
        return Channel.Angle(hip);
    }

    private Channel AddTail()
    {
        // Seated, the tail is held up on the left, clear of the seat and of the paper's way on the right.
        var rump = IsSeated ? Kit.Side(figure, -1).Child("Rump", 0.1f, 0.7f) : figure;
        var (root, tail) = Kit.Joint(rump, "Tail", 48, -110);
        // The boy and the girl get a joint without a picture, so the moods can wag a tail without
        // asking who has one.
        kit.Show(tail, Looks.IsAnimal ? kit.Body[$"{Looks.Name}-tail"] : null, Depth.Tail);
        return Channel.Angle(root);
    }

    private Channel AddTummy()
    {
        var place = Kit.Place(Chest, "TummyMiddle", 0, TummyHeight);
        var round = kit.Show(place, IsSeated ? kit.Body["big-tummy"] : null, Depth.Tummy);
        var emblem = kit.Show(Kit.Place(Chest, "Emblem", 0, -179), kit.Body[Looks.IsDainty ? "heart" : "star"], Depth.Emblem);
        // The round tummy is fully opaque from an amount of 1/6, so it doesn't stay half
        // transparent while it grows. At 1 it is scaled 1.04 by 1 and the emblem 1.3 by 1.15. The
        // scales aren't clamped, which lets the big tummy's pulse go on to 1.08. The emblem
        // stretches in any stance, but only a seated figure has a round drawing.
        return new Channel(this, "tummy", 0, amount =>
        {
            round.Alpha = Maths.Clamp01(amount * 6);
            round.Node.Scaled(0.8f + 0.24f * amount, 0.86f + 0.14f * amount);
            emblem.Node.Scaled(1 + 0.3f * amount, 1 + 0.15f * amount);
        });
    }
}
