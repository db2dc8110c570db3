namespace Mervo.Engine.Scenes;

/// <summary>
/// Something a node does. It is loaded, enabled and started, runs each frame, and is disabled and destroyed;
/// none of this begins until its node is live.
/// </summary>
public abstract partial class Behaviour
{
    private bool enabled = true;
    private bool loaded;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on a live node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    internal bool IsScheduled { get; set; }

    /// <summary>Behaviours run from the lowest priority number up, and within one in the order they were enabled.</summary>
    protected internal virtual int Priority => 0;

    protected static Stage Stage => Stage.Current;

    /// <summary>Takes the behaviour off its node at once.</summary>
    public void Remove()
    {
        Enabled = false;
        Finish();
        Node.Remove(this);
    }

    internal void Refresh()
    {
        bool live = Node is { IsLive: true } && !IsDestroyed;
        if (live && !loaded)
        {
            loaded = true;
            Guarded(static behaviour => behaviour.OnLoad());
            Refresh();
            return;
        }

        if (!live)
        {
            StopAllSteps();
        }

        if (IsRunning == (live && enabled))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Stage.Enlist(this);
            Guarded(static behaviour => behaviour.OnEnable());
        }
        else
        {
            Guarded(static behaviour => behaviour.OnDisable());
        }
    }

    internal void Start()
    {
        HasStarted = true;
        OnStart();
    }

    internal void Finish()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        StopAllSteps();
        if (loaded)
        {
            Guarded(static behaviour => behaviour.OnDestroy());
            Stage.Forget(this);
        }
    }

    internal void Guarded(Action<Behaviour> call) => Guarded(static (behaviour, inner) => inner(behaviour), call);

    internal void Guarded<TArgument>(Action<Behaviour, TArgument> call, TArgument argument)
    {
        try
        {
            call(this, argument);
        }
        catch (Exception fault) when (!Stage.Options.FaultsAreFatal)
        {
            Stage.Report(Node, fault);
        }
    }

    /// <summary>Once, when the node first goes live. A scene's behaviours are all loaded before any starts.</summary>
    protected virtual void OnLoad() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame, and after whoever copied the node has set its fields.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After the frame steps, timed steps and tweens: for the engine's animators and particles.</summary>
    internal virtual void OnAnimate() { }

    /// <summary>After the animators have posed their nodes.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>A collider of this node, or of its body, has begun to touch another.</summary>
    protected internal virtual void OnContact(Contact contact) { }

    protected internal virtual void OnContactEnd(Contact contact) { }

    /// <summary>Like <see cref="OnContact"/>, where one of the two colliders is a sensor.</summary>
    protected internal virtual void OnOverlap(Contact contact) { }

    /// <summary>A particle of this node's emitter has hit a collider.</summary>
    protected internal virtual void OnParticleHit(ParticleHit hit) { }

    /// <summary>The game has gone to the background (true) or come back (false).</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnFocus(bool focused) { }
}
