namespace Mervo.Game.Scenes.Bathroom.ToiletScene;

/// <summary>The roll: it turns out a sheet when tapped, and by itself until enough used sheets have gone into the bowl.</summary>
public sealed class ToiletPaperRoll : Behaviour, TouchableInterface
{
    /// <summary>The animator's parameter that is 1 while the roll turns, and its state at the end of the turn.</summary>
    public const string State = "State";
    public const string PaperFull = "PaperFull";

    public Sound? toiletPaperInitialSound;
    public int neededPaperSheetCount = 3;
    public required Template paperSheetPrefab;
    public int paperSheetStartSortingOrder = -1;
    public required Node paperEntry;

    public required Node targetToClean;

    /// <summary>Marks the place to rub while a clean sheet is held.</summary>
    public Node? targetMark;

    /// <summary>A sheet that falls in here is inside the bowl, and sinks until it is in <see cref="paperDestroyer"/>.</summary>
    public required Node triggerToLockPaper;
    public required Node paperDestroyer;
    public Emitter? splash;

    /// <summary>Points into the bowl while a used sheet is held.</summary>
    public required Node arrow;
    public Vector3 arrowDownPosition;
    public Vector3 arrowUpPosition;

    /// <summary>The arrow comes down in this time, and takes twice as long to rise.</summary>
    public float duration = 1;

    private readonly List<SheetOfPaper> sheets = [];
    private Animator? animator;
    private SheetOfPaper? paperSheet;
    private bool stateChanged;

    /// <summary>The sheets that are still about.</summary>
    public IReadOnlyList<SheetOfPaper> paperSheetList => sheets;

    /// <summary>The used sheets that went into the bowl after the toilet was used.</summary>
    public int paperSheetCounter { get; private set; }

    private bool IsTurning => animator?.GetInteger(State) == 1;

    public int HowMany() => sheets.Count(static sheet => sheet.firstTake);

    public int howManyUsed() => sheets.Count(static sheet => sheet.isUsed);

    public bool IsAny() => sheets.Exists(static sheet => sheet.firstTake);

    public bool IsAnyUsed() => sheets.Exists(static sheet => sheet.isUsed);

    /// <summary>A used sheet is still about, be it on the floor or in the hand.</summary>
    public bool IsAnyUsedOnTheGround() => IsAnyUsed();

    public bool IsAnyInAir() => sheets.Exists(static sheet => sheet.isDraggingNow && sheet.isUsed);

    public void MouseDown(Vector2 position)
    {
        if (paperSheet is null or { firstTake: true })
        {
            Turn();
        }
    }

    /// <summary>A sheet has reached the bottom of the bowl.</summary>
    internal void Remove(SheetOfPaper sheet)
    {
        paperSheetCounter += sheet.isUsed && CurrentToiletState.IsToiletUsed ? 1 : 0;
        paperSheet = paperSheet == sheet ? null : paperSheet;
        sheets.Remove(sheet);
        SortDragableObjects.instance?.RemoveFromReorderList(sheet.Node);
        sheet.Node.Destroy();
        splash?.Node.X = sheet.Node.X;
        splash?.Emit(splash.MostParticles);
    }

    protected override void OnStart()
    {
        TouchSetUp.Check(Node);
        animator = Node.Get<Animator>();
        SoundSetUp.Check(toiletPaperInitialSound);
    }

    protected override void OnFrame()
    {
        ShowArrow();
        targetMark?.Active = sheets.Exists(static sheet => sheet.isDraggingNow && !sheet.isUsed);
        if (paperSheetCounter >= neededPaperSheetCount)
        {
            ReportPaperDone();
        }
        else if (CurrentToiletState.IsToiletUsed && paperSheet is null && !IsTurning)
        {
            Turn();
        }

        if (IsTurning && animator!.Base.Current == PaperFull)
        {
            animator.SetInteger(State, 0);
            CreatePaper();
        }
    }

    private void Turn()
    {
        AudioPlayer.instance?.PlayOneShot(toiletPaperInitialSound, 0);
        if (animator is null)
        {
            CreatePaper();
        }
        else
        {
            animator.SetInteger(State, 1);
        }
    }

    private void CreatePaper()
    {
        var node = paperSheetPrefab.Copy(paperEntry.Position, Node.Rotation);
        node.SetParent(Node);
        paperSheet = node.Need<SheetOfPaper>();
        paperSheet.paperHolder = this;
        sheets.Add(paperSheet);
        SortDragableObjects.instance?.AddToReorderList(node);
    }

    private void ShowArrow()
    {
        arrow.Active = IsAnyInAir();
        float beat = Maths.Wrap(Clock.Time / duration, 3);
        float height = beat < 2 ? Ease.OutBack.At(beat / 2) : 1 - Ease.InBack.At(beat - 2);
        arrow.Position = Vector3.Lerp(arrowDownPosition, arrowUpPosition, height);
    }

    private void ReportPaperDone()
    {
        if (!stateChanged && !IsAny())
        {
            stateChanged = true;
            CurrentToiletState.instance?.paper = true;
            CharacterAnimationManager.instance?.MakeLeanBackwards(CharacterAnimationManager.Fade);
        }
    }
}
