/*
 * Wears a pad out as it cleans the face. While the pad is held, Work measures the frame's travel
 * from lastPosition, which the base class updates after Work has run; Clean adds up the travel
 * over spots, and enough of it makes a Wipe, which trades durabilityOfWool for a fainter spot.
 * What durability remains sets dirty and the stain's opacity, and together with the jar's allClean
 * decides how the bin is opened. The same travel drives the character's shut eyes and the rubbing
 * sound.
 */
namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>A cotton pad: rubbed over the spots on the face it takes their dirt on itself, until it is worn out.</summary>
public sealed class SinkWool : Throwaway
{
    private const float HeardWithin = 2;

    /// <summary>Its picture once it has left the jar.</summary>
    public Picture? inAirSprite;
    public Visual? dirtOnWoolSpirteRenderer;
    public Sound? brushingSound;
    public bool needToPlayBrushingSound = true;

    /// <summary>How much more dirt it can take, counted in the spots' opacity.</summary>
    public float durabilityOfWool = 0.75f;
    public float oneDurabilityWoolLevel;

    /// <summary>The travel over spots that makes a wipe.</summary>
    public float distanceNeededToAccumulate = 2;

    /// <summary>The wipe after this many fades a spot.</summary>
    public int wipeCountsForOneTransparencyLevel = 4;
    public float timeToEndBlindedLoop = 0.5f;

    private readonly ScrubLoop scrubLoop;
    private float maxDurability;
    private float distanceAccumulated;
    private int wipeCounter;
    private float timerToEndBlindedLoop;
    /// <summary>
    /// Lets ShutEyes ask for open eyes once per stay off the spots, not on every frame of it; the
    /// next touch of a spot sets it again.
    /// </summary>
    private bool readyForIdleAnim = true;

    public SinkWool() => scrubLoop = new ScrubLoop(this);

    /// <summary>
    /// The cast fails for any other kind of box, so this pad must come from a WoolBox's template.
    /// </summary>
    private WoolBox Jar => (WoolBox)Box;

    protected override void OnStart()
    {
        base.OnStart();
        // Kept before any wipe lowers it, because Work divides by it; the starting durability must
        // be above 0.
        maxDurability = durabilityOfWool;
        SoundSetUp.Check(Node, brushingSound);
    }

    protected override void OnDisable() => scrubLoop.StopNow();

    protected override void OnPickedUp()
    {
        spriteRenderer.Picture = inAirSprite;
        Jar.dirtyPlaces.ForEach(static spot => spot.SetReadyForCleaning());
        if (dirty)
        {
            Bin.Open();
        }
    }

    protected override void OnReleased()
    {
        Jar.dirtyPlaces.ForEach(static spot => spot.SetUnReadyForCleaning());
        scrubLoop.StopSoon();
        OpenEyes();
    }

    protected override void OnThrownAway()
    {
        if (CharacterAnimationManager.instance is { } emotions && emotions.IsBlindedAndMouthShutedLOOP())
        {
            emotions.MakeIdle(0.2f, true);
        }
    }

    protected override void Work()
    {
        if (inAir)
        {
            float travel = Node.Position.FlatDistanceTo(lastPosition);
            ShutEyes(!dirty && Clean(travel));
            Rustle(travel > 0);
        }

        dirty = durabilityOfWool <= 0;
        // A pad with 0.25 of its 0.75 left shows the stain at 1 - 1/3, about 0.67.
        dirtOnWoolSpirteRenderer?.Alpha = 1 - durabilityOfWool / maxDurability;
        if (firstTime || !isEnabledControl)
        {
            return;
        }

        // Once no spot is dirty, a taken pad opens the bin at once, worn out or not; before that,
        // a worn-out one waits for the bin's delay.
        if (Jar.allClean)
        {
            Bin.Open();
        }
        else if (dirty)
        {
            Bin.OpenWithDelay();
        }
    }

    private static void OpenEyes()
    {
        if (CharacterAnimationManager.instance is { } emotions && !emotions.IsThanking())
        {
            emotions.MakeIdle(0.2f, true);
        }
    }

    /// <returns>Whether the pad is on a spot, clean or not.</returns>
    private bool Clean(float travel)
    {
        if (Space.At(Node.XY).First<Dirt>() is null)
        {
            return false;
        }

        distanceAccumulated += travel;
        if (distanceAccumulated > distanceNeededToAccumulate)
        {
            // Travel beyond the threshold is dropped, so a single frame's jump of 5 units still
            // makes one wipe, not two.
            distanceAccumulated = 0;
            Wipe();
        }

        return true;
    }

    private void Wipe()
    {
        foreach (var hit in Space.At(Node.XY))
        {
            // The && raises the counter for dirty spots only. With 4 set, the fifth count fades
            // the spot under the pad and starts over from 0; two dirty spots under the pad count
            // as two.
            if (hit.Node.Get<Dirt>() is { dirty: true } spot && ++wipeCounter > wipeCountsForOneTransparencyLevel)
            {
                (wipeCounter, durabilityOfWool) = (0, spot.SetFadeWithValue(durabilityOfWool, oneDurabilityWoolLevel));
            }
        }
    }

    private void ShutEyes(bool onSpot)
    {
        timerToEndBlindedLoop = onSpot ? 0 : timerToEndBlindedLoop + Clock.Delta;
        if (onSpot)
        {
            readyForIdleAnim = true;
            CharacterAnimationManager.instance?.MakeBlindAndMouthShutLOOP(0.2f, true, false);
        }
        else if (readyForIdleAnim && timerToEndBlindedLoop > timeToEndBlindedLoop)
        {
            readyForIdleAnim = false;
            OpenEyes();
        }
    }

    private void Rustle(bool moved)
    {
        foreach (var spot in Jar.dirtyPlaces)
        {
            // Distance alone decides, so a clean spot nearby is heard as well.
            if (moved && spot.Node.Position.FlatDistanceTo(Node.Position) < HeardWithin)
            {
                scrubLoop.KeepUp(needToPlayBrushingSound ? brushingSound : null);
                return;
            }
        }

        scrubLoop.StopSoon();
    }
}
