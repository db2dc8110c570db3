namespace Mervo.Game.Scenes.Clothes.DressScene;

/// <summary>The wardrobe's doors. A tap opens them and rolls it nearer; another tap, or any tool, undoes that.</summary>
public sealed class Doors : Behaviour, ISingleton, TouchableInterface
{
    private const float FirstOpeningDelay = 0.2f;

    public Sound? openNCloseDoorsSound;
    public bool canBeOpened;

    /// <summary>Of the wardrobe and of the doors, which go twice as fast while the wardrobe moves.</summary>
    public float speed = 0.4f;

    public required Node cupboardObj;
    public Vector2 closedCupboardPos;
    public Vector2 openedCupboardPos;

    public required Collider closedDoorsCollider;
    public required Collider openedDoorsCollider;

    // From the doors' parent.
    public Vector3 relevantOpenedPosition;
    public Vector3 relevantClosedPosition;

    private Vector2? cupboardGoal;

    /// <summary>Open or opening.</summary>
    public bool isOpened { get; private set; }

    /// <summary>Set a moment after the first opening.</summary>
    public bool firstTimeOpen { get; private set; }

    /// <summary>From 0 when shut to 1 when wide open.</summary>
    public float Openness => Maths.Progress(
        Vector3.Distance(relevantClosedPosition, Node.LocalPosition),
        Vector3.Distance(relevantClosedPosition, relevantOpenedPosition));

    private bool CanDriveOut => DressStates.instance is { IsDry: true } && (isOpened || Openness > 0);

    public void MouseDown(Vector2 position)
    {
        SkinDyes.instance?.TellToDie();
        if (!canBeOpened)
        {
            return;
        }

        if (isOpened)
        {
            Close();
            DriveOut();
        }
        else
        {
            Open();
            DriveIn();
        }
    }

    public void Open()
    {
        After(FirstOpeningDelay, () => firstTimeOpen = true);
        Swing(open: true);
    }

    public void Close() => Swing(open: false);

    public void DriveIn() => cupboardGoal = openedCupboardPos;

    public void DriveOut()
    {
        if (CanDriveOut)
        {
            Close();
            cupboardGoal = closedCupboardPos;
        }
    }

    protected override void OnStart() => TouchSetUp.Check(Node);

    protected override void OnFrame()
    {
        if (cupboardGoal is { } goal && cupboardObj.RollTowards(goal, speed))
        {
            cupboardGoal = null;
        }

        var place = isOpened ? relevantOpenedPosition : relevantClosedPosition;
        if (Node.LocalPosition != place)
        {
            float doorSpeed = cupboardGoal is null ? speed : 2 * speed;
            Node.LocalPosition = Maths.MoveTowards(Node.LocalPosition, place, doorSpeed * Clock.Delta);
        }
    }

    private void Swing(bool open)
    {
        if (isOpened != open)
        {
            (isOpened, openedDoorsCollider.Enabled, closedDoorsCollider.Enabled) = (open, open, !open);
            AudioPlayer.Effect(openNCloseDoorsSound);
        }
    }
}
