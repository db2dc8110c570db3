/*
 * Builds the bathing character and the places round it that the tools aim at. Build makes the seat
 * first, puts the creator on it, and then adds the head, face, tummy, mouth, eyes and three areas
 * of hair. Tummy, mouth and eyes go both to the creator and into the returned record, so the tools
 * share those nodes with it. The seat holds a second set of values for the play scene, and in
 * either scene one constant gives both the seat's height and the texture offset.
 */
using Mervo.Content.Characters;
using Mervo.Content.Rooms.Bathroom;
using Mervo.Game.Scenes.Bathroom.BathScene;
using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Content.Rooms.Bath;

/// <summary>The character in the water, and the places on it that the tools work on.</summary>
internal sealed record Bather(
    CharacterCreator Creator, Node Face, Node Tummy, Node Mouth, Node[] Eyes, FoamsOnBodyGenerator[] Hair)
{
    private const float Size = 1.08f;
    /// <summary>
    /// This is the seat's height and also the offset of the mask's texture, so that the cut in the
    /// character stays level with the water around it.
    /// </summary>
    private const float WashingWaterLine = -2.5f;
    private const float PlayingWaterLine = -0.35f;
    private const float PlayingScale = 0.8f;
    private const float FoamSize = 1.2f;

    /// <summary>How high the water stands on a character of size 1: over its shorts, and up the vest.</summary>
    private const float Depth = 3.55f;

    public static Bather Build(Node root)
    {
        var seat = AddSeat(root);
        var staging = new Staging { Size = Size, Stance = Stance.InBath, Order = BathOrder.Character };
        // The figure is placed 3.55 * 1.08 = 3.83 below the seat. Depth is multiplied by Size so
        // that a bigger character sinks in proportion and the water meets it at the same place on
        // its body.
        var creator = Cast.Creator(seat, new Vector3(0, -Depth * Size, 0), staging);
        (creator.maskTexture, creator.textureOffset) = (BathArt.Water["water-line"], new Vector2(0, WashingWaterLine));
        creator.needToStartWash = true;

        var head = creator.head = root.Child("Head").Scaled(Size);
        var face = head.Child("Face", 0, -2.9f).Scaled(1.45f, 1).With(new CircleCollider(2.3f) { IsVolume = true });
        var tummy = creator.characterCenter = root.Child("Tummy").Touchable(4, 2.6f, new Vector2(0, 0.5f))
            .With(new TicleEmotion());
        var mouth = creator.mouth = root.Child("BlowPlace").With(new CircleCollider(2.3f));
        (creator.leftEye, creator.rightEye) = (Eye(), Eye());
        FoamsOnBodyGenerator[] hair = [AddCrown(head), AddSide(head, -1), AddSide(head, 1)];
        return new Bather(creator, face, tummy, mouth, [creator.leftEye, creator.rightEye], hair);

        Node Eye() => root.Child("EyePlace").With(new CircleCollider(0.8f));
    }

    private static Node AddSeat(Node root)
    {
        // Between washing and playing the seat's height differs by 2.15, from -2.5 to -0.35, and
        // its scale goes to 0.8. Depth and suds are its children, so they keep their place at the
        // water line.
        var seat = root.Child("Seat", 0, WashingWaterLine).With(new OffsetChanger
        {
            waveSpeed = 0.4f,
            positionInPlayScene = new Vector3(0, PlayingWaterLine, 0),
            scaleInPlayScene = new Vector3(PlayingScale, PlayingScale, 1),
            textureOffsetInPlayScene = PlayingWaterLine,
        });
        var depth = seat.Child("Depth").Showing(BathArt.Water["depth"], BathOrder.Ripples);
        var collar = seat.Child("Suds").Showing(BathArt.Water["collar"], BathOrder.Foam);
        seat.Add(Animator.Playing(new Timeline(2.5f, loops: true)
            .Wave(Channel.Scale(depth), 1.08f, 0.05f)
            .Wave(Channel.Angle(collar), 0, 1.5f)));
        return seat;
    }

    private static FoamsOnBodyGenerator AddCrown(Node head) => AddHair(
        head,
        head.Child("Crown").Scaled(2.3f, 1),
        [(0, 0.35f, 1.4f), (0, 0.2f, 1.25f), (0, 0.25f, 1.2f), (0, 0.25f, 1.2f)]);

    // The boy's temples, the girl's puffs, and the ears of the cat and the dog.
    private static FoamsOnBodyGenerator AddSide(Node head, int side) => AddHair(
        head,
        head.Child("SideOfHead"),
        [(side * 3, -0.8f, 0.7f), (side * 3.2f, 0.1f, 1.4f), (side * 2.4f, 0.7f, 1), (side * 3.4f, -0.9f, 0.9f)]);

    /// <summary>
    /// Each entry of forEachKind becomes one place and one radius at the same index, so the order
    /// of the entries must be the same in every call.
    /// </summary>
    private static FoamsOnBodyGenerator AddHair(Node head, Node area, (float X, float Y, float Radius)[] forEachKind)
    {
        area.Touchable(radius: 1).Add(new ChangeShampooPlacesAndSizes
        {
            relativePlaces = [.. forEachKind.Select(place => new Vector3(place.X, place.Y, -0.2f))],
            radiuses = [.. forEachKind.Select(place => place.Radius)],
        });
        var hair = Lather.OnBody(area, BathOrder.Foam, FoamSize);
        hair.parentObject = head;
        // Each blob of foam gets a volume of radius 0.6 * 1.2 = 0.72, whose trigger points back to
        // the Foams on that same blob.
        hair.foamPrefab.Adjust(static blob => blob.Child("Sensor")
            .With(new CircleCollider(0.6f * FoamSize) { IsVolume = true })
            .With(new Foams3DTrigger { foam = blob.Need<Foams>() }));
        return hair;
    }
}
