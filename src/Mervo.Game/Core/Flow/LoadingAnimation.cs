/*
 * On start, plays the animator's state once from the offset LoadingAnimationState holds; 0 is the
 * turn's beginning.
 */
namespace Mervo.Game.Core.Flow;

/// <summary>Sets the loading scene's spinner going.</summary>
public sealed class LoadingAnimation : Behaviour
{
    public const string State = "Loading";

    public required Animator animator;

    protected override void OnStart() => animator.Base.Play(State, LoadingAnimationState.loadingAnimationNormalizedTime);
}
