namespace Mervo.Engine.Physics;

/// <summary>Names pairs of layers whose colliders meet in its scene. Without one, everything passes through everything.</summary>
public sealed class CollidingLayers(params (int, int)[] pairs) : Behaviour
{
    protected override void OnLoad()
    {
        foreach (var (first, second) in pairs)
        {
            Stage.Physics.LetCollide(first, second);
        }
    }
}
