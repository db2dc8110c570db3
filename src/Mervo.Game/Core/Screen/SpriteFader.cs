/*
 * The four Set methods all end in SetFadeInOverTime, which records the start, the end and the
 * duration of a fade. OnFrame then moves the alpha along through FadeOverTime until it equals the
 * end. A new call replaces a running fade, starting from the alpha of that moment.
 */
namespace Mervo.Game.Core.Screen;

/// <summary>Fades a picture in or out by a given amount.</summary>
public class SpriteFader : Behaviour
{
    public Visual? place;
    public bool startingInvisible;
    public bool needRestoreStartingLastAlphaOnEnable;
    public float minimumFadeTime = 0.1f;

    /// <summary>A fade is under way.</summary>
    public bool needToFade;

    private bool firstEnable = true;
    private float fromAlpha;
    private float endAlpha;
    private float fadeTime;
    private float fadeTimer;

    private float StartingAlpha => startingInvisible ? 0 : 1;

    public void SetFadeInOverTime(float fadeInAmount, float seconds)
    {
        if (place is null)
        {
            return;
        }

        needToFade = true;
        // Zero or negative seconds become minimumFadeTime, which later serves as the divisor.
        fadeTime = seconds > 0 ? seconds : minimumFadeTime;
        fadeTimer = 0;
        fromAlpha = place.Alpha;
        // Clamping lets a full fade start anywhere: from 0.6, adding 1 gives 1.6 and ends at 1,
        // still over the whole time.
        endAlpha = Maths.Clamp01(fromAlpha + fadeInAmount);
    }

    public void SetFadeOutOverTime(float fadeOutAmount, float seconds) => SetFadeInOverTime(-fadeOutAmount, seconds);

    public void SetFullFadeInOverTime(float seconds) => SetFadeInOverTime(1, seconds);

    public void SetFullFadeOutOverTime(float seconds) => SetFadeOutOverTime(1, seconds);

    public void FadeOverTime()
    {
        // Cleared by the call that finds the alpha already at its end, one after it arrives.
        needToFade = needToFade && place is not null && place.Alpha != endAlpha;
        if (needToFade)
        {
            fadeTimer += Clock.Delta;
            place!.Alpha = Maths.Lerp(fromAlpha, endAlpha, fadeTimer / fadeTime);
        }
    }

    protected override void OnEnable()
    {
        // The first enabling is left out because OnStart sets the starting alpha itself.
        if (!firstEnable && needRestoreStartingLastAlphaOnEnable)
        {
            place?.Alpha = StartingAlpha;
        }

        firstEnable = false;
    }

    protected override void OnStart() => place?.Alpha = StartingAlpha;

    protected override void OnFrame() => FadeOverTime();
}
