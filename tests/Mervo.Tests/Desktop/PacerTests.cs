/*
 * Runs Pacer on a clock of its own, the field now, so no real time passes. WaitAndStep moves that
 * clock to when the next step is due and returns the steps taken.
 */
using Mervo.Desktop;

namespace Mervo.Tests.Desktop;

public class PacerTests
{
    private readonly Pacer pacer = new();
    private TimeSpan now;

    [Theory]
    [InlineData(25)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(144)]
    public void The_game_takes_sixty_steps_a_second_on_any_display(double picturesPerSecond)
    {
        var refresh = TimeSpan.FromSeconds(1 / picturesPerSecond);
        int steps = 0;
        while (now < TimeSpan.FromSeconds(100))
        {
            steps += WaitAndStep();
            // Moves to the next refresh; the 0.01 keeps a time rounded to just below a refresh
            // from landing on it again.
            now = refresh * (Math.Floor(now / refresh + 0.01) + 1);
        }

        Assert.InRange(steps, 5997, 6003);
    }

    [Fact]
    public void The_time_of_a_stall_is_dropped()
    {
        WaitAndStep();
        now += TimeSpan.FromSeconds(2);

        Assert.Equal(1, WaitAndStep());
        Assert.Equal(1000.0 / 60, pacer.TimeToNextStep(now).TotalMilliseconds, 0.01);
    }

    private int WaitAndStep() => pacer.TakeSteps(now += pacer.TimeToNextStep(now));
}
