namespace Mervo.Content.Characters;

/// <summary>A soft arm with its hand and sleeve. It is posed by the wrist, outwards and down from the shoulder.</summary>
internal sealed class Arm
{
    private const float Length = 84;
    private const float BowOverCounter = 0.9f;

    private readonly Limb limb;
    private readonly Node wrist;
    private readonly Sprite[] parts;

    // Crossed arms must not interleave, so the right one lies a little nearer than all of the left.
    private readonly Depth front;

    public Arm(Kit kit, Node chest, int side, Sprite topSlot)
    {
        front = side < 0 ? Depth.FrontArm : Depth.ForemostArm;
        var shoulder = Kit.Place(Kit.Side(chest, side), "Shoulder", 58, -226);
        var (restX, restY) = kit.Staging.Stance == Stance.InBath ? (62, 48) : (35, 76);
        wrist = Kit.Place(shoulder, "Wrist", restX, restY);
        Hand = shoulder.Child(side < 0 ? "LeftHand" : "RightHand", wrist.LocalPosition);
        var roomsWrist = side < 0 ? kit.Staging.Wrists?.Left : kit.Staging.Wrists?.Right;
        limb = shoulder.Add(new Limb
        {
            Length = Length / Display.PixelsPerUnit,
            Goal = roomsWrist ?? wrist,
            Tip = Hand,
            LeastBow = roomsWrist is null ? 0 : BowOverCounter,
        });
        parts =
        [
            kit.ShowAlong(limb, kit.Body["arm"], Depth.Arm),
            kit.Show(Hand, null, Depth.Hand),
            kit.ShowAlong(limb, null, Depth.Sleeve),
        ];
        parts[^1].PieceOf = (topSlot, "sleeve");
        Array.ForEach(parts, part => part.SortingOrder = kit.Staging.ArmOrder ?? part.SortingOrder);

        Out = new Channel(this, "out", restX, x => wrist.LocalPosition = wrist.LocalPosition.WithX(Kit.At(x, 0).X));
        Down = new Channel(this, "down", restY, Lower);
        InFront = new Channel(this, "in front", 0, choice => Layer(choice > 0 || roomsWrist is not null), jumps: true);
        Points = roomsWrist is null
            ? Channel.Frames(parts[1], kit.Body["hand"], kit.Body["pointing-hand"])
            : Channel.Frames(parts[1], kit.Body["wrist"]);
    }

    public Node Hand { get; }

    public Visual Skin => parts[0];

    public Channel Out { get; }

    public Channel Down { get; }

    /// <summary>1 brings the arm in front of the body and the face.</summary>
    public Channel InFront { get; }

    /// <summary>1 stretches out a finger.</summary>
    public Channel Points { get; }

    // The elbow always hangs outwards or down, so its bow changes sides as the hand passes the shoulder.
    private void Lower(float y)
    {
        wrist.LocalPosition = wrist.LocalPosition.WithY(Kit.At(0, y).Y);
        limb.Bow = limb.Goal == wrist ? Math.Clamp(y / 25, -1, 1) : 1;
    }

    private void Layer(bool inFront)
    {
        for (int i = 0; i < parts.Length; i++)
        {
            var node = parts[i].Node;
            node.LocalPosition = node.LocalPosition.WithZ(Kit.Z((inFront ? front : Depth.Arm) + i));
        }
    }
}
