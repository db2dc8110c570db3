/*
 * Moves each plate towards one of its two ends on every frame, and turns it round on arrival.
 */
namespace Mervo.Game.Scenes.Bathroom.BathScene.Surface;

/// <summary>Rocks sheets of wavelets to and fro.</summary>
public sealed class WaterMove : Behaviour
{
    public required Plate[] plates;

    protected override void OnFrame() => Array.ForEach(plates, static plate => plate.Step());

    /// <param name="speed">In units per second.</param>
    public sealed class Plate(Node node, Vector2 left, Vector2 right, float speed)
    {
        public bool movingLeft;

        internal void Step()
        {
            // The goal borrows the node's own Z, so the plate keeps its depth; movingLeft, unless
            // set, sends it right first.
            var goal = (movingLeft ? left : right).WithZ(node.Z);
            node.Position = Maths.MoveTowards(node.Position, goal, speed * Clock.Delta);
            movingLeft ^= node.Position.IsAt(goal);
        }
    }
}
