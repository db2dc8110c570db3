namespace Mervo.Game.Scenes.Bathroom.ToiletScene;

/// <summary>A sheet of toilet paper: it unrolls, crumples when it is rubbed at the hip, and then belongs in the bowl.</summary>
public sealed partial class SheetOfPaper : LooseThing
{
    /// <summary>The animator's parameter that is set to 1 to crumple the sheet, and its state once that is done.</summary>
    public const string State = "State";
    public const string UsedToiletPaper = "UsedToiletPaper";

    private const float Fade = CharacterAnimationManager.Fade;

    public Sound? firstPickUpSound;
    public Sound? toiletPaperUsedSound;
    public Sound? toiletPaperFall;
    public Emitter? brushingParticleEffect;

    /// <summary>The sheet unrolls to the first of these, and turns on its way to the second.</summary>
    public Vector2 startAfterInitialPosition;
    public Vector2 startAfterPartialComplete;
    public float initialMoveSpeed;
    public float afterInitialSpeed;

    /// <summary>Degrees in each frame.</summary>
    public float rotationAngle = 1;
    public float zPosition;

    public int gravityScale = 3;
    public int sortingOrderInToilet = -3;

    /// <summary>The roll that made the sheet, which knows the room.</summary>
    public ToiletPaperRoll paperHolder = null!;

    private Animator animator = null!;
    private Node[] targetToCleanList = [];
    private bool partialInitialCompleted;

    /// <summary>The sheet has unrolled, and can be taken.</summary>
    public bool initialCompleted { get; private set; }

    /// <summary>It has been picked up at least once.</summary>
    public bool firstTake { get; private set; }

    /// <summary>It is not in the bowl.</summary>
    public bool isEnabledControl { get; private set; } = true;

    public override void MouseDown(Vector2 position)
    {
        if (!initialCompleted || !isEnabledControl)
        {
            return;
        }

        if (!firstTake)
        {
            Node.Add(new Body { GravityScale = gravityScale, Drag = AirDrag, AngularDrag = AirDrag });
        }

        AudioPlayer.Effect(firstTake ? pickUpItemSound : firstPickUpSound ?? pickUpItemSound);
        firstTake = true;
        base.MouseDown(position);
        LeanForwardSoon();
    }

    public override void MouseDrag(Vector2 position)
    {
        if (isDraggingNow)
        {
            base.MouseDrag(position);
            CheckWipe(Node, targetToCleanList);
            bool onTarget = paperHolder.targetToClean.Covers(Node.XY);
            brushingParticleEffect?.Emitting = onTarget;
            ReactToDrag(onTarget);
        }
    }

    public override void MouseUp(Vector2 position)
    {
        if (isDraggingNow)
        {
            brushingParticleEffect?.Emitting = false;
            base.MouseUp(position);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        (needToPlaySoundOnMouseDown, needToRestoreSortingOrderOnMouseUp) = (false, false);
        brushingParticleEffect?.Emitting = false;
        SoundSetUp.Check(toiletPaperUsedSound, toiletPaperFall);
        animator = Node.Need<Animator>();
        targetToCleanList = [paperHolder.targetToClean];
        spriteRenderer?.SortingOrder = paperHolder.paperSheetStartSortingOrder;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!initialCompleted)
        {
            InitialMoving();
        }
        else if (!isDraggingNow)
        {
            Fall();
        }

        FinishCrumpling();
    }

    protected override void CheckWipeAction(Node target) => AudioPlayer.Effect(toiletPaperUsedSound);

    protected override void OnContact(Contact contact)
    {
        base.OnContact(contact);
        Land();
    }

    protected override void PlaceOnGroundAction()
    {
        base.PlaceOnGroundAction();
        Land();
    }

    private void InitialMoving()
    {
        var (goal, speed) = partialInitialCompleted
            ? (startAfterPartialComplete, afterInitialSpeed)
            : (startAfterInitialPosition, initialMoveSpeed);
        Node.Position = Maths.MoveTowards(Node.Position, goal.WithZ(Node.Z), speed * Clock.Delta);
        Node.Turn(partialInitialCompleted ? -rotationAngle : 0);
        if (Node.Position.IsAt(goal.WithZ(Node.Z)))
        {
            (initialCompleted, partialInitialCompleted) = (partialInitialCompleted, true);
            Node.Z = initialCompleted ? zPosition : Node.Z;
        }
    }

    // Asked for anew each frame, since the animator forgets when the area is changed.
    private void FinishCrumpling()
    {
        if (!isUsed || !animator.Enabled)
        {
            return;
        }

        animator.SetInteger(State, 1);
        if (animator.Base.Current == UsedToiletPaper)
        {
            animator.Enabled = Node.Need<BoxCollider>().Enabled = false;
            Node.Need<CircleCollider>().Enabled = true;
        }
    }

    private void Land()
    {
        if (isEnabledControl)
        {
            spriteRenderer?.SortingOrder = paperHolder.paperSheetStartSortingOrder;
            ReactToLanding();
        }
    }
}
