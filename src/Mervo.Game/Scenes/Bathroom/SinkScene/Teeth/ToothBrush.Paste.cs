namespace Mervo.Game.Scenes.Bathroom.SinkScene;

// Coming out to meet the tube, and the blob of paste that it leaves.
public sealed partial class ToothBrush
{
    public Pasta? pastaScr;
    public Sound? pastaAppearSound;
    public required Node pastaOnToothbrush;
    public Vector3 pastaStartOnToothBrushScale = Vector3.Zero;
    public Vector3 pastaEndOnToothBrushScale = Vector3.One;
    public float pastaOnToothBrushScaleSpeed = 5;

    /// <summary>Where the brush waits while the tube is held, turned as it is in the hand.</summary>
    public Vector3 targetPosition;
    public Vector3 pastaInAirScale = new(3);
    public float speedToReachPasta;
    public float timeToReactToPasta = 0.5f;

    /// <summary>The brush is at the waiting place, or on its way there.</summary>
    private bool teleport;
    private float timerToReactToPasta;
    private bool needToTurnOnPastaOnIt;

    /// <summary>One helping of paste is enough for any amount of brushing.</summary>
    public bool isPastaOnIt { get; private set; }

    /// <summary>It has come out and holds still. In their cup the two stand so close that the tube would brush past it.</summary>
    public bool IsWaitingForPaste => teleport && Vector3.Distance(Node.Position, targetPosition) < 1;

    public void TurnOnPasta()
    {
        if (!needToTurnOnPastaOnIt)
        {
            AudioPlayer.instance?.PlayOneShot(pastaAppearSound, 0);
        }

        isPastaOnIt = needToTurnOnPastaOnIt = true;
    }

    /// <summary>The blob is used up.</summary>
    public void TurnOffPasta() => (needToTurnOnPastaOnIt, pastaOnToothbrush.LocalScale) = (false, pastaStartOnToothBrushScale);

    // The tube steers the brush while it waits for paste, so the flight home must hold off.
    protected override bool AdditionalCheckBeforeLerpMove() => !teleport;

    protected override void AfterDefaultSortingOrderAppliedAction()
    {
        spriteRenderer?.Picture = defaultSprite;
        shadowObj?.Active = true;
    }

    private void WaitForPaste()
    {
        if (pastaScr is { isDraggingNow: true })
        {
            MeetTheTube();
        }
        else if (teleport && !isDraggingNow)
        {
            GoBack();
        }
    }

    private void MeetTheTube()
    {
        timerToReactToPasta += Clock.Delta;
        if (timerToReactToPasta < timeToReactToPasta)
        {
            return;
        }

        teleport = true;
        float step = speedToReachPasta * Clock.Delta;
        Node.LocalScale = Maths.MoveTowards(Node.LocalScale, pastaInAirScale, step);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, Euler.ToRotation(rotationOnMouseDown), step);
        Node.Position = Maths.Lerp(Node.Position.WithZ(targetPosition.Z), targetPosition, step);
        spriteRenderer?.Picture = inAirSprite;
        spriteRenderer?.SortingOrder = inAirSortingOrder;
        shadowObj?.Active = false;
    }

    // From here it goes home as if it had been let go.
    private void GoBack()
    {
        (teleport, timerToReactToPasta, lerpEnd, playedSoundOnFullBack) = (false, 0, false, false);
        base.MouseUp(inputPosition);
    }

    private void GrowPaste()
    {
        if (needToTurnOnPastaOnIt)
        {
            float step = pastaOnToothBrushScaleSpeed * Clock.Delta;
            pastaOnToothbrush.LocalScale = Maths.MoveTowards(pastaOnToothbrush.LocalScale, pastaEndOnToothBrushScale, step);
        }
    }
}
