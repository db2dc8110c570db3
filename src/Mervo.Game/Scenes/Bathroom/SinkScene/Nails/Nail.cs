namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>A long nail. While the scissors are held it hints at its short look; cut, it drops a clipping.</summary>
public sealed class Nail : Behaviour
{
    /// <summary>For each kind of character, as are the other tables.</summary>
    public required Picture[] uncuttedSprite;
    public required Picture cuttedSprite;
    public Template[] nailPrefabs = [];

    /// <summary>On its hand.</summary>
    public required Vector3[] initialPosition;
    public required Vector3[] initialRotation;
    public Scissors? scissorsScr;
    public bool cutted;

    /// <summary>The hint shows for the first <see cref="animationTime"/> of every <see cref="freezeTime"/> seconds.</summary>
    public float animationTime = 1;
    public float freezeTime = 3;

    private float timeHeld;
    private bool playedAnimation;

    private Sprite Picture => field ??= Node.Need<Sprite>();

    public void SetCutted(bool isCutted) => cutted = isCutted;

    protected override void OnStart()
    {
        if (CharacterCreator.instance is { } creator)
        {
            (Node.LocalPosition, Node.LocalAngles) = (creator.Chosen(initialPosition), creator.Chosen(initialRotation));
        }
    }

    protected override void OnFrame()
    {
        if (playedAnimation || CharacterCreator.instance is not { } creator)
        {
            return;
        }

        timeHeld = scissorsScr is { isDraggingNow: true } ? timeHeld + Clock.Delta : 0;
        bool hinting = (timeHeld + animationTime) % freezeTime < animationTime;
        Picture.Picture = cutted || (hinting && timeHeld > 0) ? cuttedSprite : creator.Chosen(uncuttedSprite);
        playedAnimation = cutted;
        if (cutted && nailPrefabs.Length > 0)
        {
            creator.Chosen(nailPrefabs).Copy(Node.Position, Node.Rotation);
        }
    }
}
