using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Game.Scenes.Bathroom.ToiletScene;

/// <summary>The button that leads back to the toilet. It pulses and fidgets while something is left to do there.</summary>
public sealed class Toilet : CurtainButton
{
    /// <summary>What moves there and back as a reminder. Its positions are local.</summary>
    public required Node toiletTapObj;
    public Vector3 startPosition;
    public Vector3 startRotation;
    public Vector3 endPosition;
    public Vector3 endRotation;

    public bool needToPlayToiletAnimations = true;
    public float timeBeetweenReminders;
    public float duration = 0.3f;

    /// <summary>The way back begins after so many times <see cref="duration"/>.</summary>
    public float durationMultiplayer = 1;

    private float timerBeetweenReminders;

    public override bool readyForExit => CurrentToiletState.instance is { IsToiletPartDone: false } or { IsEverythingDone: true };

    protected override void OnFrame()
    {
        base.OnFrame();
        if (CurrentToiletState.instance is { IsToiletPartDone: false }
            && (timerBeetweenReminders += Clock.Delta) >= timeBeetweenReminders)
        {
            Play();
        }
    }

    protected override void OnPressEnd() => Play();

    private void Play()
    {
        timerBeetweenReminders = 0;
        if (needToPlayToiletAnimations)
        {
            Move(endPosition, endRotation, delay: 0);
            Move(startPosition, startRotation, delay: duration * durationMultiplayer);
        }
    }

    private void Move(Vector3 position, Vector3 angles, float delay)
    {
        toiletTapObj.MoveLocallyTo(position, duration, delay: delay);
        toiletTapObj.TurnTo(Euler.ToRotation(angles), duration, delay: delay);
    }
}
