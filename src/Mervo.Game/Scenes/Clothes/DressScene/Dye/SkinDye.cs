/*
 * Keeps a dye ball under the touching finger and decides which of its dabs survive. OnFrame works
 * out from MultiTouch whether the ball is in use, places it, switches the emitter to match and
 * reports to DressStates once each target has been reached. OnLateFrame then turns a change in
 * inAirNow into a grow or shrink tween and runs CheckForBody, which keeps the dabs that lie on a
 * DyeTarget and ends the others. Die overrides the touch, so the same two steps stop the emitter
 * and shrink the ball.
 */
namespace Mervo.Game.Scenes.Clothes.DressScene;

/// <summary>The dye ball: it spins under whatever finger is down, and leaves dabs that stay only on the character.</summary>
public sealed class SkinDye : Behaviour
{
    private const int SortingOrder = 200;

    /// <summary>An emitter that leaves its dabs behind in the world.</summary>
    public required Template dyePrefab;
    public Node[] targetObjects = [];

    public bool needToRotate = true;

    /// <summary>Degrees per frame.</summary>
    public float rotationSpeed = 20;

    /// <summary>From the finger to the ball, in world units.</summary>
    public float xOffsetOnMouseDrag;
    public float yOffsetOnMouseDrag;

    /// <summary>How long it takes to grow or shrink.</summary>
    public float duration = 0.2f;

    private Emitter dyeParticleSystem = null!;
    private DyeTarget[] targets = [];
    private bool inAirNow;
    private bool showedUp;
    private bool isDying;

    /// <summary>The ball shrinks away, and is removed when its last dab has faded.</summary>
    public void Die()
    {
        (isDying, inAirNow) = (true, false);
        float longest = 0;
        foreach (ref var dab in dyeParticleSystem.Particles)
        {
            longest = MathF.Max(longest, dab.Remaining);
        }

        // The emitter is a child of this node, so destroying it sooner would take visible dabs
        // along. With 1.5 seconds left on the longest dab and a duration of 0.2, the wait is 1.5;
        // with no dabs it is 0.2, enough for the shrinking.
        After(MathF.Max(longest, duration), Node.Destroy);
    }

    protected override void OnLoad()
    {
        Node.Need<Sprite>().SortingOrder = SortingOrder;
        dyeParticleSystem = dyePrefab.Copy(Node.Position, Node.Rotation).Need<Emitter>();
        dyeParticleSystem.Node.SetParent(Node);
        dyeParticleSystem.Emitting = false;
        Node.LocalScale = Vector3.UnitZ;
    }

    /// <summary>
    /// SkinDyes assigns targetObjects only after Copy has returned the ball, so the list must not
    /// be read before that.
    /// </summary>
    protected override void OnStart() => targets = Array.ConvertAll(targetObjects, static target => new DyeTarget(target));

    protected override void OnFrame()
    {
        if (needToRotate)
        {
            Node.Turn(rotationSpeed);
        }

        inAirNow = !isDying && MultiTouch.instance!.IsTouchingSomething();
        if (inAirNow)
        {
            var offset = new Vector2(xOffsetOnMouseDrag, yOffsetOnMouseDrag);
            Node.XY = Glide.PlaceFor(MultiTouch.instance!.GetTouchingPosition(), offset);
        }

        dyeParticleSystem.Emitting = inAirNow;
        if (DressStates.instance is { dyed: false } states && Array.TrueForAll(targets, static target => target.IsDyed))
        {
            states.dyed = true;
            CharacterAnimationManager.instance?.MakeSmile(CharacterAnimationManager.Fade, true);
        }
    }

    protected override void OnLateFrame()
    {
        // The tween starts only when the state flips; starting it in each frame would keep setting
        // it back.
        if (showedUp != inAirNow)
        {
            showedUp = inAirNow;
            Node.ScaleTo(showedUp ? Vector3.One : Vector3.UnitZ, duration, showedUp ? Ease.OutBack : Ease.InBack);
        }

        CheckForBody();
    }

    private void CheckForBody()
    {
        // Tracking comes first because Takes and Carry below rely on the bounds and the move that
        // it stores.
        foreach (var target in targets)
        {
            target.Track();
        }

        foreach (ref var dab in dyeParticleSystem.Particles)
        {
            DyeTarget? carrier = null;
            // The loop goes on after a hit because Takes also marks its target as dyed: where
            // parts overlap, each counts as reached, but only the first moves the dab.
            foreach (var target in targets)
            {
                if (target.Takes(dab.Position))
                {
                    carrier ??= target;
                }
            }

            if (carrier is null)
            {
                dab.Remaining = 0;
            }
            else
            {
                dab.Position = carrier.Carry(dab.Position);
            }
        }
    }
}
