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

    /// <summary>The brush is at the waiting place, or on its way there or back.</summary>
    private bool teleport;
    private float timerToReactToPasta;
    private bool needToTurnOnPastaOnIt;

    /// <summary>One helping of paste is enough for any amount of brushing.</summary>
    public bool isPastaOnIt { get; private set; }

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
        if (timerToReactToPasta >= timeToReactToPasta)
        {
            teleport = true;
            Node.Z = targetPosition.Z;
            Approach(targetPosition, Euler.ToRotation(rotationOnMouseDown), pastaInAirScale);
            spriteRenderer?.Picture = inAirSprite;
            shadowObj?.Active = false;
        }
    }

    private void GoBack()
    {
        timerToReactToPasta = 0;
        if (Approach(startPosition, startRotation, holdScale.onGroundScale))
        {
            (Node.Position, Node.Rotation, Node.LocalScale) = (startPosition, startRotation, holdScale.onGroundScale);
            (teleport, partialyReturned) = (false, true);
            spriteRenderer?.Picture = defaultSprite;
            shadowObj?.Active = true;
        }
    }

    /// <returns>Whether the brush is as good as there.</returns>
    private bool Approach(Vector3 place, Quaternion rotation, Vector3 scale)
    {
        float step = speedToReachPasta * Clock.Delta;
        Node.LocalScale = Maths.MoveTowards(Node.LocalScale, scale, step);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, rotation, step);
        Node.Position = Maths.Lerp(Node.Position, place, step);
        return Vector3.Distance(Node.Position, place) <= minimumReturnDistance;
    }

    private void GrowPaste()
    {
        if (needToTurnOnPastaOnIt)
        {
            pastaOnToothbrush.LocalScale =
                Maths.MoveTowards(pastaOnToothbrush.LocalScale, pastaEndOnToothBrushScale, pastaOnToothBrushScaleSpeed * Clock.Delta);
        }
    }
}
