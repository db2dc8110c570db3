namespace Mervo.Game.Scenes.Clothes.IroningScene;

// What the part does by itself: it lifts a little for a press or a hint, and falls open or shut when let go.
public sealed partial class BendIronedItem
{
    private const float timeToForwardBend = 0.2f;

    /// <summary>How far a lift goes, as a share of the whole swipe.</summary>
    public float percentageOfAutomaticBending = 0.2f;

    /// <summary>Seconds that the whole fold takes by itself.</summary>
    public float timeToBend;

    private bool needAutomaticBending;
    private bool needToPlayReminder;
    private float timerToForwardBend;

    private bool needToAutoPlay;
    private float timerToBend;
    private float lastNormalizedTimeOnHand;

    public void SetAutomaticBending() => needAutomaticBending = true;

    public void SetReminder() => needToPlayReminder = true;

    /// <summary>Lets a lifted part fall back.</summary>
    public void ReminderEnd()
    {
        (needToPlayReminder, timerToForwardBend) = (false, 0);
        if (!decisionMade)
        {
            PlayOnFrom(RankLimit * distance / distanceToComplete);
            distance = 0;
        }
    }

    private void Lift()
    {
        timerToForwardBend = MathF.Min(timerToForwardBend + Clock.Delta, timeToForwardBend);
        needAutomaticBending &= timerToForwardBend < timeToForwardBend;
        Bend(percentageOfAutomaticBending * distanceToComplete * timerToForwardBend / timeToForwardBend);
    }

    private void StopPressLift() => (needAutomaticBending, timerToForwardBend) = (false, 0);

    private void PlayOnFrom(float normalisedTime) =>
        (needToAutoPlay, timerToBend, lastNormalizedTimeOnHand) = (true, 0, normalisedTime);

    private void PlayOn()
    {
        timerToBend += Clock.Delta;
        float end = decisionMade ? Limit : 0;
        float time = Maths.MoveTowards(Math.Clamp(lastNormalizedTimeOnHand, 0, Limit), end, timerToBend / timeToBend);
        Pose(time);
        if (time == end)
        {
            (needToAutoPlay, bended) = (false, decisionMade);
        }
    }
}
