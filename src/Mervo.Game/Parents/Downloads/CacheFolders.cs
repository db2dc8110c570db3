namespace Mervo.Game.Parents.Downloads;

/// <summary>
/// The two folders of a document: the last good set of its files, and the set that is being downloaded. All work on
/// them is done in the background, one piece after another, and a piece that the disk refuses gives no result.
/// </summary>
public sealed class CacheFolders(string kept, string incoming) : IDisposable
{
    private readonly string next = kept + ".next";
    private readonly string previous = kept + ".previous";
    private readonly CancellationTokenSource closing = new();
    private readonly Lock queue = new();
    private Task lastWork = Task.CompletedTask;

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

    /// <summary>Makes the folders, and clears up after a replacement that was cut short.</summary>
    public Task Prepare() => Do(Recover);

    public Task ClearIncoming() => Do(() => Empty(incoming));

    /// <summary>Stores a download, and reads it back from its file.</summary>
    public Task<T?> Receive<T>(string address, byte[] bytes, Func<string, T?> read, CancellationToken giveUp)
        where T : class => Queue(() => giveUp.IsCancellationRequested ? null : read(Write(incoming, FileName(address), bytes)));

    public Task<T?> ReadKept<T>(string address, Func<string, T?> read)
        where T : class => Queue(() => read(Path.Join(kept, FileName(address))));

    /// <summary>Makes the incoming set the kept one. At every moment a whole set is there to be recovered.</summary>
    public Task<bool> Keep() => Do(() =>
    {
        try
        {
            Empty(next);
            Array.ForEach(Directory.GetFiles(incoming), file => Write(next, Path.GetFileName(file), File.ReadAllBytes(file)));
            Directory.Move(kept, previous);
            Directory.Move(next, kept);
        }
        finally
        {
            Recover();
        }
    });

    /// <summary>Drops what has not begun, and waits for what has, so that the folders are left to the next visit.</summary>
    public void Dispose()
    {
        closing.Cancel();
        lock (queue)
        {
            Task.WaitAny(lastWork);
        }
    }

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

    private static void Empty(string folder)
    {
        Remove(folder);
        Directory.CreateDirectory(folder);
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
        Directory.CreateDirectory(incoming);
    }

    private Task<bool> Do(Action work) => Queue(() =>
    {
        work();
        return true;
    });

    private Task<T?> Queue<T>(Func<T?> work)
    {
        lock (queue)
        {
            var task = lastWork.ContinueWith(_ => Attempt(work), TaskScheduler.Default);
            lastWork = task;
            return task;
        }
    }

    private T? Attempt<T>(Func<T?> work)
    {
        try
        {
            return closing.IsCancellationRequested ? default : work();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return default;
        }
    }
}
