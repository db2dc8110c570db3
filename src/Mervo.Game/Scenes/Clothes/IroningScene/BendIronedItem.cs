namespace Mervo.Game.Scenes.Clothes.IroningScene;

/// <summary>A part of a garment to fold. It follows a swipe, and when let go it falls back or folds by itself.</summary>
public sealed partial class BendIronedItem : Behaviour, TouchableInterface
{
    /// <summary>How much earlier in its animation each fold stops than the one before, which it lies on.</summary>
    public const float ShortfallPerRank = 0.1f;

    private const float distanceAfterMouseDown = 0.05f;

    public Sound? mouseDownSound;

    /// <summary>Folds to the end of its animation, whatever its rank.</summary>
    public bool isJeans;
    public BendIronedItem[] previousItems = [];
    public required IroningItem parent;
    public required BendNotificator bendNotificator;

    /// <summary>
    /// The picture of the part's hint, on the node with the hint's animator and <see cref="NotificationEvent"/>.
    /// </summary>
    public required Sprite spriteRenderer;

    public required Animator animator;
    public required string animationName;
    public int layerNumber;

    public bool isVerticalSwipe;

    /// <summary>The swipe runs down, or to the left.</summary>
    public bool isInverted;
    public float distanceToComplete = 1;
    public float distanceToMakeDecision;

    public bool decisionMade;
    public bool bended;

    private int whichBended;
    private float distance;
    private Vector2 positionOnMouseDown;
    private Vector2 lastPosition;

    public Vector2 SwipeDirection => (isVerticalSwipe ? Vector2.UnitY : Vector2.UnitX) * (isInverted ? -1 : 1);

    /// <summary>It is this part's turn to be folded.</summary>
    public bool IsOpen => !decisionMade && AllBended(previousItems);

    private float Limit => isJeans ? 1 : RankLimit;

    private float RankLimit => 1 - ShortfallPerRank * whichBended;

    public static bool AllBended(BendIronedItem[] parts) => Array.TrueForAll(parts, static part => part.bended);

    public void MouseDown(Vector2 position)
    {
        positionOnMouseDown = lastPosition = Camera.Main.ToWorld(position);
        if (IsOpen)
        {
            AudioPlayer.instance?.PlayOneShot(mouseDownSound, 0);
            spriteRenderer.Node.Get<NotificationEvent>()?.Reset();
            SetAutomaticBending();
            bendNotificator.Notify();
        }
    }

    public void MouseDrag(Vector2 position)
    {
        var finger = Camera.Main.ToWorld(position);
        float travel = Vector2.Dot(finger - lastPosition, SwipeDirection);
        lastPosition = finger;
        if (!IsOpen)
        {
            return;
        }

        if (MathF.Abs(Vector2.Dot(finger - positionOnMouseDown, SwipeDirection)) > distanceAfterMouseDown)
        {
            StopPressLift();
        }

        if (!needAutomaticBending)
        {
            Bend(distance + travel);
            bendNotificator.Notify();
        }
    }

    public void MouseUp(Vector2 position)
    {
        if (!IsOpen)
        {
            return;
        }

        if (distance > distanceToMakeDecision)
        {
            Decide();
        }

        PlayOnFrom(animator.Layer(layerNumber).NormalisedTime);
        StopPressLift();
        distance = 0;
        bendNotificator.Notify();
    }

    public void RemoveSprite() => spriteRenderer.Picture = null;

    protected override void OnFrame()
    {
        if (needToAutoPlay)
        {
            PlayOn();
        }
        else if (IsOpen && (needAutomaticBending || needToPlayReminder))
        {
            Lift();
        }
    }

    private void Decide()
    {
        (decisionMade, whichBended) = (true, parent.countOfBendedParts++);

        // The part comes to lie over the next one, which the finger must be able to reach.
        Node.Get<Collider>()?.Enabled = false;
    }

    private void Bend(float swiped)
    {
        (distance, whichBended) = (swiped, parent.countOfBendedParts);
        Pose(MathF.Min(distance / distanceToComplete, 1) * Limit);
    }

    private void Pose(float normalisedTime) => animator.Layer(layerNumber).Play(animationName, normalisedTime);
}
