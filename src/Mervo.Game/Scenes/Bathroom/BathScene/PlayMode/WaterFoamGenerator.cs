/*
 * Grows heaps of foam at random places on the water while the tap is open, and pops those that a
 * finger touches while nothing is being carried. Each heap gets a link back to this generator and
 * an entry in createdFoams. Pop, called from here or when the heap's own time is up, removes that
 * entry first and destroys the heap only if it was there.
 */
using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;

/// <summary>While the tap runs, heaps of foam form on the water, to the character's amazement. A bare finger pops them.</summary>
public sealed class WaterFoamGenerator : Behaviour, ISingleton
{
    public required Template bathFoamPrefab;
    public Foam[] foams = [];
    public int foamLayer;
    public int foamSortingOrder = 11;

    public float minXGenerationPlace;
    public float maxXGenerationPlace;
    public float yGenerationPlace;

    /// <summary>How far above and below that height a heap may form.</summary>
    public float yGenerationRange;
    public float zGenerationPlace;

    public float oneFoamTime = 1;
    public float randomRange = 0.5f;
    public float amazedTime = 5;

    public readonly List<Node> createdFoams = [];

    private float timeToNextFoam;
    private float timeToAmazement;

    /// <summary>A bottle has coloured the water.</summary>
    public bool CheckIfNeedGenerate() => Array.Exists(foams, static bottle => bottle.IsVisible());

    protected override void OnStart() => timeToNextFoam = oneFoamTime;

    protected override void OnFrame()
    {
        // Runs on while the tap is closed, so a heap can form as soon as it opens.
        timeToNextFoam -= Clock.Delta;
        timeToAmazement -= Clock.Delta;
        if (timeToNextFoam <= 0 && BathTap.instance is { opened: true })
        {
            // With the defaults, the next heap follows after 0.5 to 1.5 seconds.
            timeToNextFoam = oneFoamTime + Dice.Within(randomRange);
            Amaze();
            float x = Dice.Between(minXGenerationPlace, maxXGenerationPlace);
            GenerateFoams(new Vector3(x, yGenerationPlace + Dice.Within(yGenerationRange), zGenerationPlace));
        }

        // Without an InAirChecker the pattern fails and fingers pop nothing.
        if (createdFoams.Count > 0 && InAirChecker.instance is { isSomethingInAirNow: false })
        {
            PopUnderFingers();
        }
    }

    private void Amaze()
    {
        // The wait starts again only when the amazement is really shown; if the character is
        // already amazed, the next heap tries again.
        if (timeToAmazement <= 0 && CharacterAnimationManager.instance is { } emotions && !emotions.IsAmazed())
        {
            timeToAmazement = amazedTime;
            emotions.MakeAmazed(CharacterAnimationManager.Fade, true);
        }
    }

    private void GenerateFoams(Vector3 generationPosition)
    {
        var heap = bathFoamPrefab.Copy(generationPosition, Euler.AboutZ(Dice.Between(0, 360)));
        heap.Need<Sprite>().SortingOrder = foamSortingOrder;
        heap.Need<GeneratedFoamTouch>().waterFoamGenerator = this;
        heap.SetParent(Node);
        // Without this entry Pop would find nothing to remove, and the heap would never go away.
        createdFoams.Add(heap);
    }

    private void PopUnderFingers()
    {
        foreach (var finger in Stage.Fingers.All)
        {
            foreach (var hit in Space.At(Camera.Main.ToWorld(finger.Position)))
            {
                if (hit.Node.Layer == foamLayer)
                {
                    // A heap under two fingers bursts once, since the second call no longer finds
                    // its entry. The loops do not walk createdFoams, so it may shrink meanwhile.
                    hit.Node.Get<GeneratedFoamTouch>()?.Pop();
                }
            }
        }
    }
}
