namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>The curtains that close on one area of a scene and open on the other.</summary>
public sealed class Curtains : Behaviour, ISingleton
{
    /// <summary>The animator's parameter, which is <see cref="Close"/> or <see cref="Open"/>.</summary>
    public const string State = "State";
    public const int Close = 0;
    public const int Open = 1;

    /// <summary>The animator's state in which nothing shows behind the curtains.</summary>
    public const string Closed = "Closed";

    public required Animator animator;
    public Sound? curtainsClose;
    public Sound? curtainsOpen;
    public ICurtainedAreas? areas;

    private bool needToClose;
    private bool needToOpen;

    public void SetClose() => needToClose = true;

    public void SetOpen() => needToOpen = true;

    protected override void OnEnable() => animator.SetInteger(State, Open);

    protected override void OnStart() => SoundSetUp.Check(curtainsClose, curtainsOpen);

    protected override void OnFrame()
    {
        if (needToClose)
        {
            needToClose = false;
            Draw(Close, curtainsClose);
        }
        else if (needToOpen)
        {
            needToOpen = false;
            Draw(Open, null);
        }

        if (animator.GetInteger(State) == Close && animator.Base.Current == Closed)
        {
            areas?.Change();
            needToClose = needToOpen = false;
            Draw(Open, curtainsOpen);
        }
    }

    private void Draw(int way, Sound? sound)
    {
        animator.SetInteger(State, way);
        AudioPlayer.instance?.PlayOneShot(sound, 0);
    }
}
