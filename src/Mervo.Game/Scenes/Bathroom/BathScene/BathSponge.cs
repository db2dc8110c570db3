/*
 * Turns drags of the sponge into scrubbing, lather, sound and laughter. Each drag clears the
 * effect flags, lets the wipe check set them again through CheckWipeAction and RayWipeAction, and
 * then settles the laughter. OnFrame turns what the last drag left behind into lather and sound,
 * and reports the feet as clean to BathStates, which waits for that before the applause.
 */
namespace Mervo.Game.Scenes.Bathroom.BathScene;

/// <summary>The sponge: the feet come up to meet it, and it scrubs them clean, which tickles.</summary>
public sealed class BathSponge : Returnable2DObject
{
    private const float LaughAfterWipe = 1.5f;
    private const float LaughAfterRelease = 0.3f;

    /// <summary>The lather on the sponge.</summary>
    public required Node spongeAnimationObj;
    public required Node entryObj;
    public required Emitter brushingParticleEffect;
    public bool needToShowMousse;
    public List<Node> dirtyFootPlaces = [];
    public List<Node> areasForMousse = [];

    private Vector3 lastPosition;
    private bool needToLaught;
    private float timerOfLaugh;
    private bool needToActivateMousse;

    /// <summary>
    /// An empty list counts as clean, since TrueForAll holds when there is nothing to test.
    /// </summary>
    private bool AreFeetClean => dirtyFootPlaces.TrueForAll(static foot => foot.Need<Feet>().clean);

    public override void MouseDown(Vector2 position)
    {
        base.MouseDown(position);
        InAirChecker.instance?.isSomethingInAirNow = true;
        lastPosition = Node.Position;
    }

    public override void MouseDrag(Vector2 position)
    {
        base.MouseDrag(position);
        // Cleared before CheckWipe, so that whatever the wipe callbacks set belongs to this drag
        // alone. Tickle comes last because it reads needToLaught.
        brushingParticleEffect.Emitting = needToActivateMousse = needToLaught = false;
        CheckWipe(entryObj, dirtyFootPlaces);
        Tickle();
    }

    public override void MouseUp(Vector2 position)
    {
        base.MouseUp(position);
        brushingParticleEffect.Emitting = needToActivateMousse = false;
        InAirChecker.instance?.isSomethingInAirNow = false;
        After(LaughAfterRelease, StopLaughing);
    }

    protected override void OnStart()
    {
        base.OnStart();
        brushingParticleEffect.Emitting = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        ReportCleanFeet();
        ShowMousse();
        lastPosition = Node.Position;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopLaughing();
    }

    protected override void CheckWipeAction(Node target)
    {
        if (target.Get<Feet>() is not { } foot)
        {
            return;
        }

        // Set before the test for mud, so a foot that is already clean still tickles.
        needToLaught = true;
        if (!foot.clean)
        {
            brushingParticleEffect.Emitting = true;
            foot.FadeOneLevel();
        }
    }

    /// <summary>
    /// The |= keeps an earlier hit on a mousse area when a later hit in the same drag is on
    /// something else.
    /// </summary>
    protected override void RayWipeAction(Collider hit) => needToActivateMousse |= areasForMousse.Contains(hit.Node);

    private static void StopLaughing() => CharacterAnimationManager.instance?.StopLaughing();

    private void Tickle()
    {
        // Time adds up only on drags that touch no foot, and a touch sets it back to 0. Laughter
        // therefore outlasts the last touch by just over 1.5 seconds of dragging, while letting go
        // ends it after 0.3.
        timerOfLaugh = needToLaught ? 0 : timerOfLaugh + Clock.Delta;
        if (needToLaught)
        {
            CharacterAnimationManager.instance?.MakeLaughLOOP(CharacterAnimationManager.Fade, true);
        }
        else if (timerOfLaugh > LaughAfterWipe)
        {
            timerOfLaugh = 0;
            StopLaughing();
        }
    }

    private void ReportCleanFeet()
    {
        // Waits until the sponge is let go, and legsClean then shuts the branch, so the thanks are
        // given once for each time the flag is raised.
        if (BathStates.instance is { legsClean: false } states && !isDraggingNow && AreFeetClean)
        {
            CharacterAnimationManager.instance?.MakeThank(CharacterAnimationManager.Fade, true);
            states.legsClean = true;
        }
    }

    private void ShowMousse()
    {
        bool lathering = isDraggingNow && needToActivateMousse;
        spongeAnimationObj.Active = lathering && needToShowMousse;
        // Lather may show on a sponge held still, but the sound needs movement since the previous
        // frame. OnFrame must therefore store lastPosition after this call, or the two would
        // always be equal.
        if (lathering && Node.Position != lastPosition)
        {
            KeepUpBrushingSound();
        }
        else
        {
            StopBrushingSound();
        }
    }
}
