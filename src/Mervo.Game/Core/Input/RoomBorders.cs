/*
 * Sets walls against the edges of a play area that is read once in OnStart, so the placing
 * repeated each frame while needToUpdate is set follows changes in wall size, but not in the area.
 */
namespace Mervo.Game.Core.Input;

/// <summary>Puts four unseen walls just outside the play, so that nothing can fall or be thrown out of the room.</summary>
public sealed class RoomBorders : Behaviour
{
    public Node? leftBorder;
    public Node? rightBorder;
    public Node? topBorder;
    public Node? bottomBorder;
    public bool needToUpdate;

    private Box screen;

    protected override void OnStart()
    {
        screen = CameraController.PlayArea;
        PlaceWalls();
    }

    protected override void OnFrame()
    {
        if (needToUpdate)
        {
            PlaceWalls();
        }
    }

    private static Vector2 HalfSize(Node wall) => wall.Need<BoxCollider>().Size / 2;

    private void PlaceWalls()
    {
        // Walls are placed in pairs, so a missing one leaves its partner where it was. With the
        // left edge at -8 and a wall 2 wide, X becomes -9.
        if (leftBorder is not null && rightBorder is not null)
        {
            leftBorder.X = screen.Min.X - HalfSize(leftBorder).X;
            rightBorder.X = screen.Max.X + HalfSize(rightBorder).X;
        }

        if (topBorder is not null && bottomBorder is not null)
        {
            topBorder.Y = screen.Max.Y + HalfSize(topBorder).Y;
            bottomBorder.Y = screen.Min.Y - HalfSize(bottomBorder).Y;
        }
    }
}
