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
    private bool isUnhurried;
    private bool isUnprepared;

    public SceneLoad(SceneDefinition definition, Stage stage)
    {
        var watch = Stopwatch.StartNew();
        Definition = definition;
        Root = new Node(definition.Name) { IsRoot = true };
        building = this;
        try
        {
            definition.Build(Root);
        }
        finally
        {
            building = null;
        }

        Density = stage.Display.DensityOfNextScene;
        var missing = stage.Options.PreparesPictures ? stage.Rasters.Missing(pictures, Density) : [];
        Rasters = Task.Run(() =>
        {
            var made = RasterCache.Make(missing, Density);
            PreparedIn = watch.Elapsed;
            return made;
        });

        laterPictures.ExceptWith(pictures);
        LaterPictures = stage.Options.PreparesPictures ? stage.Rasters.Missing(laterPictures, Density) : [];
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

    public TimeSpan PreparedIn { get; private set; }

    public static void Want(Picture picture)
    {
        if (building is { isUnprepared: false })
        {
            (building.isUnhurried ? building.laterPictures : building.pictures).Add(picture);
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
            building?.isUnprepared = outer;
        }
    }

    // Static, so that slow sounds do not keep the scene alive.
    private static void PrepareAfter(Task pictures, HashSet<Sound> sounds) => pictures.ContinueWith(_ =>
        Parallel.ForEach(sounds, new ParallelOptions { MaxDegreeOfParallelism = 2 }, static sound => sound.Prepare()));
}
