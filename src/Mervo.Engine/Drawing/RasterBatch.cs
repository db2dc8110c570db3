using System.Collections.Concurrent;
using System.Threading.Channels;

namespace Mervo.Engine.Drawing;

/// <summary>
/// Makes pictures' pixels on every core as they are handed in, so that a scene's first pictures are under way while the rest
/// of it is still being built.
/// </summary>
internal sealed class RasterBatch(float density)
{
    private readonly Channel<Picture> handedIn =
        System.Threading.Channels.Channel.CreateUnbounded<Picture>(new UnboundedChannelOptions { SingleWriter = true });

    private readonly ConcurrentQueue<(Picture, Raster)> made = new();
    private readonly List<Task> makers = [];

    public void Add(Picture picture)
    {
        handedIn.Writer.TryWrite(picture);

        // No more makers than cores, which also keeps the thread pool from taking on threads that would stay.
        if (makers.Count < Environment.ProcessorCount)
        {
            makers.Add(Task.Run(Make));
        }
    }

    /// <summary>Takes no more, and has all that it was handed once they are made.</summary>
    public async Task<(Picture, Raster)[]> Close()
    {
        handedIn.Writer.Complete();
        await Task.WhenAll(makers).ConfigureAwait(false);
        return [.. made];
    }

    private async Task Make()
    {
        await foreach (var picture in handedIn.Reader.ReadAllAsync().ConfigureAwait(false))
        {
            made.Enqueue((picture, new Raster(picture, density)));
        }
    }
}
