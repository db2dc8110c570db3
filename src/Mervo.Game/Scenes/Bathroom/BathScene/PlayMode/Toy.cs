namespace Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;

/// <summary>A bath toy: it comes to life in the hand, drops into the water, floats there, and in the end sinks.</summary>
public sealed partial class Toy : Gravity2DObject, SortingOrderLowestPos
{
    /// <summary>The name of the child that the shower's drops hit.</summary>
    public const string DropCatcher = "3DCollider";

    /// <summary>The integer parameter of <see cref="toyAnimation"/>: 1 while the toy is held, else 0.</summary>
    public const string Held = "Held";

    private const string MakeStopCharAnimationAfter = nameof(MakeStopCharAnimationAfter);
    private const float ShowUpTime = 0.4f;
    private const float EmotionAfterRelease = 0.3f;

    public ToyTypes toyType;
    public Sound? inActionSound;

    /// <summary>Otherwise the toy's motion plays the sound at its own moments.</summary>
    public bool needToPlayWithLoop = true;

    /// <summary>Runs while the toy is held. Its particles' lifetime is also how long a lost toy lasts.</summary>
    public required Emitter toyParticles;
    public Animator? toyAnimation;
    public required Node touchObj;
    public required Node _lowestPositionGameObject;
    public float showUpYOnStart = 1;

    public Visual[] toySpriteRenderers = [];
    public int[] inAirSortingOrders = [];
    public int[] inWaterSortingOrders = [];

    /// <summary>It has been picked up, and has not sunk yet.</summary>
    public bool isActive;

    /// <summary>It has never been let go.</summary>
    public bool newToy = true;

    public Vector3 LowestPosition => _lowestPositionGameObject.Position;

    private bool IsMain => ToyFollow.instance?.FindMainDraggingToy() == this;

    public void PlayNowSoundIfMain()
    {
        if (IsMain)
        {
            AudioPlayer.instance?.PlayOneShot2(inActionSound, 0);
        }
    }

    public override void MouseDown(Vector2 position)
    {
        base.MouseDown(position);
        Node.StopTweens();
        Stop(MakeStopCharAnimationAfter);
        ToyFollow.instance?.RegisterForMainToy(this);
        InAirChecker.instance?.isSomethingInAirNow = true;
        isActive = true;
        LeaveWater();
        Perform(true);
        Sort(inAirSortingOrders, inAirZOrder);
    }

    public override void MouseDrag(Vector2 position)
    {
        if (!isDraggingNow)
        {
            return;
        }

        base.MouseDrag(position);
        needToSplash |= Node.Y > maxY;
        if (needToPlayWithLoop && IsMain && AudioPlayer.instance is { } audio && audio.sfxLoopingPlayer2.Clip != inActionSound)
        {
            audio.PlaySfxLoop2(inActionSound, 0);
        }

        ToyFollow.instance?.ApplyToyEmotion(this);
    }

    public override void MouseUp(Vector2 position)
    {
        // A toy that sinks, or leaves the scene, slips out of the hand before the finger lifts.
        if (!isDraggingNow)
        {
            return;
        }

        base.MouseUp(position);
        InAirChecker.instance?.isSomethingInAirNow = false;
        newToy = false;
        Drop();
        Perform(false);
        if (AudioPlayer.instance is { } audio && inActionSound is not null && audio.sfxLoopingPlayer2.Clip == inActionSound)
        {
            audio.StopPlayingSfxLoop2();
        }

        After(EmotionAfterRelease, StopBeingMain, MakeStopCharAnimationAfter);
    }

    protected override void OnLoad() => Perform(false);

    protected override void OnStart()
    {
        float floatingZ = onGroundZOrder;
        base.OnStart();
        onGroundZOrder = floatingZ;
        PrepareToFloat();
        Node.MoveLocallyTo(new Vector3(0, showUpYOnStart, 0), ShowUpTime, Ease.OutBack);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        Rock();
        SinkAtTheBottom();
        Land();
        DropAway();
        Ripple();
    }

    // Timed steps end when the toy is hidden, so what they would have done is done now.
    protected override void OnDisable()
    {
        base.OnDisable();
        MouseUp(inputPosition);
        StopBeingMain();
        if (isLost)
        {
            Vanish();
        }
    }

    // A toy orders its several pictures itself.
    protected override void SetDefaultSortingOrder() { }

    protected override void ApplyInAirSortingOrder() { }

    protected override void ApplyDefaultSortingOrder() { }

    private void Perform(bool on)
    {
        toyParticles.Emitting = on;
        toyAnimation?.SetInteger(Held, on ? 1 : 0);
    }

    private void StopBeingMain()
    {
        ToyFollow.instance?.StopToyEmotion(this);
        ToyFollow.instance?.DeleteFromMainToysList(this);
    }

    private void Sort(int[] orders, float z)
    {
        Node.Z = z;
        for (int i = 0; i < toySpriteRenderers.Length; i++)
        {
            toySpriteRenderers[i].SortingOrder = orders[i];
        }
    }
}
