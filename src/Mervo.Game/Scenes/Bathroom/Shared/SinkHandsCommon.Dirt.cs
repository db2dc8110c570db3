/*
 * Fades a hand's dirt in steps as the soap rubs it. A rub only books one level of fading, by
 * raising a layer's flag and setting endAlpha; FadeDirt, called from OnFrame, then moves the layer
 * there. Rubs on a layer that is still fading change nothing, so progress is paced by
 * fadeOutSpeed: a level of 0.2 at 0.05 a second takes 4 seconds.
 */
namespace Mervo.Game.Scenes.Bathroom.Shared;

// The two layers of dirt that the soap must get through before it lathers: the one that shows, and one that comes back.
public partial class SinkHandsCommon
{
    public Sprite dirtyPlaceOnHand = null!;
    public Sprite invisiblePlaceOnHand = null!;
    public bool needToCleanDirt = true;
    public bool needToCleanInvisibleDirt = true;
    public float oneFadeOutLevel = 0.2f;
    public float fadeOutSpeed = 0.05f;
    public float visibilityToBeClean = 0.2f;

    private Colour startInvisiblePlaceColor;
    private bool needToFadeOutDirt;
    private bool needToFadeOutInvisibleDirt;

    /// <summary>Both layers fade towards it.</summary>
    private float endAlpha;

    /// <summary>
    /// While this is false, a soap with needFadeOutDirt on sheds grime over the hand instead of
    /// lathering it.
    /// </summary>
    public bool IsClean => IsFadedOutEnough() && IsFadedOutInvisibleEnough();

    public bool IsFadedOutEnough() => dirtyPlaceOnHand.Alpha <= visibilityToBeClean;

    public bool IsFadedOutInvisibleEnough() => invisiblePlaceOnHand.Alpha <= visibilityToBeClean;

    public void FadeOutDirt()
    {
        if (!needToFadeOutDirt && !IsFadedOutEnough())
        {
            (needToFadeOutDirt, endAlpha) = (true, dirtyPlaceOnHand.Alpha - oneFadeOutLevel);
        }
    }

    public void FadeOutInvisibleDirt()
    {
        if (!needToFadeOutInvisibleDirt)
        {
            (needToFadeOutInvisibleDirt, endAlpha) = (true, invisiblePlaceOnHand.Alpha - oneFadeOutLevel);
        }
    }

    public void FadeOutDirtNInvisibleDirt()
    {
        FadeOutDirt();
        FadeOutInvisibleDirt();
    }

    /// <summary>
    /// Called when a part of the hand loses its last foam. Bringing back the starting alpha makes
    /// the soap scrub this layer again before new lather, if that alpha is above
    /// visibilityToBeClean.
    /// </summary>
    public void ReturnInvisible() => invisiblePlaceOnHand.Colour = startInvisiblePlaceColor;

    private void FadeDirt()
    {
        if (needToCleanDirt && needToFadeOutDirt)
        {
            needToFadeOutDirt = Fade(dirtyPlaceOnHand);
        }

        if (needToCleanInvisibleDirt && needToFadeOutInvisibleDirt)
        {
            needToFadeOutInvisibleDirt = Fade(invisiblePlaceOnHand);
        }
    }

    /// <returns>Whether the fade goes on.</returns>
    private bool Fade(Sprite layer) =>
        (layer.Alpha = Maths.MoveTowards(layer.Alpha, endAlpha, fadeOutSpeed * Clock.Delta)) != endAlpha;
}
