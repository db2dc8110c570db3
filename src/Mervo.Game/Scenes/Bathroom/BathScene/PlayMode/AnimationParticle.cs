namespace Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;

/// <summary>Lets a toy's motion puff and sound at its own moments.</summary>
public sealed class AnimationParticle : Behaviour
{
    public required Emitter particle;
    public Toy? toyScript;
    public int particlesCount = 10;

    public void MakeCloud() => particle.Emit(particlesCount);

    public void PlaySoundNow() => toyScript?.PlayNowSoundIfMain();

    protected override void OnStart() => particle.Rate = 0;
}
