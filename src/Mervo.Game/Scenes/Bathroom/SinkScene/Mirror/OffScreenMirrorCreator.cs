namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>Makes the sheet of fog, which remembers from frame to frame where it has been wiped.</summary>
public sealed class OffScreenMirrorCreator : Behaviour
{
    /// <summary>The mirror that shows the sheet.</summary>
    public required Node onScreen;

    /// <summary>The fog before anything is wiped.</summary>
    public required Picture firstTexture;
    public int sortingOrder;

    public WipeableSprite Plane { get; private set; } = null!;

    protected override void OnLoad() => Plane = CreatePlane();

    private WipeableSprite CreatePlane() => onScreen.Add(new WipeableSprite(firstTexture) { SortingOrder = sortingOrder });
}
