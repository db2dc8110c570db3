/*
 * Takes a tissue through its single use on the nose. Work starts the use when a held, unused
 * tissue reaches a free nose; StayOnNose then pins it there until the animator gets to
 * AfterUseAnimation, and EndUse gives it back to the finger or drops it. Nose.isInUse is shared
 * between tissues, so a second one can't start while the first is in use. dirty is set as the use
 * begins and not cleared here, which bars another use and selects the offsets of the crumpled
 * shape.
 */
namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>A tissue: held to the nose it is blown into once, and crumples.</summary>
public sealed class Tissue : Throwaway
{
    /// <summary>The animator's parameter, set to 1 to begin the use.</summary>
    public const string State = "State";
    public const string NotUsedTissue = "NotUsedTissue";
    public const string UsingAnimation = "UsingAnimation";
    /// <summary>
    /// The state that ends the use. If the animator never reports this name, the tissue stays
    /// pinned and the nose stays taken.
    /// </summary>
    public const string AfterUseAnimation = "AfterUseAnimation";

    /// <summary>The share of the way to the nose's middle that it goes in each frame of its use.</summary>
    private const float SettlingOnNose = 0.25f;

    /// <summary>On a child, which may stay inactive while the tissue is in its box.</summary>
    public required Animator animator;

    /// <summary>Its shape before it is used, and after.</summary>
    public required BoxCollider boxCollider;
    public required CircleCollider circleCollider;
    public Sound? toiletPaperUsedSound;
    public bool needToPlayPaperUsedSound = true;
    public float xOffset;
    public float xOffsetAfterUse = 0.5f;
    public float yOffsetAfterUse;
    public float colliderYOffsetAfterCollider = -0.6f;
    public float timeToMouthShutAnimation = 1.5f;

    private bool isInUseAnimaionPlaying;

    /// <summary>
    /// The use is tested first because dirty is already true while it runs; null keeps MouseDrag
    /// from pulling the tissue off the nose.
    /// </summary>
    protected override Vector2? DragOffset =>
        isInUseAnimaionPlaying ? null : dirty ? new Vector2(xOffsetAfterUse, yOffsetAfterUse) : new Vector2(xOffset, yOffset);

    protected override float LandingOffset => dirty ? colliderYOffsetAfterCollider : colliderYOffset;

    private Nose Nose => ((TissueBox)Box).noseObj;

    protected override void OnStart()
    {
        base.OnStart();
        SoundSetUp.Check(Node, toiletPaperUsedSound);
    }

    protected override void OnPickedUp()
    {
        animator.Node.Active = true;
        if (!dirty && !Nose.isInUse)
        {
            Nose.SetDirtyNose();
        }
    }

    protected override void OnThrownAway() => OpenEyes();

    protected override void Work()
    {
        if (inAir && !dirty && !Nose.isInUse && Nose.Node.Covers(Node.XY))
        {
            BeginUse();
        }

        if (isInUseAnimaionPlaying)
        {
            StayOnNose();
        }

        // Asked on each frame from the start of the use; the bin ignores it while open or while a
        // delayed opening is pending.
        if (dirty && isEnabledControl)
        {
            Bin.OpenWithDelay();
        }
    }

    private static void OpenEyes()
    {
        if (CharacterAnimationManager.instance is { } emotions && emotions.IsBlindedAndMouthShutedStrongLoop())
        {
            emotions.MakeIdle(0.2f, true);
        }
    }

    private void BeginUse()
    {
        dirty = isInUseAnimaionPlaying = Nose.isInUse = true;
        CharacterAnimationManager.instance?.MakeBlindAndMouthShutStrongLOOP(0.1f, true, false);
        After(timeToMouthShutAnimation, OpenEyes);
        animator.SetInteger(State, 1);
        Nose.SetCleanNose();
    }

    private void StayOnNose()
    {
        glide.End();
        // Letting go during the use runs Drop, which may leave the body free to fall; this holds
        // it again.
        Body.IsKinematic = true;
        // From 8 units away it comes to 6, then to 4.5.
        Node.XY = Vector2.Lerp(Node.XY, Nose.Node.XY, SettlingOnNose);
        if (animator.Base.Current == AfterUseAnimation)
        {
            EndUse();
        }
    }

    private void EndUse()
    {
        isInUseAnimaionPlaying = Nose.isInUse = false;
        (boxCollider.Enabled, circleCollider.Enabled) = (false, true);
        AudioPlayer.instance?.PlayOneShot(needToPlayPaperUsedSound ? toiletPaperUsedSound : null, 0);
        // If the finger let go during the use, the tissue was held on the nose regardless, so its
        // fall is settled now.
        if (inAir)
        {
            glide.Begin(Node);
        }
        else
        {
            Drop();
        }
    }
}
