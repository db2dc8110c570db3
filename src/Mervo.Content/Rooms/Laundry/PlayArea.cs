using Mervo.Game.Scenes.Clothes.LaundryScene;

namespace Mervo.Content.Rooms.Laundry;

/// <summary>
/// The middle of the room, where the play is. A wide screen shows more of the room at its sides, but nothing can be
/// carried or thrown there: what is moved keeps within the middle, and the walls that stop the detergents stand at its
/// edges instead of the screen's.
/// </summary>
internal sealed class PlayArea(Node leftWall, Node rightWall) : Behaviour
{
    private readonly List<(Node Thing, float HalfWidth, Func<bool>? When)> things = [];
    private float left;
    private float right;

    /// <summary>Keeps a thing's middle within the play, or all of it when its half width is given.</summary>
    /// <param name="when">Whether it is kept now, for a thing that comes in from outside.</param>
    public void Keep(Node thing, float halfWidth = 0, Func<bool>? when = null) => things.Add((thing, halfWidth, when));

    protected override void OnStart()
    {
        var view = Camera.Main.View;
        (left, right) = (MathF.Max(view.Min.X, -Sides.Inner), MathF.Min(view.Max.X, Sides.Inner));
        leftWall.X = left - HalfWidth(leftWall);
        rightWall.X = right + HalfWidth(rightWall);

        // A garment or a bathrobe is kept while it is free, held or flying. Where it hangs or lies, it goes with its holder.
        foreach (var wear in Stage.Scene.AllBelow<LaundryWear>())
        {
            Keep(wear.Node, when: () => wear.Node.Parent is null);
        }
    }

    protected override void OnLateFrame()
    {
        foreach (var (thing, halfWidth, when) in things)
        {
            float x = Math.Clamp(thing.X, left + halfWidth, right - halfWidth);
            if (x != thing.X && when?.Invoke() != false)
            {
                thing.X = x;
            }
        }
    }

    private static float HalfWidth(Node wall) => wall.Need<BoxCollider>().Size.X / 2;
}
