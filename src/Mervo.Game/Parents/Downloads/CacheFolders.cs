using System.Collections.Concurrent;

namespace Mervo.Game.Parents.Downloads;

/// <summary>
/// The two folders of a document: the last good set of its files, and the set that is being downloaded. All work on
/// them is done in the background, one piece after another, and a piece that the disk refuses gives no result.
/// </summary>
/// <param name="largestSet">In bytes: a set that would be larger is refused, so that the folders hold at most twice it.</param>
public sealed class CacheFolders(string kept, string incoming, long largestSet) : IDisposable
{
    // Every visit to the menu has folders of its own on the same disk. Their work goes in one line, so that what a visit
    // that has ended leaves to finish is done before the next visit's work begins, and no frame waits for either.
    private static readonly Dictionary<string, Task> Lines = [];

    private readonly string next = kept + ".next";
    private readonly string previous = kept + ".previous";
    private readonly CancellationTokenSource closing = new();
    private long incomingSize;

    /// <summary>What the disk has refused, for the main loop to log.</summary>
    public ConcurrentQueue<string> Faults { get; } = new();

    internal CancellationToken Closing => closing.Token;

    /// <summary>
    /// What follows an address's last slash, with all that a file system could read as more than a name escaped.
    /// </summary>
    public static string FileName(string address)
    {
        string name = address[(address.LastIndexOf('/') + 1)..];
        return string.Concat(name.Select((letter, i) =>
            char.IsControl(letter) || "\\:*?\"<>|".Contains(letter) || (letter is '.' or ' ' && i == name.Length - 1)
                ? $"%{(int)letter:X2}"
                : letter.ToString()));
    }

    /// <summary>Ends when all work on every cache's folders has been done, for whoever is to remove them.</summary>
    public static Task WhenIdle()
    {
        lock (Lines)
        {
            return Task.WhenAll(Lines.Values);
        }
    }

    /// <summary>Makes the folders, and clears up after a replacement or a download that was cut short.</summary>
    public Task Prepare() => Do(Recover);

    public Task ClearIncoming() => Do(() => Empty(incoming));

    /// <summary>Stores a download, and reads it back from its file. Nothing is stored once the folders are closed.</summary>
    public Task<T?> Receive<T>(string address, byte[] bytes, Func<string, T?> read, CancellationToken giveUp)
        where T : class => Queue(() => giveUp.IsCancellationRequested || closing.IsCancellationRequested
            ? null
            : Fits(address, bytes.Length) ? read(Write(incoming, FileName(address), bytes)) : null);

    /// <summary>Null when the file is missing or cannot be read, which is no fault of the disk's.</summary>
    public Task<T?> ReadKept<T>(string address, Func<string, T?> read)
        where T : class => Queue(
            () => closing.IsCancellationRequested ? null : read(Path.Join(kept, FileName(address))), isReading: true);

    /// <summary>
    /// Makes the incoming set the kept one, by renaming, and starts a new incoming set. At every moment a whole set is
    /// there to be recovered. It is done even when the folders have been closed, since the set is whole by then.
    /// </summary>
    public Task<bool> Keep() => Do(() =>
    {
        try
        {
            Directory.Move(kept, previous);
            Directory.Move(incoming, kept);
        }
        finally
        {
            Recover();
        }
    });

    /// <summary>
    /// Drops what has not begun. What has begun goes on in the background, and the next folders of the same names
    /// begin theirs after it.
    /// </summary>
    public void Dispose() => closing.Cancel();

    private static string Write(string folder, string name, byte[] bytes)
    {
        using var file = File.Create(Path.Join(folder, name));
        file.Write(bytes);
        file.Flush(flushToDisk: true);
        return file.Name;
    }

    private static void Remove(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private bool Fits(string address, int size)
    {
        if (incomingSize + size > largestSet)
        {
            Faults.Enqueue($"{address} would make the set larger than {largestSet >> 20} MB, and has not been kept");
            return false;
        }

        incomingSize += size;
        return true;
    }

    private void Empty(string folder)
    {
        Remove(folder);
        Directory.CreateDirectory(folder);
        if (folder == incoming)
        {
            incomingSize = 0;
        }
    }

    private void Recover()
    {
        if (!Directory.Exists(kept) && Directory.Exists(previous))
        {
            Directory.Move(previous, kept);
        }

        Remove(next);
        Remove(previous);
        Directory.CreateDirectory(kept);
        Empty(incoming);

        // Left by a version of the game that knew no bound.
        if (new DirectoryInfo(kept).EnumerateFiles().Sum(static file => file.Length) > largestSet)
        {
            Empty(kept);
        }
    }

    private Task<bool> Do(Action work) => Queue(() =>
    {
        work();
        return true;
    });

    private Task<T?> Queue<T>(Func<T?> work, bool isReading = false)
    {
        lock (Lines)
        {
            var task = Lines.GetValueOrDefault(kept, Task.CompletedTask).ContinueWith(_ => Attempt(work, isReading), TaskScheduler.Default);
            Lines[kept] = task;
            task.ContinueWith(
                _ =>
                {
                    lock (Lines)
                    {
                        if (Lines.GetValueOrDefault(kept) == task)
                        {
                            Lines.Remove(kept);
                        }
                    }
                },
                TaskScheduler.Default);
            return task;
        }
    }

    private T? Attempt<T>(Func<T?> work, bool isReading)
    {
        try
        {
            return work();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            if (!isReading)
            {
                Faults.Enqueue($"The cache in {Path.GetFileName(kept)} cannot be changed: {fault.Message}");
            }

            return default;
        }
    }
}
