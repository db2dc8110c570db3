/*
 * Runs a scene's build function at once on the calling thread and gathers the pictures and sounds
 * it asks for, while a batch makes the missing rasters. The constructor puts itself in a
 * per-thread field for the length of the build, so the static methods reach the current load
 * without being handed it. Stage switches to Root once Rasters is done, or blocks on it, and only
 * then has LaterPictures made.
 */
using System.Diagnostics;

namespace Mervo.Engine.Scenes;

/// <summary>A scene on its way in: built, while its pictures and sounds are prepared in the background.</summary>
internal sealed class SceneLoad
{
    [ThreadStatic]
    private static SceneLoad? building;

    private readonly HashSet<Picture> pictures = [];
    private readonly HashSet<Picture> laterPictures = [];
    private readonly HashSet<Sound> sounds = [];
    private readonly RasterCache? cache;
    private readonly RasterBatch? batch;
    private bool isUnhurried;
    private bool isUnprepared;

    public SceneLoad(SceneDefinition definition, Stage stage)
    {
        var watch = Stopwatch.StartNew();
        Definition = definition;
        Density = stage.Display.DensityOfNextScene;
        Root = new Node(definition.Name) { IsRoot = true };
        if (stage.Options.PreparesPictures)
        {
            (cache, batch) = (stage.Rasters, new RasterBatch(Density));
        }

        building = this;
        try
        {
            definition.Build(Root);
        }
        finally
        {
            // Cleared even when the build throws, or later requests on this thread would land in a
            // dead load.
            building = null;
        }

        Rasters = Prepare(watch);
        // A picture wanted both ways counts as urgent. With A and B urgent and B and C later, only
        // C stays later, and Pictures ends up holding all three.
        laterPictures.ExceptWith(pictures);
        LaterPictures = cache?.Missing(laterPictures, Density) ?? [];
        pictures.UnionWith(laterPictures);

        // No sound is needed on a scene's first frame, so the sounds neither hold it up nor compete with its pictures.
        PrepareAfter(Rasters, sounds);
    }

    public SceneDefinition Definition { get; }

    public Node Root { get; }

    public float Density { get; }

    public IReadOnlySet<Picture> Pictures => pictures;

    public IReadOnlySet<Sound> Sounds => sounds;

    public Task<(Picture, Raster)[]> Rasters { get; }

    /// <summary>Those that can be made once the scene is on show.</summary>
    public Picture[] LaterPictures { get; }

    /// <summary>
    /// Counted from before the build, and set just before Rasters completes, so read it after that.
    /// </summary>
    public TimeSpan PreparedIn { get; private set; }

    public static void Want(Picture picture)
    {
        if (building is not { isUnprepared: false } load)
        {
            return;
        }

        if (load.isUnhurried)
        {
            load.laterPictures.Add(picture);
        }
        else if (load.pictures.Add(picture) && load.cache?.Lacks(picture, load.Density) == true)
        {
            // The batch is set together with the cache, so it exists whenever Lacks has answered
            // true.
            load.batch!.Add(picture);
        }
    }

    public static void Want(Sound sound) => building?.sounds.Add(sound);

    public static void Unhurried(Action build)
    {
        building?.isUnhurried = true;
        build();
        building?.isUnhurried = false;
    }

    public static void Unprepared(Action build)
    {
        bool outer = building?.isUnprepared ?? false;
        building?.isUnprepared = true;
        try
        {
            build();
        }
        finally
        {
            // Restoring the outer value keeps a nested call from ending the enclosing one early.
            building?.isUnprepared = outer;
        }
    }

    private async Task<(Picture, Raster)[]> Prepare(Stopwatch watch)
    {
        // Resuming off the caller's context lets Stage block on this task without a deadlock.
        var made = batch is null ? [] : await batch.Close().ConfigureAwait(false);
        PreparedIn = watch.Elapsed;
        return made;
    }

    // Static, so that slow sounds do not keep the scene alive.
    private static void PrepareAfter(Task pictures, HashSet<Sound> sounds) => pictures.ContinueWith(_ =>
        Parallel.ForEach(sounds, new ParallelOptions { MaxDegreeOfParallelism = 2 }, static sound => sound.Prepare()));
}
