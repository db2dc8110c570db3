/*
 * Sorts the drops' hits by what they land on: foam, the head, the water or a toy's catcher.
 * OnParticleHit lets only a drawn number of hits in a row through, then Strike acts on the thing
 * and Drench on the face and hair. Hits on the water merely store points, which OnFrame later
 * turns into ripples from the pool in UsedWater. OnFrame also reports the hair clean, once enough
 * drops have struck full-grown foam and no foam is left on the listed places.
 */
using Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;
using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Game.Scenes.Bathroom.BathScene;

/// <summary>What the shower's drops do: they knock foam off, wet the hair, push toys under and ripple the water.</summary>
public sealed class WaterParticleCollisionHandler : HeadFoamWatcher
{
    private const float Fade = CharacterAnimationManager.Fade;

    public required Node head;
    public required Node water;
    public required Shower shower;
    public List<FoamsOnBodyGenerator> foamGenerationPlaces = [];
    public int defaultSortingOrder;
    public float minTimeBeetweenRipples = 0.1f;
    public float maxTimeBeetweenRipples = 0.5f;

    /// <summary>The range of how many of a frame's drops on one thing count.</summary>
    public int minIterationCount = 2;
    public int maxIterationCount = 7;

    /// <summary>Drops on foam that it takes to get the hair clean.</summary>
    public int needToWashCount = 10;
    public int howManyWashed;

    /// <summary>How long drops must fall elsewhere, at a frame each, before the character opens its eyes.</summary>
    public float timeBeetweenAnimationChange = 1;

    private readonly List<Vector2> rippleGenerationPlaces = [];
    private (Node Thing, long Frame)? lastHit;
    private int iterationCount;
    private int userIterationCount;
    private float timeToRipples;
    /// <summary>
    /// Grows by a frame's time for each counted drop, not once a frame: with frames of 0.02 s and
    /// five such drops in each, one second is reached after ten frames. Drench sets it back to 0.
    /// </summary>
    private float timerBeetweenAnimationChange;

    private Emitter partSystem => field ??= Node.Need<Emitter>();

    protected override void OnStart()
    {
        partSystem.SortingOrder = defaultSortingOrder;
        partSystem.StopsAt = StopsDrops;
        DrawRipplePace();
        int kind = CharacterCreator.instance?.whichToCreate ?? 0;
        // Places that this character does not have are dropped, so that OnFrame looks for leftover
        // foam only on the others.
        foamGenerationPlaces.RemoveAll(place => place.Node.Get<DeleteForCharacters>()?.charactersToDelete.Contains(kind) == true);
    }

    protected override void OnFrame()
    {
        // The countdown runs only while drops are being emitted, and stands still otherwise.
        if (partSystem.Emitting && (timeToRipples -= Clock.Delta) <= 0)
        {
            DrawRipplePace();
            PlaceRipples();
        }

        isAtLeastOneFoamOnHead = foamGenerationPlaces.Exists(static place => place.foamList.Count > 0);
        if (howManyWashed >= needToWashCount && !isAtLeastOneFoamOnHead)
        {
            BathStates.instance?.hairClean = true;
        }
    }

    protected override void OnParticleHit(ParticleHit hit)
    {
        var thing = hit.Collider.Node;
        // Counts hits in a row on one thing within one frame; a hit on another thing, or a new
        // frame, starts again at 1.
        iterationCount = lastHit == (thing, Clock.Frame) ? iterationCount + 1 : 1;
        lastHit = (thing, Clock.Frame);
        if (iterationCount > userIterationCount)
        {
            return;
        }

        Strike(thing, hit.Point);
        if (thing == head || thing.Has<Foams3DTrigger>())
        {
            Drench(hit.Point);
        }
        else if ((timerBeetweenAnimationChange += Clock.Delta) >= timeBeetweenAnimationChange)
        {
            Shower.StopSquinting();
        }
    }

    private bool StopsDrops(Collider collider) =>
        collider.Node == head || collider.Node == water
        || collider.Node.Name == Toy.DropCatcher || collider.Node.Has<Foams3DTrigger>();

    private void Strike(Node thing, Vector2 point)
    {
        if (thing.Get<Foams3DTrigger>() is { } sensor)
        {
            sensor.TurnOnGravity();
            // Counts drops, not blobs: several drops on one full-grown blob each add 1, and a blob
            // still growing adds nothing.
            howManyWashed += sensor.foam?.IsAtMaximumScale() == true ? 1 : 0;
        }
        else if (thing == water)
        {
            // A new run of hits replaces the points of the one before, so ripples appear only
            // where drops fell last.
            if (iterationCount == 1)
            {
                rippleGenerationPlaces.Clear();
            }

            rippleGenerationPlaces.Add(point);
        }
        else if (thing.Name == Toy.DropCatcher)
        {
            thing.Parent?.Get<Toy>()?.WaterForce();
        }
    }

    private void Drench(Vector2 point)
    {
        timerBeetweenAnimationChange = 0;
        if (shower.needToShower && CharacterAnimationManager.instance is { } emotions
            && (emotions.IsIdle() || emotions.IsIdle2()))
        {
            Squint(emotions);
        }

        // The play mode puts hair that got wet back as it was, so there it must not get wet at all.
        if (BathModeChanger.instance is not { bathMode: false })
        {
            CharacterCreator.instance?.characterHairMorpher?.ShowerHit(point);
        }
    }

    private static void Squint(CharacterAnimationManager emotions)
    {
        if (CharacterCreator.instance is { whichToCreate: CharacterKind.Dog })
        {
            emotions.MakeDogTongueLoop(Fade / 2, true, false);
        }
        else
        {
            emotions.MakeBlindAndMouthShutLOOP(Fade, true, false);
        }
    }

    private void DrawRipplePace()
    {
        timeToRipples = Dice.Between(minTimeBeetweenRipples, maxTimeBeetweenRipples);
        // Dice.Below leaves out its bound, hence the + 1: with 2 and 7 it draws 0 to 5, which
        // gives 2 to 7.
        userIterationCount = minIterationCount + Dice.Below(maxIterationCount - minIterationCount + 1);
    }

    private void PlaceRipples()
    {
        foreach (var place in rippleGenerationPlaces)
        {
            // Activating a ripple makes its OnEnable take it off this list, so the next place gets
            // another one. When the list is empty, the place goes without.
            if (UsedWater.instance?.notUsedWaterParticles is [var ripple, ..])
            {
                (ripple.XY, ripple.Active) = (place, true);
            }
        }

        rippleGenerationPlaces.Clear();
    }
}
