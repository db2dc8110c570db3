/*
 * Each leg blends from the scale held at the last turn to the end that scalingUp selects, and a
 * timer shared by both directions marks the next turn.
 */
namespace Mervo.Game.Core.Screen;

/// <summary>Swells and shrinks a shadow at an even pace, under something that bobs.</summary>
public sealed class ScaleShadow : Behaviour
{
    public float time;
    public Vector3 startingScale = Vector3.One;
    public Vector3 endingScale = new(1.2f, 1.2f, 1);
    public bool scalingUp = true;

    private float timer;
    private Vector3 lastScale;

    protected override void OnStart() => Node.LocalScale = lastScale = startingScale;

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer < time)
        {
            Node.LocalScale = Maths.Lerp(lastScale, scalingUp ? endingScale : startingScale, timer / time);
        }
        else
        {
            timer = 0;
            scalingUp = !scalingUp;
            // The turn does not snap to the end scale, so the next leg starts from what was last
            // drawn and nothing jumps.
            lastScale = Node.LocalScale;
        }
    }
}
