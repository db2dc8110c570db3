/*
 * Sorts a press on the rack into scrolling or taking a garment, and keeps to that choice until the
 * release. A press counts only while the doors are open; each drag then adds travel and time until
 * Decide chooses. After that, vertical steps move the column, or the drag is passed on to the
 * garment, which gets the position unconverted while the rack itself reckons in world units. The
 * release lets the garment go, or starts a coast from the speed and direction that the drag left
 * behind.
 */
namespace Mervo.Game.Scenes.Clothes.DressScene;

/// <summary>The wardrobe's rack. A finger scrolls it up and down, or takes a garment by going sideways or resting.</summary>
public sealed partial class DressCupboard : Behaviour, ISingleton, TouchableInterface
{
    public Sound? pickUpDressSound;
    public required Doors cupboardDoors;
    public List<DressClothes> clothes = [];

    /// <summary>The travel, in world units, that shows what the finger is up to.</summary>
    public float xyMouseOffset = 0.5f;

    /// <summary>A finger that rests this long takes the nearest garment.</summary>
    public float timeToDecideIfDragging = 1;

    /// <summary>A sideways move takes a garment only if one hangs this near its height.</summary>
    public float maxClothesReachDistance = 1;

    private Gesture gesture;
    private Vector2 oldMousePosition;
    private Vector2 travel;
    private float timerToDecideIfDragging;

    private enum Gesture
    {
        None,
        Undecided,
        Scroll,
        DragOut,
    }

    /// <summary>The garment that is being taken out.</summary>
    public DressClothes? selectedClothe { get; private set; }

    public void MouseDown(Vector2 position)
    {
        if (cupboardDoors.isOpened)
        {
            // Catches a column that is still coasting and clears its speed, so that the next coast
            // builds up from this press alone.
            StopCoasting();
            oldMousePosition = Camera.Main.ToWorld(position);
            (gesture, travel, timerToDecideIfDragging) = (Gesture.Undecided, Vector2.Zero, 0);
        }
    }

    public void MouseDrag(Vector2 position)
    {
        var mousePosition = Camera.Main.ToWorld(position);
        var step = mousePosition - oldMousePosition;
        oldMousePosition = mousePosition;
        if (gesture == Gesture.Undecided)
        {
            Decide(mousePosition, step);
        }

        if (gesture == Gesture.DragOut)
        {
            // While nothing hangs, each further drag tries again; once a garment is held, it stays
            // the chosen one even if another comes nearer.
            selectedClothe ??= TakeOutNearest(mousePosition);
            selectedClothe?.MouseDrag(position);
        }
        else if (gesture == Gesture.Scroll)
        {
            ScrollWithFinger(step.Y);
        }
    }

    public void MouseUp(Vector2 position)
    {
        selectedClothe?.ReleasedMouse();
        // Counts the latest drag calls in a row without vertical movement: after 4 the column
        // still coasts, after 5 it stays where the finger left it.
        if (gesture == Gesture.Scroll && framesAtRest <= LongestPauseInFlick)
        {
            SetAutoScroll();
        }

        (gesture, selectedClothe) = (Gesture.None, null);
    }

    protected override void OnStart() => TouchSetUp.Check(Node);

    private void Decide(Vector2 finger, Vector2 step)
    {
        timerToDecideIfDragging += Clock.Delta;
        // This is the travel of earlier calls, since the current step is added further down. With
        // an offset of 0.5, a single jump of 0.6 is therefore acted on at the next drag. Steps
        // keep their sign, so moving back and forth cancels out.
        var distance = Vector2.Abs(travel);
        if (distance.X > xyMouseOffset || distance.Y > xyMouseOffset)
        {
            // Travel of (0.6, 0.2) takes a garment if one hangs near the finger's height, and
            // otherwise scrolls. An exact diagonal scrolls too.
            gesture = distance.X > distance.Y && HangsAtHeight(finger.Y) ? Gesture.DragOut : Gesture.Scroll;
        }
        else if (timerToDecideIfDragging > timeToDecideIfDragging)
        {
            // Resting skips the height check, so the nearest garment comes out however far off it
            // hangs.
            gesture = Gesture.DragOut;
        }

        travel += step;
        swipeSpeed += step.Y;
        if (gesture != Gesture.Undecided)
        {
            SkinDyes.instance?.TellToDie();
        }
    }

    private bool HangsAtHeight(float y) =>
        clothes.Exists(garment => garment.IsHanging && MathF.Abs(garment.Node.Y - y) <= maxClothesReachDistance);

    private DressClothes? TakeOutNearest(Vector2 finger)
    {
        // MinBy gives null when no garment hangs, and then there is no sound either.
        var nearest = clothes.Where(garment => garment.IsHanging).MinBy(garment => Vector2.Distance(garment.Node.XY, finger));
        if (nearest is not null)
        {
            nearest.TakeOut();
            AudioPlayer.Effect(pickUpDressSound);
        }

        return nearest;
    }
}
