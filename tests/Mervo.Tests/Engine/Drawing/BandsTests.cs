namespace Mervo.Tests.Engine.Drawing;

public sealed class BandsTests
{
    [Fact]
    public void Callers_at_the_same_time_each_have_every_band_done_once()
    {
        const int Bands = 16;
        int[][] done = [new int[Bands], new int[Bands]];
        Parallel.For(0, 2, caller =>
        {
            for (int run = 0; run < 300; run++)
            {
                Mervo.Engine.Drawing.Bands.Shared.Run(Bands, band => done[caller][band]++);
            }
        });

        Assert.All(done, counts => Assert.All(counts, count => Assert.Equal(300, count)));
    }
}
