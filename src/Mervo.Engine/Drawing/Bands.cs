namespace Mervo.Engine.Drawing;

/// <summary>
/// Shares out a piece of drawing, cut into bands, among some of the processor's cores: the caller's, and helpers that wait
/// for it for as long as the game runs. A core whose bands are quick takes on another's. While it serves one caller,
/// another does its bands alone.
/// </summary>
public sealed class Bands
{
    private const int MostCores = 4;

    private readonly Thread[] helpers;
    private readonly SemaphoreSlim start = new(0);
    private readonly CountdownEvent done;
    private readonly Lock serving = new();
    private Action<int>? work;
    private int count;
    private int next;

    /// <param name="cores">Including the caller's.</param>
    public Bands(int cores)
    {
        done = new CountdownEvent(cores - 1);
        helpers =
            [.. Enumerable.Range(1, cores - 1).Select(index => new Thread(Help) { IsBackground = true, Name = $"Bands {index}" })];
        Array.ForEach(helpers, helper => helper.Start());
    }

    /// <summary>The one that the drawing on the main thread shares, on up to four cores.</summary>
    public static Bands Shared => field ??= new Bands(Math.Clamp(Environment.ProcessorCount, 1, MostCores));

    public int Cores => helpers.Length + 1;

    /// <summary>Does each band's work, in no particular order, and returns once all are done.</summary>
    public void Run(int bands, Action<int> bandWork)
    {
        if (helpers.Length == 0 || bands < 2 || !serving.TryEnter())
        {
            for (int band = 0; band < bands; band++)
            {
                bandWork(band);
            }

            return;
        }

        try
        {
            (work, count, next) = (bandWork, bands, 0);
            done.Reset();
            start.Release(helpers.Length);
            Take();
            done.Wait();
            work = null;
        }
        finally
        {
            serving.Exit();
        }
    }

    private void Take()
    {
        for (int band; (band = Interlocked.Increment(ref next) - 1) < count;)
        {
            work!(band);
        }
    }

    private void Help()
    {
        while (true)
        {
            start.Wait();
            Take();
            done.Signal();
        }
    }
}
