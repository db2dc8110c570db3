namespace Mervo.Game.Core.Screen;

/// <summary>Removes a ripple once its animation is over.</summary>
public sealed class WaterRiple : Behaviour
{
    public Node? objectToDestroy;
    public string endStateName = "RippleAnimationEnd";

    protected override void OnFrame()
    {
        if (Node.Get<Animator>()?.Base.Current == endStateName)
        {
            objectToDestroy?.Destroy();
        }
    }
}
