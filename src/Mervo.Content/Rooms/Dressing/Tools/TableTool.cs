using Mervo.Content.Rooms.Common;

namespace Mervo.Content.Rooms.Dressing;

/// <summary>What the tools on the dressing table have in common.</summary>
internal static class TableTool
{
    public const float ScaleInHand = 1.2f;

    private const float Z = -1;

    public static Node Place(Node root, string name, Vector2 place, Picture picture) =>
        root.Child(name, place.WithZ(Z)).Showing(picture, DressingOrder.Tool);

    /// <summary>A touch area of its own, for a tool that is not there from the start.</summary>
    public static Node LaterTouchable(this Node tool, float width, float height) =>
        tool.Child(tool.Name + "Touch").Touchable(new BoxCollider(width, height), new Touch { physicalObject = tool }).Hidden();

    /// <param name="below">From the tool's middle down to the table.</param>
    public static Node Shadow(Node root, Node tool, float below, float width) => root
        .Child(tool.Name + "Shadow", tool.X, tool.Y - below).Scaled(width / 2, 1.2f)
        .Showing(CommonArt.Shadow, DressingOrder.ToolShadow);

    /// <summary>Makes a tool grow in the hand, float above the finger, and fly home when let go.</summary>
    public static void Returning(this Node node, Returnable2DObject tool, Node shadow)
    {
        (tool.objectWithSprite, tool.inAirSortingOrder) = (node, DressingOrder.InHand);
        (tool.needToRestoreSortingOrderOnMouseUp, tool.needToRestoreSortingOrderOnFullBack) = (false, true);
        (tool.isReturnableWithLerp, tool.yOffsetOnMouseDrag) = (true, 0.9f);
        (tool.shadowObj, tool.needToTurnOffShadowOnPress, tool.needToTurnOnShadowOnRelease) = (shadow, true, true);
        tool.holdScale.isScalingOnPressNRelease = true;
        (tool.holdScale.inAirScale, tool.holdScale.scaleSpeed) = (new Vector3(ScaleInHand, ScaleInHand, 1), 2);
        node.Add(tool);
    }
}
