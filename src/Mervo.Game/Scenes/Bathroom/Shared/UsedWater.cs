namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>The spent ripples that the shower can show again.</summary>
public sealed class UsedWater : Behaviour, ISingleton
{
    public readonly List<Node> notUsedWaterParticles = [];
}
