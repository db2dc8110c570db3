/*
 * Watches allClothesInBin and, from the frame it is first seen set, plays the slide once and moves
 * the node to its end position.
 */
namespace Mervo.Game.Scenes.Clothes.LaundryScene;

/// <summary>A bathrobe's hanger, which slides in when the basket is full.</summary>
public sealed class ChalatHanging : Behaviour
{
    public Vector2 endPosition;
    public float speed = 0.3f;
    public Sound? slideSound;

    private bool needToMove;

    protected override void OnFrame()
    {
        if (!needToMove && WashingSceneStates.instance is { allClothesInBin: true })
        {
            needToMove = true;
            AudioPlayer.Effect(slideSound);
        }

        if (needToMove)
        {
            // The node keeps its own depth. At 0.3 units per second, 1.5 units take 5 s.
            Node.Position = Maths.MoveTowards(Node.Position, endPosition.WithZ(Node.Z), speed * Clock.Delta);
        }
    }
}
