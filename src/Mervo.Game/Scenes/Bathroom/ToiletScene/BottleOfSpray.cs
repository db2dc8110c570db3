namespace Mervo.Game.Scenes.Bathroom.ToiletScene;

/// <summary>A bottle of air freshener. It sprays for as long as it is held, and the character sniffs.</summary>
public sealed class BottleOfSpray : LooseThing, CollisionHandleInterface
{
    private const float Fade = CharacterAnimationManager.Fade;

    public Sound? aerosolSound;
    public required Emitter spray;
    public required Emitter sprayBig;

    /// <summary>The one bottle that adds up the spraying time of all, and reports the task done.</summary>
    public BottleOfSpray? mainSprayBottle;
    public float toSprayTime;

    /// <summary>The main bottle's call to the child, once only the spraying is left to do at the toilet.</summary>
    public Emitter? reminder;
    public BottleOfSpray[] otherBottles = [];

    public Node? shelfCollider;
    public int onShelfSortingOrder = -1;

    /// <summary>Below this height the bottle has left the shelf.</summary>
    public float yToChange;

    /// <summary>Further colliders of the bottle, which change layer with it.</summary>
    public Node? collider1;
    public Node? collider2;

    /// <summary>One more, which keeps its own slant only above <see cref="yToRotateCollider"/>.</summary>
    public Node? rotateColliderObject;
    public float yToRotateCollider;

    private Vector3 initialColliderRotation;
    private float toSprayTimer;
    private bool smiledAlready;

    public bool mainSpray => mainSprayBottle == this;

    private static bool IsAllThatIsLeft => CurrentToiletState.instance is { paper: true, toiletFlush: true, spray: false };

    public bool IsInUseAnyBottles() => isDraggingNow || Array.Exists(otherBottles, static bottle => bottle.isDraggingNow);

    public void HandleCollision(Contact contact) => OnContact(contact);

    public override void MouseDown(Vector2 position)
    {
        base.MouseDown(position);
        spray.Emitting = sprayBig.Emitting = true;
        Seat.LeanBackFromPaper();
    }

    public override void MouseDrag(Vector2 position)
    {
        base.MouseDrag(position);
        mainSprayBottle?.toSprayTimer += CurrentToiletState.IsToiletUsed ? Clock.Delta : 0;
        if (aerosolSound is not null && AudioPlayer.instance is { } audio && audio.sfxPlayer.Clip != aerosolSound)
        {
            audio.StartPlayingSfx(aerosolSound, 0);
        }

        if (Emotions is { } emotions && !emotions.IsAngry() && !emotions.IsShittingLOOP())
        {
            emotions.MakeSmell(Fade, true);
        }
    }

    public override void MouseUp(Vector2 position)
    {
        base.MouseUp(position);
        StopSpraying();
        if (Emotions?.IsSmelling() == true && !IsInUseAnyBottles())
        {
            Emotions.MakeIdle(Fade, true);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        initialColliderRotation = rotateColliderObject?.Angles ?? default;
        SoundSetUp.Check(aerosolSound);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        rotateColliderObject?.Angles = Node.Angles + (Node.Y > yToRotateCollider ? initialColliderRotation : default);
        if (spriteRenderer?.SortingOrder == onShelfSortingOrder && Node.Y < yToChange)
        {
            spriteRenderer.SortingOrder = inAirSortingOrder;
        }

        reminder?.Emitting = IsAllThatIsLeft && !IsInUseAnyBottles();
        if (mainSpray && toSprayTimer >= toSprayTime && InAirChecker.instance is { isTouchingSomethingNow: false })
        {
            ReportSprayed();
        }
    }

    protected override void OnEnableAction()
    {
        (Node.Position, Node.Rotation) = (startPosition, startRotation);
        Body?.Velocity = Vector2.Zero;
        firstTimeForSound = true;
        spriteRenderer?.SortingOrder = defaultSortingOrder;
        ShowShadow();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopSpraying();
    }

    protected override void OnContact(Contact contact)
    {
        base.OnContact(contact);
        if (contact.Other.Node == shelfCollider)
        {
            spriteRenderer?.SortingOrder = onShelfSortingOrder;
        }
    }

    protected override void ChangeLayer(int layer)
    {
        foreach (var part in (ReadOnlySpan<Node?>)[Node, collider1, collider2, rotateColliderObject])
        {
            part?.Layer = layer;
        }
    }

    private void StopSpraying()
    {
        spray.Emitting = sprayBig.Emitting = false;
        if (aerosolSound is not null && AudioPlayer.instance is { } audio && audio.sfxPlayer.Clip == aerosolSound)
        {
            // Not a stop of the whole player, which would cut off a flush as well.
            (audio.sfxPlayer.Clip, audio.sfxPlayer.Loop) = (null, false);
        }
    }

    private void ReportSprayed()
    {
        CurrentToiletState.instance?.spray = true;
        if (!smiledAlready && Emotions?.IsSmelling() == true)
        {
            Emotions.MakeSmile(Fade, true);
        }

        smiledAlready = true;
    }
}
