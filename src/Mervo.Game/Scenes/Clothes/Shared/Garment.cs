namespace Mervo.Game.Scenes.Clothes.Shared;

/// <summary>Something to wear that the child carries about: it catches up with the finger, and flies when let go.</summary>
public abstract class Garment : Behaviour
{
    private const float GlideGainPerFrame = 1.2f;

    /// <summary>Its scale speed is also the speed at which the glide to the finger begins.</summary>
    public readonly HoldScale holdScale = new();

    // With both top and bottom it is a one-piece.
    public bool top;
    public bool bottom;
    public bool socks;
    public bool boots;

    /// <summary>What the body's slot shows while it is worn.</summary>
    public Picture? textureOnBody;

    /// <summary>Carries the area where it can be touched.</summary>
    public required Node touchObj;
    public int inAirSortingOrder = 200;

    /// <summary>The mean speed of its flights, in units per second.</summary>
    public float returnMultiplyer = 10;

    /// <summary>From the finger to the garment, in world units.</summary>
    public float xOffset;
    public float yOffset = 2;

    /// <summary>When off, a garment that is picked up never catches up with the finger.</summary>
    public bool isLerpingOnPositionChange = true;

    private bool needToFollowSmoothly;
    private Vector3? glideTarget;
    private float smoothMoveSpeed;
    private Vector3 lastPositionOnHand;
    private float returnTimer;

    public GarmentKind Kind => GarmentKinds.Of(top, bottom, socks, boots);

    public Sprite spriteRenderer => field ??= Node.Need<Sprite>();

    protected override void OnStart() => holdScale.onGroundScale = Node.LocalScale;

    protected override void OnFrame()
    {
        holdScale.Step(Node);
        CatchUp();
    }

    /// <summary>A finger has taken hold: the garment grows, and sets off after it.</summary>
    protected void PickUp()
    {
        (needToFollowSmoothly, glideTarget, smoothMoveSpeed) = (true, null, holdScale.scaleSpeed);
        holdScale.SetScaleUp();
    }

    /// <summary>Keeps the garment by a finger, at a depth, and on the screen.</summary>
    protected void Follow(Vector2 fingerPosition, float z)
    {
        var place = Glide.PlaceFor(fingerPosition, new Vector2(xOffset, yOffset)).WithZ(z);
        if (!needToFollowSmoothly)
        {
            Node.Position = place;
        }
        else if (isLerpingOnPositionChange)
        {
            glideTarget = place;
        }
    }

    /// <summary>The finger has let go: the garment shrinks back, and its next flight starts from here.</summary>
    protected void LetGo()
    {
        (needToFollowSmoothly, lastPositionOnHand, returnTimer) = (false, Node.Position, 0);
        holdScale.SetScaleDown();
    }

    /// <summary>One frame of the flight from where it was let go. True when it has arrived.</summary>
    protected bool FlyTo(Vector3 target)
    {
        returnTimer += Clock.Delta;
        Node.Position = EasedFlight.At(lastPositionOnHand, target, returnTimer, returnMultiplyer);
        return returnTimer * returnMultiplyer >= lastPositionOnHand.FlatDistanceTo(target);
    }

    private void CatchUp()
    {
        if (needToFollowSmoothly && glideTarget is { } target)
        {
            var next = Maths.MoveTowards(Node.Position, target, smoothMoveSpeed * Clock.Delta);
            Node.Position = next;
            smoothMoveSpeed *= GlideGainPerFrame;
            needToFollowSmoothly = next != target;
        }
    }
}
