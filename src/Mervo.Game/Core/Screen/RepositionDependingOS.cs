namespace Mervo.Game.Core.Screen;

/// <summary>Moves its node to the place meant for this kind of device.</summary>
public sealed class RepositionDependingOS : Behaviour
{
    private const int ThisDevice = 1;

    public required Vector3[] localPositions;

    protected override void OnStart() => Node.LocalPosition = localPositions[ThisDevice];
}
