namespace Mervo.Game.Scenes.Clothes.DressScene;

// The column of places: it follows the finger, coasts, and stops at both ends.
public sealed partial class DressCupboard
{
    private const float LeastSwipeSpeed = 0.001f;
    private const float LeastRoom = 0.001f;

    // The end of a flick often reaches the game a few frames before the finger is lifted.
    private const int LongestPauseInFlick = 4;

    public List<PlaceInCupboard> placesForClothes = [];

    /// <summary>The window through which the column is seen.</summary>
    public required Visual boundsOfCupboard;

    // The two ends of the column, which move with the places.
    public required Visual firstHangling;
    public required Visual lastHangling;

    /// <summary>How far below the window's top the column's top may come.</summary>
    public float sliderUp = 5;

    /// <summary>How far above the window's bottom the column's bottom may come.</summary>
    public float sliderDown = 1;

    /// <summary>The largest share of the finger's last step that the column coasts in a fixed step.</summary>
    public float maxSwipeSpeed = 0.3f;

    /// <summary>Divides the coasting speed at each fixed step, so it must be above 1.</summary>
    public required float swipeSpeedLoweringMultiplayer;

    private bool firstTimeOpen;
    private float swipeSpeed;
    private float lastStep;
    private int framesAtRest;

    /// <summary>The column is coasting.</summary>
    public bool needToAutoScroll { get; private set; }

    /// <summary>How far the column can still move down.</summary>
    public float RoomBelow => firstHangling.Bounds.Max.Y - (boundsOfCupboard.Bounds.Max.Y - sliderUp);

    /// <summary>How far the column can still move up.</summary>
    public float RoomAbove => boundsOfCupboard.Bounds.Min.Y + sliderDown - lastHangling.Bounds.Min.Y;

    /// <summary>Whether something at this height is in the window.</summary>
    public bool Shows(float y) => y >= boundsOfCupboard.Bounds.Min.Y && y <= boundsOfCupboard.Bounds.Max.Y;

    public bool CanScrollDownInBounds() => RoomBelow > LeastRoom;

    public bool CanScrollUpInBounds() => RoomAbove > LeastRoom;

    /// <summary>The finger's last step went down, and the column can follow it.</summary>
    public bool CanScrollDown() => lastStep < 0 && CanScrollDownInBounds();

    /// <summary>The finger's last step went up, and the column can follow it.</summary>
    public bool CanScrollUp() => lastStep > 0 && CanScrollUpInBounds();

    /// <summary>The column coasts on the way that the finger last went.</summary>
    public void SetAutoScroll() => (swipeSpeed, needToAutoScroll) = (MathF.Min(MathF.Abs(swipeSpeed), maxSwipeSpeed), true);

    protected override void OnFixedStep()
    {
        if (!firstTimeOpen && cupboardDoors is { firstTimeOpen: true, isOpened: true })
        {
            // The one drift that shows that the rack can move. It must not pull the column from under a finger.
            firstTimeOpen = true;
            if (gesture == Gesture.None)
            {
                (swipeSpeed, lastStep, needToAutoScroll) = (maxSwipeSpeed, -1, true);
            }
        }

        if (needToAutoScroll)
        {
            Scroll(lastStep * swipeSpeed);
            swipeSpeed /= swipeSpeedLoweringMultiplayer;
            needToAutoScroll = swipeSpeed >= LeastSwipeSpeed && (CanScrollDown() || CanScrollUp());
        }
    }

    private void ScrollWithFinger(float step)
    {
        (lastStep, framesAtRest) = step == 0 ? (lastStep, framesAtRest + 1) : (step, 0);
        swipeSpeed = Scroll(step) ? swipeSpeed + step : 0;
    }

    private void StopCoasting() => (needToAutoScroll, swipeSpeed, lastStep) = (false, 0, 0);

    // False when an end of the column stopped it short.
    private bool Scroll(float distance)
    {
        float allowed = MathF.Max(-RoomBelow, MathF.Min(distance, RoomAbove));
        foreach (var place in placesForClothes)
        {
            place.Node.Y += allowed;
        }

        return allowed == distance;
    }
}
