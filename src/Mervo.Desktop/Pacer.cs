namespace Mervo.Desktop;

/// <summary>Deals out the game's steps in real time, whatever the rate of the display.</summary>
public sealed class Pacer
{
    // A slow machine takes a few steps for each picture. Falling further behind is a stall, and that time is dropped.
    private const int MostStepsAtOnce = 4;
    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    private TimeSpan nextStep;

    public TimeSpan TimeToNextStep(TimeSpan now) => nextStep > now ? nextStep - now : TimeSpan.Zero;

    /// <summary>
    /// How many steps to take before the next picture, once the time to the next one has been waited: at least one.
    /// </summary>
    public int TakeSteps(TimeSpan now)
    {
        int steps = 1 + (int)((now - nextStep) / StepLength);
        if (steps > MostStepsAtOnce)
        {
            (nextStep, steps) = (now, 1);
        }

        nextStep += steps * StepLength;
        return steps;
    }
}
