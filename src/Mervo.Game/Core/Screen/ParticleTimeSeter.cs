namespace Mervo.Game.Core.Screen;

/// <summary>Starts its node's emitter at a random time, so that neighbours are out of step.</summary>
public sealed class ParticleTimeSeter : Behaviour
{
    public float minTime = -2;
    public float maxTime;

    protected override void OnStart() => Node.Get<Emitter>()?.Time = Dice.Between(minTime, maxTime);
}
