namespace Mervo.Game.Core.Input;

/// <summary>A circle round something in a bottom corner of the room, into which no loose thing can be dragged.</summary>
public sealed class KeepOutCircle(Node centreObj, float radius, RoomBorders roomBorders)
{
    /// <summary>Moves a point out to the circle's edge, and back into the room if that is beyond a wall.</summary>
    public Vector2 KeepOut(Vector2 target)
    {
        var centre = centreObj.XY;
        float distance = Vector2.Distance(centre, target);
        if (distance >= radius || distance == 0)
        {
            return target;
        }

        var point = centre + (target - centre) * (radius / distance);
        bool isOnTheRight = centre.X > 0;
        float outwards = isOnTheRight ? 1 : -1;
        float? side = isOnTheRight ? Area(roomBorders.rightBorder)?.Min.X : Area(roomBorders.leftBorder)?.Max.X;
        if (side is { } wall && (point.X - wall) * outwards > 0)
        {
            point = new Vector2(wall, centre.Y + radius);
        }

        if (Area(roomBorders.bottomBorder)?.Max.Y is { } bottom && point.Y < bottom)
        {
            point = new Vector2(centre.X - outwards * radius, bottom);
        }

        return point;
    }

    private static Box? Area(Node? wall) => wall?.Need<BoxCollider>().Bounds;
}
