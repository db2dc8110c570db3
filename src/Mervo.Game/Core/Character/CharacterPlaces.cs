namespace Mervo.Game.Core.Character;

/// <summary>The places on a character where a scene can hang its targets. They move with the body.</summary>
public sealed class CharacterPlaces : Behaviour, ISingleton
{
    public required Node mouth;
    public required Node head;
    public required Node leftEye;
    public required Node rightEye;
    public required Node nose;
    public required Node characterCenter;
    public required Node stomach;
    public required Node ass;
    public required Node leftArm;
    public required Node rightArm;
    public Node[] dirtsOnFace = [];
    public Node[] wetPlaces = [];
    public Node[] teethForDirt = [];
    public Node[] bodyDyes = [];

    /// <summary>The four clothing slots. Each shows the garment that is set as its material's main texture.</summary>
    public required Node topNBottom;
    public required Node bottom;
    public required Node socks;
    public required Node boots;

    /// <summary>The girl and the dog list their upper teeth first, the boy and the cat their lower.</summary>
    public List<Node> teeths = [];
    public CharacterHairMorpher? characterHairMorpher;
    public required Visual bodyRenderer;
    public Visual? armRenderer;
}
