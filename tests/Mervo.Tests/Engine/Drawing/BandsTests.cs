/*
 * Checks that Bands hands each band number to the action once per run, both with two callers at
 * the same time and on a single core.
 */
namespace Mervo.Tests.Engine.Drawing;

public sealed class BandsTests
{
    [Fact]
    public void Callers_at_the_same_time_each_have_every_band_done_once()
    {
        const int Count = 16;
        int[][] done = [new int[Count], new int[Count]];
        Parallel.For(0, 2, caller =>
        {
            for (int run = 0; run < 300; run++)
            {
                // The increment is not atomic, so 300 comes out only if no two threads work on the
                // same caller's band at once.
                Bands.Shared.Run(Count, band => done[caller][band]++);
            }
        });

        Assert.All(done, counts => Assert.All(counts, count => Assert.Equal(300, count)));
    }

    [Fact]
    public void On_a_single_core_the_caller_does_every_band_itself()
    {
        var caller = Environment.CurrentManagedThreadId;
        var doneBy = new List<int>();
        new Bands(cores: 1).Run(5, band => doneBy.Add(Environment.CurrentManagedThreadId));

        Assert.Equal(Enumerable.Repeat(caller, 5), doneBy);
    }
}
