/*
 * Adds up frame time until the interval has passed, then copies a batch from the template at
 * random x between the bounds. The height is read once at the start, so moving the node later does
 * not move the line.
 */
namespace Mervo.Game.Core.Screen;

/// <summary>Makes bubbles along a line. They start at no size, and see to their own growth and end.</summary>
public sealed class BubbleGenerator : Behaviour
{
    public required Template bubblePrefab;
    public Node? bubbleParent;
    public float xMinPos = -8;
    public float xMaxPos = 8;
    public float zPos = -1;
    public float timeBeetweenGenerations = 0.2f;
    public int generationRate = 1;

    private float yPos;
    private float timer;

    protected override void OnStart() => yPos = Node.Y;

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer < timeBeetweenGenerations)
        {
            return;
        }

        // The excess is dropped, so a frame of 0.5 s against an interval of 0.2 still makes one
        // batch.
        timer = 0;
        for (int i = 0; i < generationRate; i++)
        {
            var place = new Vector3(Dice.Between(xMinPos, xMaxPos), yPos, zPos);
            var bubble = bubblePrefab.Copy(place, Euler.ToRotation(new Vector3(Dice.Between(0, 360), 0, 0)));
            bubble.LocalScale = Vector3.Zero;
            bubble.SetParent(bubbleParent);
        }
    }
}
