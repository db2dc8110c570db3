namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>The waste bin. It opens for used pads and tissues or to a tap, and stays open while any lie about.</summary>
public sealed class RecycleBin : Behaviour, TouchableInterface
{
    /// <summary>The lid animator's parameter: 1 is open, 0 closed.</summary>
    public const string State = "State";
    public const string OpenState = "Open";

    private const string DelayedOpening = nameof(DelayedOpening);

    public Sound? openBinSound;
    public Sound? closeBinSound;

    /// <summary>The bin as a whole, which moves between two places as it opens and closes.</summary>
    public required Node recycleBinObj;
    public Vector2 openedBinPos;
    public Vector2 closedBinPos;
    public float timeForOpenNClose = 0.5f;

    /// <summary>The lid, which stands behind what is thrown in while it is open.</summary>
    public required Node recycleBinTopObj;
    public required Animator lidAnimator;
    public float openedZOrder;
    public float closedZOrder;
    public float delayTime;
    public TissueBox? tissueBox;
    public WoolBox? woolBox;

    public bool opened { get; private set; }

    public void MouseUp(Vector2 position)
    {
        if (opened)
        {
            Close();
        }
        else
        {
            Open();
        }
    }

    public void Open()
    {
        if (!opened)
        {
            Swing(true);
        }
    }

    public void OpenWithDelay()
    {
        if (!opened && !IsPending(DelayedOpening))
        {
            After(delayTime, Open, DelayedOpening);
        }
    }

    public void Close()
    {
        if (opened && CanClose())
        {
            Swing(false);
        }
    }

    public bool CanClose() => tissueBox?.HasLitter != true && woolBox?.HasLitter != true;

    protected override void OnStart() => SoundSetUp.Check(openBinSound, closeBinSound);

    protected override void OnFrame() => recycleBinTopObj.Z = lidAnimator.Base.Current == OpenState ? openedZOrder : closedZOrder;

    private void Swing(bool open)
    {
        opened = open;
        Stop(DelayedOpening);
        lidAnimator.SetInteger(State, open ? 1 : 0);
        recycleBinObj.MoveTo((open ? openedBinPos : closedBinPos).WithZ(recycleBinObj.Z), timeForOpenNClose);
        AudioPlayer.instance?.PlayOneShot(open ? openBinSound : closeBinSound, 0);
    }
}
