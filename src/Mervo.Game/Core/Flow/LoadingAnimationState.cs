namespace Mervo.Game.Core.Flow;

public static class LoadingAnimationState
{
    /// <summary>How far into its turn the spinner starts.</summary>
    public const float loadingAnimationNormalizedTime = 0;
}
