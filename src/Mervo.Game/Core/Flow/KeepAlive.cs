namespace Mervo.Game.Core.Flow;

/// <summary>Lets its node outlive its scene.</summary>
public sealed class KeepAlive : Behaviour
{
    protected override void OnStart() => Node.KeepAcrossScenes();
}
