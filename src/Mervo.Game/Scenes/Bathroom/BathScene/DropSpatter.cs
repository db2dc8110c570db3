namespace Mervo.Game.Scenes.Bathroom.BathScene;

/// <summary>Lets the drops of its node's emitter burst into droplets where they land.</summary>
public sealed class DropSpatter : Behaviour
{
    public required Emitter droplets;

    protected override void OnParticleHit(ParticleHit hit)
    {
        droplets.Node.XY = hit.Point;
        droplets.Emit(1);
    }
}
