/*
 * Enabling the node arms a fade in, and SetFadeOut arms a fade out that ends by deactivating the
 * node. OnFrame advances whichever is armed; the two share one timer and one duration, so arming
 * one must disarm the other. Without a visual, nothing happens.
 */
namespace Mervo.Game.Core.Screen;

/// <summary>The shadow of a thing that can be lifted: each time it is switched back on, it fades in.</summary>
public sealed class ShadowFader : Behaviour
{
    public float timeToFadeInShadow;
    public bool needToFadeIn = true;

    /// <summary>The thing that casts the shadow.</summary>
    public Node? checkDistanceObj;
    public bool needToCheckDistance;
    public float minimumDistanceToTurnOnShadow;
    public bool needToScaleWithObject;
    public bool needJustTurnOnInstantly;
    public Vector3 turnOnThenObjectIsInThisCoords;
    public float deltaDistance;

    private Visual? shadow;
    private bool firstTime = true;
    private bool needToFadeInNow;
    private bool needToFadeOut;
    private float timer;

    /// <summary>Fades the shadow away and then deactivates it.</summary>
    public void SetFadeOut()
    {
        // A repeated call does not restart a fade out that is under way.
        if (!needToFadeOut)
        {
            (needToFadeInNow, needToFadeOut, timer) = (false, true, 0);
        }
    }

    protected override void OnEnable()
    {
        shadow ??= Node.Get<Visual>();
        needToFadeInNow = true;
        // The first enabling keeps the alpha the visual already has, so one that is opaque shows
        // at once. Later ones start again from 0.
        if (!firstTime)
        {
            shadow?.Alpha = 0;
            timer = 0;
        }

        firstTime = false;
    }

    protected override void OnFrame()
    {
        if (shadow is null)
        {
            return;
        }

        var caster = checkDistanceObj is { IsDestroyed: false } ? checkDistanceObj : null;
        if (needToScaleWithObject && caster is not null)
        {
            Node.LocalScale = caster.LocalScale;
        }

        if (needToCheckDistance && caster is not null)
        {
            if (Node.Position.FlatDistanceTo(caster.Position) <= minimumDistanceToTurnOnShadow)
            {
                FadeIn(shadow);
            }
        }
        else if (needToFadeIn)
        {
            // Also reached when the distance check is on but the caster is gone. A fade out
            // advances only here.
            FadeIn(shadow);
            FadeOut(shadow);
        }

        // Comes after the fades, so its full alpha wins for this frame. With no caster the
        // comparison is false.
        if (needJustTurnOnInstantly && caster?.Position.FlatDistanceTo(turnOnThenObjectIsInThisCoords) < deltaDistance)
        {
            shadow.Alpha = 1;
        }
    }

    private void FadeIn(Visual visual)
    {
        // Once full alpha is seen the flag drops, and only another enabling raises it.
        needToFadeInNow &= visual.Alpha < 1;
        if (needToFadeInNow)
        {
            visual.Alpha = AdvanceFade();
        }
    }

    private void FadeOut(Visual visual)
    {
        // A fade in still running cancels a fade out, as when the node is enabled again halfway
        // through one.
        needToFadeOut &= !needToFadeInNow;
        if (needToFadeOut && visual.Alpha > 0)
        {
            // Counts down from full, not from the current alpha: a progress of 0.25 gives 0.75.
            visual.Alpha = 1 - AdvanceFade();
        }
        else if (needToFadeOut)
        {
            (needToFadeOut, timer) = (false, 0);
            Node.Active = false;
        }
    }

    private float AdvanceFade() => Maths.Progress(timer += Clock.Delta, timeToFadeInShadow);
}
