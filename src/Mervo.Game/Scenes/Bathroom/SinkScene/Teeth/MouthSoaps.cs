/*
 * Hands each point to be lathered to its FoamFlow, naming this type as the place to foam and
 * MouthFoams as the blob.
 */
using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>The place around the mouth where toothpaste foams.</summary>
public sealed class MouthSoaps : FoamGenerator
{
    public readonly FoamFlow flow = new() { turnsNewFoam = true };
    public float foamZOrder;

    protected override float FoamZ => foamZOrder;

    public void FlowShampoo(Vector2 positionWithRandom) => flow.FlowShampoo<MouthSoaps, MouthFoams>(positionWithRandom);
}
