/*
 * Copies the target's whole position, z included, on each frame; with no live target the node
 * stays put.
 */
namespace Mervo.Game.Core.Screen;

/// <summary>Keeps its node where another is.</summary>
public sealed class FollowPosition : Behaviour
{
    public Node? targetObject;

    protected override void OnFrame()
    {
        if (targetObject is { IsDestroyed: false })
        {
            Node.Position = targetObject.Position;
        }
    }
}
