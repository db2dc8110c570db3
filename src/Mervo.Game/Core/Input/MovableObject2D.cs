namespace Mervo.Game.Core.Input;

/// <summary>Anything the child can pick up and move. It follows the finger, in front of everything else.</summary>
public partial class MovableObject2D : Behaviour, TouchableInterface
{
    public readonly Glide glide = new();
    public readonly HoldScale holdScale = new();

    public bool needToPlayPickUpItemSound = true;
    public bool needToPlayPutDownItemSound = true;

    /// <summary>When not set, the scene's own is used. Likewise <see cref="putDownItemSound"/>.</summary>
    public Sound? pickUpItemSound;
    public Sound? putDownItemSound;

    /// <summary>Carries the picture whose sorting order is changed. Without one, the thing is ordered by depth.</summary>
    public Node? objectWithSprite;
    public Sprite? spriteRenderer;
    public int inAirSortingOrder;
    public int defaultSortingOrder;
    public bool justZSortingOrder;
    public float inAirZOrder = -5;
    public float onGroundZOrder;
    public bool needToRestoreSortingOrderOnMouseUp = true;

    public int onGroundLayerNumber = Layers.OnGround;
    public int inAirLayerNumber = Layers.InAir;
    public int[] collidableLayerNumbers = [];

    public Vector3 startPosition;
    public Quaternion startRotation;

    /// <summary>From the finger to the thing, in world units.</summary>
    public float xOffsetOnMouseDrag;
    public float yOffsetOnMouseDrag;

    public bool isDraggingNow;

    /// <summary>The finger's last position on the screen.</summary>
    protected Vector2 inputPosition;

    private bool firstTimeForAudio = true;
    private bool firstEnable = true;

    public MovableObject2D() => scrubLoop = new ScrubLoop(this);

    protected Vector2 DragOffset => new(xOffsetOnMouseDrag, yOffsetOnMouseDrag);

    /// <summary>The picture that is ordered by its sorting order, or null when the thing is ordered by depth.</summary>
    protected Sprite? OrderedSprite => justZSortingOrder ? null : spriteRenderer;

    public virtual void MouseDown(Vector2 position)
    {
        inputPosition = position;
        ApplyInAirSortingOrder();
        isDraggingNow = true;
        TurnForPickUp();
        glide.Begin(Node);
        PositionChange(position);
        holdScale.SetScaleUp();
        lastPositionOnMouseDrag = Node.Position;
    }

    public virtual void MouseDrag(Vector2 position) => PositionChange(inputPosition = position);

    public virtual void MouseUp(Vector2 position)
    {
        inputPosition = position;
        glide.End();
        ApplyDefaultSortingOrder();
        isDraggingNow = false;
        TurnForRelease();
        holdScale.SetScaleDown();
        StopBrushingSound();
    }

    public virtual void MouseOver(Vector2 position) { }

    public virtual void MouseExit(Vector2 position) { }

    protected override void OnStart()
    {
        SetDefaultSortingOrder();
        holdScale.onGroundScale = Node.LocalScale;
        (startPosition, startRotation, onGroundZOrder) = (Node.Position, Node.Rotation, Node.Z);
    }

    protected override void OnEnable()
    {
        if (!firstEnable)
        {
            OnEnableAction();
        }

        firstEnable = false;
    }

    protected override void OnDisable() => scrubLoop.StopNow();

    protected override void OnFrame()
    {
        FindSounds();
        holdScale.Step(Node);
        glide.Step(Node);
        TurnInHand();
        RestoreRotationOnMouseUpCheck();
    }

    /// <summary>The thing is shown again after it was hidden.</summary>
    protected virtual void OnEnableAction() { }

    protected virtual void SetDefaultSortingOrder()
    {
        if (objectWithSprite?.Get<Sprite>() is { } sprite)
        {
            (spriteRenderer, defaultSortingOrder) = (sprite, sprite.SortingOrder);
        }
    }

    protected virtual void ApplyInAirSortingOrder()
    {
        if (OrderedSprite is { } sprite)
        {
            sprite.SortingOrder = inAirSortingOrder;
        }
        else
        {
            Node.Z = inAirZOrder;
        }
    }

    /// <summary>A thing that is ordered by depth stays in front until its return, or the sorter, puts it in its place.</summary>
    protected virtual void ApplyDefaultSortingOrder()
    {
        if (OrderedSprite is not { } sprite)
        {
            Node.Z = inAirZOrder;
        }
        else if (needToRestoreSortingOrderOnMouseUp)
        {
            sprite.SortingOrder = defaultSortingOrder;
        }
    }

    protected virtual void PositionChange(Vector2 position) =>
        SetPositionChangeSmooth(Glide.PlaceFor(position, DragOffset).WithZ(Node.Z));

    protected void SetPositionChangeSmooth(Vector3 target) => glide.Aim(Node, target);

    /// <summary>Shows another picture after a while, if the thing is still held by then.</summary>
    protected void ChangeSpriteAfter(Picture picture, float seconds) => After(seconds, () =>
    {
        if (isDraggingNow)
        {
            spriteRenderer?.Picture = picture;
        }
    });

    /// <summary>Lies down just in front of a neighbour, by sorting order and by depth.</summary>
    protected void PutInFrontOf(MovableObject2D other, float depthOffset)
    {
        if (spriteRenderer is { } own && other.spriteRenderer is { } others)
        {
            bool hidden = others.SortingOrder >= defaultSortingOrder;
            own.SortingOrder = hidden ? defaultSortingOrder + 1 : defaultSortingOrder;
            others.SortingOrder = Math.Min(others.SortingOrder, defaultSortingOrder);
        }

        if (other.startPosition.Z >= startPosition.Z)
        {
            (other.Node.Z, Node.Z) = (startPosition.Z, startPosition.Z + depthOffset);
        }
    }

    protected void PlayPickUpSound() => AudioPlayer.Effect(needToPlayPickUpItemSound ? pickUpItemSound : null);

    protected void PlayPutDownSound() => AudioPlayer.Effect(needToPlayPutDownItemSound ? putDownItemSound : null);

    private void FindSounds()
    {
        if (!firstTimeForAudio)
        {
            return;
        }

        firstTimeForAudio = false;
        pickUpItemSound ??= SceneSounds.instance?.burpSound;
        putDownItemSound ??= SceneSounds.instance?.placeObject;
        SoundSetUp.Check(Node, brushingSound);
    }
}
