namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>The bubbles that a mouth blows now and then while the soap is in a lather.</summary>
public sealed class MouthBubbles
{
    public required Template bubblePrefab;
    public required Node bubbleEntry;
    public SoapCommon? soap;
    public float bubbleZPos = -8;
    public float minTimeForBubbles;
    public float maxTimeForBubbles;
    public float minScale = 1;
    public float maxScale = 1;

    private float timeForBubbles;
    private float timerForBubbles;

    /// <summary>One frame's work.</summary>
    /// <returns>Whether a bubble was blown.</returns>
    public bool CreateBubbles()
    {
        if (soap?.mousse is not { IsLive: true })
        {
            return false;
        }

        if (timerForBubbles == 0)
        {
            timeForBubbles = Dice.Between(minTimeForBubbles, maxTimeForBubbles);
        }

        timerForBubbles += Clock.Delta;
        if (timerForBubbles < timeForBubbles)
        {
            return false;
        }

        timerForBubbles = 0;
        var bubble = bubblePrefab.Copy(bubbleEntry.XY.WithZ(bubbleZPos), bubbleEntry.Rotation).Need<Bubble>();
        (bubble.minScale, bubble.maxScale) = (minScale, maxScale);
        return true;
    }
}
