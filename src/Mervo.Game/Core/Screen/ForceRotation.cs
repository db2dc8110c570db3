namespace Mervo.Game.Core.Screen;

/// <summary>Holds its node at one rotation in the world, however its parent turns.</summary>
public sealed class ForceRotation : Behaviour
{
    public Vector3 forceRotationEuler = new(90, 0, 0);

    protected override void OnLateFrame() => Node.Angles = forceRotationEuler;
}
