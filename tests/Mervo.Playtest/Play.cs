using Mervo.Content;
using Mervo.Content.Rooms.Common;
using Mervo.Engine.Audio.Synthesis;
using Mervo.Game.Parents;
using Mervo.Game.Parents.Downloads;

namespace Mervo.Playtest;

/// <summary>A run of the real game without a window, as fast as it will go, on scripted fingers.</summary>
public sealed class Play : IDisposable
{
    private const string TrialScene = "Trial";
    private const int FingerCount = 5;

    private readonly string scratch = Path.Combine(Path.GetTempPath(), $"mervo-{Guid.NewGuid():N}");
    private readonly List<float> recording = [];
    private int picturesTaken;

    private Play(PlayOptions options, Func<IDevice, StageOptions, Stage> start)
    {
        Options = options;
        Device = new PretendDevice(options.Language, options.DataFolder ?? scratch);
        Stage = start(Device, new StageOptions
        {
            Seed = options.Seed,
            FaultsAreFatal = true,
            PreparesPictures = options.Pictures is not null || options.IsShown,
            WaitsForAssets = options.WaitsForAssets,
            LogSink = (level, message) => (level == LogLevel.Info ? Notes : Warnings).Add(message),
        });
        Stage.Display.WindowSize = options.Size;
        Publisher.Current = options.Publisher;
        Fingers = [.. Enumerable.Range(0, FingerCount).Select(id => new ScriptedFinger(this, id))];
    }

    public PlayOptions Options { get; }

    public PretendDevice Device { get; }

    public Stage Stage { get; }

    public IReadOnlyList<ScriptedFinger> Fingers { get; }

    public ScriptedFinger Finger => Fingers[0];

    /// <summary>The warnings and errors that the game has logged.</summary>
    public List<string> Warnings { get; } = [];

    /// <summary>The rest of the log.</summary>
    public List<string> Notes { get; } = [];

    /// <summary>The start of every picture's file name.</summary>
    public string Title { get; set; } = "picture";

    /// <summary>Starts the game as a user does, at the menu.</summary>
    public static Play Start(PlayOptions? options = null) => new Play(options ?? new(), MervoGame.Start).Step();

    /// <summary>Opens a scene without the menu, and lets it settle for a few frames.</summary>
    /// <param name="before">Sets whatever else the menu would have left for the scene.</param>
    public static Play Open(
        string scene, int character = CharacterKind.Boy, PlayOptions? options = null, Action? before = null) =>
        Open(MervoGame.Scenes, scene, (options ?? new()) with { Character = character }, before);

    /// <summary>Opens a bare scene, with only a camera, touch and sound, for a test to put its own things in.</summary>
    public static Play Trial(Action<Node> build, PlayOptions? options = null)
    {
        var trial = new SceneDefinition(TrialScene, root =>
        {
            Basics.Build(root);
            build(root);
        });
        return Open([.. MervoGame.Scenes, trial], TrialScene, options ?? new(), null);
    }

    /// <summary>The live node of that name.</summary>
    public Node Find(string name) =>
        Stage.Find(name) ?? throw new PlayFailure($"Nothing named \"{name}\" is in {Stage.SceneName}");

    /// <summary>The scene's behaviours of a class, active or not.</summary>
    public IEnumerable<T> All<T>() => Stage.Scene.AllBelow<T>();

    public T One<T>() => All<T>().FirstOrDefault() ?? throw new PlayFailure($"There is no {typeof(T).Name} in {Stage.SceneName}");

    public Play Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            (Options.Host ?? (static stage => stage.Step()))(Stage);
            if (Options.SoundFile is not null)
            {
                recording.AddRange(Stage.Mixer.Output);
            }
        }

        return this;
    }

    public Play Wait(float seconds) => Step(Clock.FramesIn(seconds));

    /// <summary>Waits for something, and fails when it takes longer than a child would wait.</summary>
    public Play Until(Func<bool> done, string what, float seconds = 10) =>
        WaitFor(done, seconds) ? this : throw new PlayFailure($"Waited {seconds} s in vain for {what}");

    /// <summary>Waits for something that may not come, and tells whether it did.</summary>
    public bool WaitFor(Func<bool> done, float seconds)
    {
        for (int left = Clock.FramesIn(seconds); left > 0 && !done(); left--)
        {
            Step();
        }

        return done();
    }

    /// <summary>Saves what the screen shows, when the run takes pictures.</summary>
    public Play Picture(string name)
    {
        if (Options.Pictures is { } folder)
        {
            using var image = Pictures.Take(Stage);
            Pictures.Save(image, Path.Combine(folder, $"{Title}-{++picturesTaken:00}-{name}.png"));
        }

        return this;
    }

    /// <summary>Fails when the game has logged a warning, or anything has lost its place.</summary>
    public void CheckHealth()
    {
        if (Warnings.Count > 0)
        {
            throw new PlayFailure($"The log has warnings: {string.Join("; ", Warnings.Distinct())}");
        }

        var lost = Stage.Scene.Tree().FirstOrDefault(node => !float.IsFinite(node.Position.Length() + node.WorldScale.Length()));
        if (lost is not null)
        {
            throw new PlayFailure($"The pose of {lost.Name} is not a number");
        }
    }

    public void Dispose()
    {
        if (Options.SoundFile is { } file)
        {
            Wav.Write(file, [.. recording]);
        }

        Stage.Dispose();
        CacheFolders.WhenIdle().Wait();
        if (Directory.Exists(scratch))
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    private static Play Open(IEnumerable<SceneDefinition> scenes, string scene, PlayOptions options, Action? before)
    {
        var play = new Play(options, (device, stageOptions) => new Stage(device, scenes, stageOptions));
        NextLevelName.character = options.Character;
        before?.Invoke();
        play.Stage.LoadScene(scene);
        return play.Step(3);
    }
}
