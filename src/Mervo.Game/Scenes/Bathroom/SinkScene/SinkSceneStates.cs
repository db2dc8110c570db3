namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>Which of the sink's nine tasks are done. When all are, and the child's hands are free, the scene ends.</summary>
public sealed class SinkSceneStates : Behaviour, ISingleton
{
    private const float ReadyToExitAfter = 1;

    public bool washedHandLeft;
    public bool washedHandRight;
    public bool washedTeeths;
    public bool washedFace;
    public bool scissors;
    public bool comb;
    public bool nose;
    public bool noTissue;
    public bool noWool;

    private bool endStateChanged;
    private bool washingComplete;

    public bool AreHandsWashed => washedHandLeft && washedHandRight;

    private bool IsEverythingDone =>
        AreHandsWashed && washedTeeths && washedFace && scissors && comb && nose && noTissue && noWool;

    /// <summary>The character's answer to a finished task.</summary>
    internal static void Thank() => CharacterAnimationManager.instance?.MakeThank(0.2f, true);

    protected override void OnFrame()
    {
        if (IsEverythingDone && !endStateChanged && InAirChecker.instance is { isTouchingSomethingNow: false })
        {
            endStateChanged = true;
            After(ReadyToExitAfter, ExitButton.Celebrate);
        }

        if (AreHandsWashed && !washingComplete)
        {
            washingComplete = true;
            Thank();
        }
    }
}
