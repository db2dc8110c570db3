namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>A bar of soap: it scrubs the dirt off each hand, and then lathers it. It stings in the eyes.</summary>
public class SoapCommon : Returnable2DObject
{
    private const float HiddenDirtShortening = 1.5f;

    public readonly FoamFlow flow = new() { timeBeetweenChangePortionOfFoams = 0.05f };

    /// <summary>The lather on the bar, which shows over <see cref="handForMoussePlaces"/>.</summary>
    public Node? mousse;
    public bool needToShowMousse = true;
    public Node[] handForMoussePlaces = [];

    /// <summary>The grime that comes off a dirty hand.</summary>
    public Emitter? brushingParticleEffect;
    public SinkHandsCommon? leftHand;
    public SinkHandsCommon? rightHand;
    public Node? leftEye;
    public Node? rightEye;

    /// <summary>When off, the soap scrubs nothing and lathers at once.</summary>
    public bool needFadeOutDirt = true;

    /// <summary>Up to this x the soap works on the left hand, beyond it on the right.</summary>
    public float middleXToDisableFoamingOnCertainHands;

    private Node[] dirtPlaces = [];
    private float dirtyParticleLifeTime;
    private Vector3 lastPosition;
    private bool showMousse;

    /// <summary>What is rubbed to scrub the hands.</summary>
    protected virtual Node?[] ScrubTargets => [leftHand?.Node, rightHand?.Node];

    public override void MouseDown(Vector2 position)
    {
        base.MouseDown(position);
        lastPosition = Node.Position;
    }

    public override void MouseDrag(Vector2 position)
    {
        base.MouseDrag(position);
        brushingParticleEffect?.Emitting = false;
        CheckWipe(Node, dirtPlaces);
        if (showMousse && Node.Position != lastPosition)
        {
            KeepUpBrushingSound();
        }

        var hand = Node.X <= middleXToDisableFoamingOnCertainHands ? leftHand : rightHand;
        if (needFadeOutDirt && hand is { IsClean: false })
        {
            ShedGrime(hand);
        }
        else if (CanDoFoam())
        {
            flow.FlowShampoo(FoamFlow.Near(Node.XY));
        }
    }

    public override void MouseUp(Vector2 position)
    {
        base.MouseUp(position);
        brushingParticleEffect?.Emitting = false;
        mousse?.Active = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        dirtPlaces = needFadeOutDirt ? [.. ScrubTargets.OfType<Node>()] : [];
        flow.eyePlaces = [leftEye, rightEye];
        brushingParticleEffect?.Emitting = false;
        dirtyParticleLifeTime = brushingParticleEffect?.Lifetime ?? 0;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (needToShowMousse)
        {
            mousse?.Active = showMousse && isDraggingNow;
        }

        (showMousse, lastPosition) = (false, Node.Position);
        flow.beetweenAmazmentTimer += Clock.Delta;
    }

    protected override void OnEnableAction() => (Node.Position, Node.Rotation) = (startPosition, startRotation);

    protected override void CheckWipeAction(Node target) => target.Get<SinkHandsCommon>()?.FadeOutDirtNInvisibleDirt();

    protected override void RayWipeAction(Collider hit)
    {
        if (Array.IndexOf(handForMoussePlaces, hit.Node) >= 0)
        {
            showMousse = true;
        }
        else if (hit.Node == leftEye || hit.Node == rightEye)
        {
            CharacterAnimationManager.instance?.MakeAngry(0.2f, true);
        }
    }

    protected virtual bool CanDoFoam() => true;

    private void ShedGrime(SinkHandsCommon hand)
    {
        if (hand.Node.Covers(Node.XY) && brushingParticleEffect is { } grime)
        {
            grime.Lifetime = hand.IsFadedOutEnough() ? dirtyParticleLifeTime / HiddenDirtShortening : dirtyParticleLifeTime;
            grime.Emitting = true;
        }
    }
}
