using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Game.Scenes.Bathroom.BathScene.Surface;

/// <summary>One of the shower's ripples: it plays once when it is activated, and goes back into the pool.</summary>
public sealed class ParticleSystemDestroyer : Behaviour
{
    public const string RippleAnimation = "RippleAnimation";

    /// <summary>The animator's parameter, which at 1 lets it leave the ripple's state when that has played.</summary>
    public const string State = "State";

    private Animator animator => field ??= Node.Need<Animator>();

    protected override void OnEnable()
    {
        UsedWater.instance?.notUsedWaterParticles.Remove(Node);
        animator.SetInteger(State, 0);
    }

    protected override void OnFrame()
    {
        if (animator.Base.Current == RippleAnimation)
        {
            animator.SetInteger(State, 1);
        }
        else
        {
            UsedWater.instance?.notUsedWaterParticles.Add(Node);
            Node.Active = false;
        }
    }
}
