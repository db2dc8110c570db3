/*
 * Moves a basket and its lid in step with the state of the wash. Garments and taps only leave a
 * request to open or close, and OnFrame carries out one of them per frame, opening first. The
 * count goes up as a garment is let go, and when it reaches the machine's number the shared scene
 * state is told.
 */
namespace Mervo.Game.Scenes.Clothes.LaundryScene;

/// <summary>The laundry basket: it rises into view when the wash is dry, and is full when it holds all of it.</summary>
public sealed class ClotheBin : Behaviour, ISingleton, TouchableInterface
{
    private const float WaitsBelowScreen = 3;
    private const float Rise = 5;

    public required WashingMashineDoors washingMashineDoors;
    public float speed = 0.3f;

    /// <summary>A child of the basket, so that it stays on while the basket rises.</summary>
    public required Node binLidObj;
    public Vector3 closedLidPosition;
    public Vector3 openedLidPosition;
    public Vector3 closedLidRotation;
    public Vector3 openedLidRotation;
    public float timeOfLidMovement = 1;

    /// <summary>Seconds for which the lid waits for a garment to get past it.</summary>
    public float lidClosingDelay;
    public Sound? riseSound;
    public Sound? lidSound;

    private Vector3 startPosition;
    private bool needToOpenLid;
    private bool needToCloseLid;
    /// <summary>
    /// Seconds before the next lid movement starts. SetCloseBin sets it and OpenLid zeroes it, so a
    /// tap alone closes an open lid without waiting.
    /// </summary>
    private float delay;

    public int howManyInside { get; private set; }

    /// <summary>The lid is open, or opening.</summary>
    public bool opened { get; private set; }

    /// <summary>
    /// Without a machine the right side is null and the comparison false, so the basket is not
    /// full.
    /// </summary>
    private bool IsFull => howManyInside >= WashingM.instance?.howManyMustBeInside;

    public int PlaceClotheInsideToBin() => ++howManyInside;

    public void SetOpenBin() => needToOpenLid = true;

    public void SetCloseBin() => (needToCloseLid, delay) = (true, lidClosingDelay);

    public void OpenLid()
    {
        (needToOpenLid, delay) = (false, 0);
        MoveLid(true, openedLidPosition, openedLidRotation);
    }

    public void CloseLid()
    {
        needToCloseLid = false;
        MoveLid(false, closedLidPosition, closedLidRotation);
    }

    public void MouseDown(Vector2 position)
    {
        AudioPlayer.Effect(lidSound);
        (opened ? ref needToCloseLid : ref needToOpenLid) = true;
    }

    protected override void OnStart()
    {
        Node.Y = Camera.Main.View.Min.Y - WaitsBelowScreen;
        // Recorded after the drop below the view, since ComeIn measures from here: with the view's
        // bottom at -5, it waits at -8 and stops at -3.
        startPosition = Node.Position;
    }

    protected override void OnFrame()
    {
        ComeIn();
        ReportFull();
        if (needToOpenLid)
        {
            OpenLid();
        }
        else if (needToCloseLid)
        {
            CloseLid();
        }

        // Comes after the requests, so a full basket that is tapped open is shut again in the same
        // frame.
        if (IsFull && opened)
        {
            CloseLid();
            washingMashineDoors.SetClose();
        }
    }

    private void ComeIn()
    {
        if (WashingSceneStates.instance is { mashineDried: true })
        {
            AudioPlayer.Effect(Node.Position.IsAt(startPosition) ? riseSound : null);
            Node.Position = Maths.MoveTowards(Node.Position, startPosition + Vector3.UnitY * Rise, speed * Clock.Delta);
        }
    }

    private void ReportFull()
    {
        if (IsFull && WashingSceneStates.instance is { allClothesInBin: false } states)
        {
            states.allClothesInBin = true;
            WashingSceneStates.Thank();
        }
    }

    private void MoveLid(bool open, Vector3 place, Vector3 angles)
    {
        // The state changes as the movement begins, and asking for the state it already has starts
        // no second movement.
        if (opened != open)
        {
            opened = open;
            binLidObj.MoveLocallyTo(place, timeOfLidMovement, delay: delay);
            binLidObj.TurnTo(Euler.ToRotation(angles), timeOfLidMovement, delay: delay);
        }
    }
}
