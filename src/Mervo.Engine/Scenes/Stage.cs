namespace Mervo.Engine.Scenes;

/// <summary>
/// A running game: its scene, its services and its frame. A host feeds it fingers, steps it 60 times a second,
/// and takes its picture and its sound. It is current on the thread that last stepped it.
/// </summary>
public sealed partial class Stage : IDisposable
{
    [ThreadStatic]
    private static Stage? current;

    private readonly List<Behaviour> running = [];
    private readonly List<Behaviour> newcomers = [];
    private readonly List<TimedStep> timedSteps = [];
    private readonly List<Node> doomed = [];
    private readonly Dictionary<Type, Behaviour> singletons = [];
    private readonly Dictionary<Type, object> memories = [];
    private readonly HashSet<string> reported = [];
    private int fixedStepCredit;

    public Stage(IDevice device, IEnumerable<SceneDefinition> scenes, StageOptions options)
    {
        current = this;
        Device = device;
        Options = options;
        Random = new Random(options.Seed);
        Settings = new Settings(device.DataFolder);
        definitions = scenes.ToDictionary(scene => scene.Name);
        Scene.Enter(this);
        Kept.Enter(this);
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage runs on this thread");

    public IDevice Device { get; }

    public StageOptions Options { get; }

    public Settings Settings { get; }

    public Display Display { get; } = new();

    public Fingers Fingers { get; } = new();

    public PanelFingers Panels { get; } = new();

    public Mixer Mixer { get; } = new();

    public Tweens Tweens { get; } = new();

    public Translations Translations { get; } = new();

    public long Frame { get; private set; }

    /// <summary>How long, in all, steps were held for background work, which only a host that waits for assets does.</summary>
    public TimeSpan HeldForWork { get; internal set; }

    internal Random Random { get; }

    internal PhysicsWorld Physics { get; } = new();

    internal List<Camera> Cameras { get; } = [];

    internal List<Visual> Visuals { get; } = [];

    internal long VisualsMade { get; set; }

    internal RasterCache Rasters { get; } = new();

    /// <summary>The one registered behaviour of an <see cref="ISingleton"/> class, or null.</summary>
    public T? Singleton<T>()
        where T : Behaviour, ISingleton => singletons.GetValueOrDefault(typeof(T)) as T;

    /// <summary>The run's one object of a class: state that passes from scene to scene.</summary>
    public T Memory<T>()
        where T : class, new() => (T)(memories.GetValueOrDefault(typeof(T)) ?? (memories[typeof(T)] = new T()));

    /// <summary>Advances the game by one frame and mixes that frame's sound.</summary>
    public void Step()
    {
        current = this;
        Frame++;
        AdvanceSceneLoad();
        Fingers.BeginFrame();
        StartNewcomers();
        RunFixedSteps();
        Panels.Dispatch(Fingers.All);
        Tell(static behaviour => behaviour.OnFrame());
        AdvanceTimedSteps();
        Tweens.Advance();
        StartNewcomers();
        Tell(static behaviour => behaviour.OnAnimate());
        Tell(static behaviour => behaviour.OnLateFrame());
        DestroyDoomed();
        Mixer.Mix(Options.WaitsForAssets);
        Settings.SaveWhenQuiet();
    }

    /// <summary>Tells the game that it has gone to the background, or come back.</summary>
    public void SetPaused(bool paused)
    {
        current = this;
        Tell(behaviour => behaviour.OnPause(paused));
        Settings.Save();
    }

    /// <summary>Tells the game that the user has turned to its window, or away from it.</summary>
    public void SetFocused(bool focused)
    {
        current = this;
        Tell(behaviour => behaviour.OnFocus(focused));
    }

    public void Dispose()
    {
        current = this;
        Scene.DestroyNow();
        Kept.DestroyNow();
        Settings.Save();
        LetStragglersGo();
        Rasters.Clear();
        current = null;
    }

    internal void Enlist(Behaviour behaviour)
    {
        if (behaviour is ISingleton && !behaviour.Node.IsDoomed)
        {
            for (var type = behaviour.GetType(); typeof(ISingleton).IsAssignableFrom(type); type = type.BaseType)
            {
                singletons[type] = behaviour;
            }
        }

        if (!behaviour.IsScheduled)
        {
            behaviour.IsScheduled = true;
            newcomers.Add(behaviour);
        }
    }

    internal void Forget(Behaviour behaviour)
    {
        if (behaviour is ISingleton)
        {
            foreach (var (type, _) in singletons.Where(entry => entry.Value == behaviour).ToArray())
            {
                singletons.Remove(type);
            }
        }
    }

    internal void Begin(TimedStep step)
    {
        timedSteps.Add(step);
        step.AdvanceIfDue(Frame);
    }

    internal void Doom(Node node) => doomed.Add(node);

    internal void Report(Node node, Exception fault)
    {
        // A fault in a frame step comes back on every frame.
        if (reported.Add($"{node.Name} {fault.GetType()} {fault.StackTrace?.Split('\n')[0]}"))
        {
            Log.Error($"{node.Name}: {fault}");
        }
    }

    private void StartNewcomers()
    {
        running.RemoveAll(static behaviour => !(behaviour.IsScheduled = behaviour.IsRunning));
        for (int i = 0; i < newcomers.Count; i++)
        {
            var behaviour = newcomers[i];
            if (behaviour is { IsRunning: true, HasStarted: false })
            {
                behaviour.Guarded(static starter => starter.Start());
            }

            behaviour.IsScheduled = behaviour.IsRunning;
            if (behaviour.IsRunning)
            {
                int place = running.Count;
                while (place > 0 && running[place - 1].Priority > behaviour.Priority)
                {
                    place--;
                }

                running.Insert(place, behaviour);
            }
        }

        newcomers.Clear();
    }

    private void RunFixedSteps()
    {
        fixedStepCredit += Clock.FixedStepsPerSecond;
        if (fixedStepCredit >= Clock.FramesPerSecond)
        {
            fixedStepCredit -= Clock.FramesPerSecond;
            Tell(static behaviour => behaviour.OnFixedStep());
            Physics.Step();
        }

        Physics.ShowBetweenSteps((float)fixedStepCredit / Clock.FramesPerSecond);
    }

    private void Tell(Action<Behaviour> call)
    {
        foreach (var behaviour in running)
        {
            if (behaviour.IsRunning)
            {
                behaviour.Guarded(call);
            }
        }
    }

    private void AdvanceTimedSteps()
    {
        for (int i = 0; i < timedSteps.Count; i++)
        {
            timedSteps[i].AdvanceIfDue(Frame);
        }

        timedSteps.RemoveAll(static step => step.IsOver);
    }

    private void DestroyDoomed()
    {
        for (int i = 0; i < doomed.Count; i++)
        {
            doomed[i].DestroyNow();
        }

        doomed.Clear();
    }
}
