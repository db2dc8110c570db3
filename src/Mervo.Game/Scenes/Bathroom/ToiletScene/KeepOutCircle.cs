namespace Mervo.Game.Scenes.Bathroom.ToiletScene;

/// <summary>The circle round the basin's button, in the bottom left corner, into which nothing can be dragged.</summary>
/// <param name="sinkDiameter">The circle's radius, despite its name.</param>
public sealed class KeepOutCircle(Node sinkCenterObj, float sinkDiameter, RoomBorders roomBorders)
{
    /// <summary>Moves a point out to the circle's edge, and back into the room if that is beyond a wall.</summary>
    public Vector2 OnSinkZone(Vector2 target)
    {
        var centre = sinkCenterObj.XY;
        float distance = Vector2.Distance(centre, target);
        if (distance >= sinkDiameter || distance == 0)
        {
            return target;
        }

        var point = centre + (target - centre) * (sinkDiameter / distance);
        if (InnerCorner(roomBorders.leftBorder)?.X is { } left && point.X < left)
        {
            point = new Vector2(left, centre.Y + sinkDiameter);
        }

        if (InnerCorner(roomBorders.bottomBorder)?.Y is { } bottom && point.Y < bottom)
        {
            point = new Vector2(centre.X + sinkDiameter, bottom);
        }

        return point;
    }

    private static Vector2? InnerCorner(Node? wall) => wall?.Need<BoxCollider>().Bounds.Max;
}
