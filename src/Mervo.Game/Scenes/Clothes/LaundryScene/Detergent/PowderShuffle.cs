namespace Mervo.Game.Scenes.Clothes.LaundryScene;

/// <summary>The machine's drawer: it slides out for the detergent, and back in when it is full.</summary>
public sealed class PowderShuffle : Behaviour
{
    public LiquidBottle? bottle;
    public PowderWashing? box;

    // The drawer's two places in its parent.
    public Vector2 openedPositionOffset;
    public Vector2 closedPositionOffset;
    public float speed;

    /// <summary>The level of detergent, which rises to a place in its parent.</summary>
    public required Node powderObj;
    public Vector2 fullPowderPositionOffset;
    public float powderFillSpeed = 0.02f;

    private bool setToOpened;
    private bool needToOpen;
    private bool needToClose;

    /// <summary>It was last asked to open, wherever it has got to.</summary>
    public bool opened { get; private set; }

    public bool fullOfPowder { get; private set; }

    private bool IsDetergentHeld => bottle is { isDraggingNow: true } || box is { isDraggingNow: true };

    public void SetOpen()
    {
        needToOpen = true;
        Announce(true);
    }

    public void SetClose()
    {
        needToClose = true;
        Announce(false);
    }

    public bool IsOpened() => Node.LocalPosition.XY == openedPositionOffset;

    /// <summary>One frame of pouring.</summary>
    public void FillWithPowder() => fullOfPowder |= Slide(powderObj, fullPowderPositionOffset, powderFillSpeed);

    protected override void OnFrame()
    {
        var states = WashingSceneStates.instance;
        if (!setToOpened && states is { clothesInMashine: true, powderFull: false })
        {
            setToOpened = true;
            SetOpen();
        }

        Move();
        if (!fullOfPowder || IsDetergentHeld)
        {
            return;
        }

        if (states is { powderFull: false })
        {
            WashingSceneStates.Thank();
            states.powderFull = true;
        }

        SetClose();
    }

    /// <summary>Moves a node by a frame towards a place in its parent. True when it is there already.</summary>
    private static bool Slide(Node node, Vector2 place, float unitsPerSecond)
    {
        var from = node.LocalPosition;
        node.LocalPosition = Maths.MoveTowards(from, place.WithZ(from.Z), unitsPerSecond * Clock.Delta);
        return from.XY == place;
    }

    private void Move()
    {
        if (!needToOpen)
        {
            needToClose = needToClose && !Slide(Node, closedPositionOffset, speed);
        }
        else if (Slide(Node, openedPositionOffset, speed))
        {
            needToOpen = needToClose = false;
        }
    }

    private void Announce(bool open)
    {
        AudioPlayer.instance?.PlayOneShot(opened == open ? null : SceneSounds.instance?.powderDrawerOpenNClose, 0);
        opened = open;
    }
}
