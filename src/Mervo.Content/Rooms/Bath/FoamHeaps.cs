/*
 * Sets up the generator that leaves heaps of foam on the water, spread between -6 and 6 across the
 * tub. Build loads the pictures and the burst once, and the template's lambda passes them to Heap
 * for every new heap. The generator also receives the colour bottles, and its foamLayer is the
 * layer that Heap puts on each node.
 */
using Mervo.Content.Rooms.Bathroom;
using Mervo.Content.Rooms.Common;
using Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;

namespace Mervo.Content.Rooms.Bath;

/// <summary>The foam that the running tap leaves on the water.</summary>
internal static class FoamHeaps
{
    public static void Build(Node parent, Foam[] bottles)
    {
        var (picture, bubble, burst) = (BathArt.Water["heap"], CommonArt.Bubble, Lather.Burst(BathOrder.Splashes));

        // Squashed, so that a heap lies flat on the water whichever way it is turned.
        parent.Child("FoamHeaps").Scaled(1, 0.72f).Add(new WaterFoamGenerator
        {
            bathFoamPrefab = new Template(() => Heap(picture, bubble, burst)),
            foams = bottles,
            foamLayer = BathLayers.FoamHeap,
            foamSortingOrder = BathOrder.Foam + 1,
            minXGenerationPlace = -6,
            maxXGenerationPlace = 6,
            yGenerationPlace = -3.2f,
            yGenerationRange = 2.4f,
            oneFoamTime = 0.8f,
            randomRange = 0.25f,
        });
    }

    private static Node Heap(Picture picture, Picture bubble, Template burst)
    {
        // The order 0 is only a start, since the generator is given foamSortingOrder for its
        // heaps.
        var heap = new Node("FoamHeap").Showing(picture, 0).OnLayer(BathLayers.FoamHeap).With(new CircleCollider(1.2f));
        var states = heap.Add(new Animator()).Base;
        // The heap grows from nothing to 1.1 in half a second and passes into Floating, whose wave
        // is centred on the same 1.1. Change both numbers together, or the heap jumps as the
        // states change.
        states.Add("Forming", new Timeline(0.5f).Keys(Channel.Scale(heap), (0, 0), (0.5f, 1.1f, Ease.OutBack))).Then("Floating");
        states.Add("Floating", new Timeline(2.6f, loops: true).Wave(Channel.Scale(heap), 1.1f, 0.05f));
        return heap.With(new GeneratedFoamTouch
        {
            burst = burst,
            bubbleParticles = heap.Child("Bubbles").Add(new Emitter(bubble)
            {
                SortingOrder = BathOrder.Splashes,
                Rate = 2.5f,
                Area = Vector2.One,
                Gravity = -1.6f,
                Lifetime = 1.8f,
                Size = (0.3f, 0.6f),
            }),
        });
    }
}
