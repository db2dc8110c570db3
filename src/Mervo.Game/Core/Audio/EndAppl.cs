namespace Mervo.Game.Core.Audio;

/// <summary>Lets a clapping hand's motion end the confetti.</summary>
public sealed class EndAppl : Behaviour
{
    public bool main;
    public Emitter? applauseParticles;

    public void EndApplauseParticles()
    {
        if (main)
        {
            applauseParticles?.Emitting = false;
        }
    }
}
