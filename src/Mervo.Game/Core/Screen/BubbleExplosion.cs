namespace Mervo.Game.Core.Screen;

/// <summary>The burst of a soap bubble, which removes itself once it has played.</summary>
public sealed class BubbleExplosion : Behaviour
{
    public const string EndState = "ExplodedBubble";

    protected override void OnFrame()
    {
        if (Node.Get<Animator>()?.Base.Current == EndState)
        {
            Node.Destroy();
        }
    }
}
