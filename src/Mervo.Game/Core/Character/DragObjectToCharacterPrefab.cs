namespace Mervo.Game.Core.Character;

/// <summary>Hangs targets on a character that the scene has placed itself, each at an offset from its place.</summary>
public sealed class DragObjectToCharacterPrefab : Behaviour
{
    public Attachment[] wetPlaces = [];

    /// <summary>These keep their offsets in the world however the character turns.</summary>
    public Attachment[] dirtPlaces = [];
    public Attachment head;
    public Attachment leftEye;
    public Attachment rightEye;
    public Attachment nose;
    public Attachment mouth;
    public Attachment centerOfCharacter;
    public Attachment stomach;
    public Attachment ass;

    /// <summary>The arms' targets stay where the scene put them.</summary>
    public Attachment leftArm;
    public Attachment rightArm;
    public Attachment[] teethForDirt = [];
    public Attachment[] bodyDyes = [];

    protected override void OnStart()
    {
        Hang([.. wetPlaces, .. dirtPlaces, head, leftEye, rightEye, nose, mouth, centerOfCharacter, stomach, ass]);
        leftArm.Target?.SetParent(leftArm.Place);
        rightArm.Target?.SetParent(rightArm.Place);
        Hang([.. teethForDirt, .. bodyDyes]);
    }

    protected override void OnFrame() => Hang(dirtPlaces);

    private static void Hang(Attachment[] attachments)
    {
        foreach (var (target, place, offset) in attachments)
        {
            Anchors.Hang(target, place, offset);
        }
    }

    public readonly record struct Attachment(Node? Target, Node? Place, Vector3 Offset = default);
}
