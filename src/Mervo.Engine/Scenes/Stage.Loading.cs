using System.Diagnostics;

namespace Mervo.Engine.Scenes;

// The scene on show, and the way to the next one.
public sealed partial class Stage
{
    private const float WindowSettlingTime = 0.4f;

    private readonly Dictionary<string, SceneDefinition> definitions;

    // Every sound per scene that a scene has asked for, so that none is overlooked when it is time to let go.
    private readonly HashSet<Sound> soundsPerScene = [];
    private SceneDefinition? requested;
    private SceneLoad? loading;
    private (Task<(Picture, Raster)[]> Rasters, float Density, CancellationTokenSource Unwanted)? stragglers;
    private long earliestSwitch;
    private Vector2 windowSeen;
    private long windowSteadySince;

    /// <summary>The root of the scene on show.</summary>
    public Node Scene { get; private set; } = new("") { IsRoot = true };

    /// <summary>The root of all that outlives scene loads.</summary>
    public Node Kept { get; } = new("Kept") { IsRoot = true };

    /// <summary>Empty until the first scene is there.</summary>
    public string SceneName => Scene.Name;

    public bool IsLoading => requested is not null || loading is not null;

    /// <summary>The real time it took to build, prepare and load the scene on show.</summary>
    public TimeSpan LoadTime { get; private set; }

    /// <summary>Starts loading a scene in the background. The one on show runs on until the new one replaces it.</summary>
    public void LoadScene(string name)
    {
        if (!definitions.TryGetValue(name, out var definition))
        {
            Log.Error($"There is no scene named \"{name}\"");
        }
        else if (loading?.Definition != definition)
        {
            requested = definition;
        }
    }

    /// <summary>Builds a part of a scene that is out of sight at first, whose pictures the scene does not wait for.</summary>
    public static void Unhurried(Action build) => SceneLoad.Unhurried(build);

    /// <summary>
    /// Builds a part of a scene that the screen's shape leaves out, whose pictures are not made for it. Should one show after
    /// all, it is made when it is first drawn.
    /// </summary>
    public static void Unprepared(Action build) => SceneLoad.Unprepared(build);

    /// <summary>The pictures that were made ready for the scene on show, before its first frame or soon after it.</summary>
    public IReadOnlySet<Picture> PreparedPictures { get; private set; } = new HashSet<Picture>();

    /// <summary>The first live node of that name, or null.</summary>
    public Node? Find(string name) => Scene.Tree().Concat(Kept.Tree()).FirstOrDefault(node => node.IsLive && node.Name == name);

    private void AdvanceSceneLoad()
    {
        RefitToWindow();
        if (requested is { } definition)
        {
            requested = null;
            loading = new SceneLoad(definition, this);
            soundsPerScene.UnionWith(loading.Sounds.Where(static sound => sound.IsPerScene));
        }

        if (loading is { } load && Frame >= earliestSwitch && (load.Rasters.IsCompleted || Options.WaitsForAssets))
        {
            loading = null;
            SwitchTo(load);
        }

        if (stragglers is ({ IsCompletedSuccessfully: true } made, var density, var unwanted))
        {
            stragglers = null;
            unwanted.Dispose();
            Rasters.Add(made.Result, density);
        }
    }

    // A window being dragged to another size goes through many, so the scene waits until it keeps one.
    private void RefitToWindow()
    {
        if (Display.WindowSize != windowSeen)
        {
            (windowSeen, windowSteadySince) = (Display.WindowSize, Frame);
        }
        else if (requested is null && loading is null && Frame - windowSteadySince >= Clock.FramesIn(WindowSettlingTime)
            && Display.WouldTakeAnotherShape && definitions.GetValueOrDefault(SceneName) is { Refits: true } definition)
        {
            requested = definition;
        }
    }

    // The last scene's pictures that came late, or are still to come, belong to no scene now.
    private void LetStragglersGo()
    {
        if (stragglers is var (made, _, unwanted))
        {
            stragglers = null;
            unwanted.Cancel();
            made.ContinueWith(
                finished =>
                {
                    foreach (var (_, raster) in finished.Result)
                    {
                        raster.Dispose();
                    }

                    unwanted.Dispose();
                },
                CancellationToken.None,
                TaskContinuationOptions.OnlyOnRanToCompletion,
                TaskScheduler.Default);
        }
    }

    private void SwitchTo(SceneLoad load)
    {
        var rasters = load.Rasters.GetAwaiter().GetResult();
        var watch = Stopwatch.StartNew();
        Scene.DestroyNow();
        Physics.Clear();
        Display.TakeWindowShape();
        Rasters.Replace(load.Pictures, rasters, load.Density);
        PreparedPictures = load.Pictures;
        foreach (var sound in soundsPerScene.Except(load.Sounds))
        {
            sound.Forget();
        }

        LetStragglersGo();
        var unwanted = new CancellationTokenSource();
        stragglers = (RasterCache.MakeAtLeisure(load.LaterPictures, load.Density, unwanted.Token), load.Density, unwanted);
        earliestSwitch = Frame + Clock.FramesIn(load.Definition.ShownAtLeast);
        Scene = load.Root;
        Scene.Enter(this);
        LoadTime = load.PreparedIn + watch.Elapsed;
    }
}
