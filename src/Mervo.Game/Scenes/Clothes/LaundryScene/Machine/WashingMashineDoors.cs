namespace Mervo.Game.Scenes.Clothes.LaundryScene;

/// <summary>The machine's round door. It opens for the garments, and to a tap unless the machine is running.</summary>
public sealed class WashingMashineDoors : Behaviour, TouchableInterface
{
    /// <summary>The animator's parameter, which takes the three values below.</summary>
    public const string State = "State";
    public const int FullyClosed = 0;
    public const int PartlyClosed = 1;
    public const int Open = 2;

    public Sound? washinMashineDoorsOpen;
    public Sound? washingMashineDoorsClose;
    public required Animator animator;

    /// <summary>The door's touch area, which lies beside the opening while the door is open.</summary>
    public required Node touchObj;
    public float xAdditionAfterOpening;

    private bool openedAfterSceneStates;

    public bool opened => animator.GetInteger(State) == Open;

    public void SetFullOpen() => Swing(Open);

    public void SetOpen() => SetFullOpen();

    public void SetFullClose() => Swing(FullyClosed);

    public void SetPartialClose() => Swing(PartlyClosed);

    /// <summary>Leaves the door ajar while garments are still to come.</summary>
    public void SetClose()
    {
        if (WashingM.instance is { } machine)
        {
            Swing(machine.IsLoaded ? FullyClosed : PartlyClosed);
        }
    }

    public void MouseDown(Vector2 position)
    {
        if (WashingSceneStates.instance is { pressedToFillWater: false } or { mashineDried: true })
        {
            Swing(opened ? FullyClosed : Open);
        }
    }

    protected override void OnStart() => SoundSetUp.Check(washinMashineDoorsOpen, washingMashineDoorsClose);

    protected override void OnFrame()
    {
        if (!openedAfterSceneStates && WashingSceneStates.instance is { mashineDried: true })
        {
            openedAfterSceneStates = true;
            SetFullOpen();
        }
    }

    protected override void OnLateFrame() => touchObj.X = Node.X + (opened ? xAdditionAfterOpening : 0);

    // Only an open door closes, so one that is ajar stays so until it has been opened again.
    private void Swing(int state)
    {
        if (opened != (state == Open))
        {
            AudioPlayer.instance?.PlayOneShot(state == Open ? washinMashineDoorsOpen : washingMashineDoorsClose, 0);
            animator.SetInteger(State, state);
        }
    }
}
