using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>The pixels of the pictures in the scene on show. What the next scene does not use is let go.</summary>
internal sealed class RasterCache
{
    private static readonly TimeSpan LeisurelyPause = TimeSpan.FromSeconds(0.3);

    private readonly Dictionary<Picture, Raster> rasters = [];
    private readonly Queue<Picture> awaitingCard = [];
    private float density = 1;
    private bool isNewScene;

    public Raster this[Picture picture] =>
        rasters.GetValueOrDefault(picture) ?? (rasters[picture] = new Raster(picture, density));

    /// <summary>
    /// For a parallel loop over pictures. Left to itself, such a loop keeps asking for more threads than there are cores, and
    /// each one that it is given stays and keeps memory of its own.
    /// </summary>
    public static ParallelOptions OnTheCores { get; } = new() { MaxDegreeOfParallelism = Environment.ProcessorCount };

    public static (Picture, Raster)[] Make(Picture[] pictures, float density)
    {
        var made = new (Picture, Raster)[pictures.Length];
        Parallel.For(0, pictures.Length, OnTheCores, i => made[i] = (pictures[i], new Raster(pictures[i], density)));
        return made;
    }

    /// <summary>
    /// One by one and after a pause, which leaves the processor to a scene's first frames. Once it is no longer wanted it
    /// stops, lets go of what it made, and has nothing.
    /// </summary>
    public static Task<(Picture, Raster)[]> MakeAtLeisure(Picture[] pictures, float density, CancellationToken unwanted) =>
        Task.Delay(LeisurelyPause, unwanted).ContinueWith(
            _ =>
            {
                var made = new List<(Picture, Raster)>(pictures.Length);
                foreach (var picture in pictures)
                {
                    if (unwanted.IsCancellationRequested)
                    {
                        made.ForEach(each => each.Item2.Dispose());
                        return [];
                    }

                    made.Add((picture, new Raster(picture, density)));
                }

                return made.ToArray();
            },
            TaskScheduler.Default);

    public Picture[] Missing(IEnumerable<Picture> wanted, float wantedDensity) =>
        [.. wanted.Where(picture => Lacks(picture, wantedDensity))];

    public bool Lacks(Picture picture, float wantedDensity) => wantedDensity != density || !rasters.ContainsKey(picture);

    public void Replace(IReadOnlySet<Picture> wanted, (Picture, Raster)[] made, float newDensity)
    {
        foreach (var (picture, raster) in rasters)
        {
            if (newDensity != density || !wanted.Contains(picture))
            {
                raster.Dispose();
                rasters.Remove(picture);
            }
        }

        (density, isNewScene) = (newDensity, true);
        awaitingCard.Clear();
        Add(made, newDensity);
    }

    public void Add((Picture, Raster)[] made, float madeForDensity)
    {
        foreach (var (picture, raster) in made)
        {
            if (madeForDensity != density || !rasters.TryAdd(picture, raster))
            {
                raster.Dispose();
            }
            else
            {
                awaitingCard.Enqueue(picture);
            }
        }
    }

    /// <summary>
    /// Hands a new scene's pictures to the graphics card before its first frame, so that none holds up a later one.
    /// Those that come late go one to a frame.
    /// </summary>
    public void MoveTo(GRContext card)
    {
        for (int left = isNewScene ? awaitingCard.Count : 1; left > 0 && awaitingCard.TryDequeue(out var picture); left--)
        {
            rasters.GetValueOrDefault(picture)?.MoveTo(card, mayShrink: !picture.IsCropped);
        }

        isNewScene = false;
    }

    /// <summary>Makes the pixels anew once the window has grown or shrunk enough for it to show.</summary>
    public void Follow(float windowDensity)
    {
        if (windowDensity > density * 1.12f || windowDensity < density * 0.7f)
        {
            Picture[] pictures = [.. rasters.Keys];
            Replace(pictures.ToHashSet(), Make(pictures, windowDensity), windowDensity);
        }
    }

    /// <summary>For a picture that has changed.</summary>
    public void Forget(Picture picture)
    {
        if (rasters.Remove(picture, out var raster))
        {
            raster.Dispose();
        }
    }

    public void Clear() => Replace(new HashSet<Picture>(), [], density);
}
