namespace Mervo.Game.Parents.Downloads;

/// <summary>
/// One request to the server, with its time limit. The time is the game's, so it stands still while that is paused.
/// </summary>
internal sealed class Download<T>
    where T : class
{
    private const float TimeLimit = 10;

    private readonly CancellationTokenSource giveUp;
    private readonly Task<T?> work;

    public Download(Func<CancellationToken, Task<T?>> start, CancellationToken closing)
    {
        giveUp = CancellationTokenSource.CreateLinkedTokenSource(closing);
        work = start(giveUp.Token);
    }

    public Wait Arrival => Wait.For(work, TimeLimit);

    /// <summary>Ends it. Null when it has failed or has not arrived yet.</summary>
    /// <param name="complaint">What is logged when it has failed.</param>
    public T? Take(string? complaint = null)
    {
        if (!work.IsCompleted)
        {
            giveUp.Cancel();
            return null;
        }

        if (work.Result is null && complaint is not null)
        {
            Log.Warn(complaint);
        }

        return work.Result;
    }
}
