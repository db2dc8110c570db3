using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>The pixels of the pictures in the scene on show. What the next scene does not use is let go.</summary>
internal sealed class RasterCache
{
    private static readonly TimeSpan LeisurelyPause = TimeSpan.FromSeconds(0.3);

    private readonly Dictionary<Picture, Raster> rasters = [];
    private float density = 1;

    /// <summary>The graphics card that the pictures are drawn on, if any.</summary>
    public GRContext? Card { get; set; }

    public Raster this[Picture picture]
    {
        get
        {
            var raster = rasters.GetValueOrDefault(picture) ?? (rasters[picture] = new Raster(picture, density));
            if (Card is not null)
            {
                raster.MoveTo(Card);
            }

            return raster;
        }
    }

    public static (Picture, Raster)[] Make(Picture[] pictures, float density)
    {
        var made = new (Picture, Raster)[pictures.Length];
        Parallel.For(0, pictures.Length, i => made[i] = (pictures[i], new Raster(pictures[i], density)));
        return made;
    }

    /// <summary>One by one and after a pause, which leaves the processor to a scene's first frames.</summary>
    public static Task<(Picture, Raster)[]> MakeAtLeisure(Picture[] pictures, float density) =>
        Task.Delay(LeisurelyPause).ContinueWith(_ => Array.ConvertAll(pictures, each => (each, new Raster(each, density))));

    public Picture[] Missing(IEnumerable<Picture> wanted, float wantedDensity) =>
        [.. wanted.Where(picture => wantedDensity != density || !rasters.ContainsKey(picture))];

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

        density = newDensity;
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
        }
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
