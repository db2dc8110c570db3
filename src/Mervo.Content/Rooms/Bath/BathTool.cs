using Mervo.Content.Rooms.Common;

namespace Mervo.Content.Rooms.Bath;

/// <summary>What the tools that stand on the bath mat share.</summary>
internal static class BathTool
{
    /// <summary>Makes the node a tool that is in front while it is held, and flies back to the mat.</summary>
    /// <param name="tilt">In degrees, in the hand.</param>
    public static T Returning<T>(Node node, T tool, Vector2 offset, float tilt = 0)
        where T : Returnable2DObject
    {
        (tool.objectWithSprite, tool.inAirSortingOrder) = (node, BathOrder.Held);
        (tool.xOffsetOnMouseDrag, tool.yOffsetOnMouseDrag) = (offset.X, offset.Y);
        (tool.isReturnableWithLerp, tool.returnMultiplyer) = (true, 28);
        (tool.needToRestoreSortingOrderOnMouseUp, tool.needToRestoreSortingOrderOnFullBack) = (false, true);
        (tool.rotationOnMouseDown, tool.rotationSmoothValue, tool.rotationSpeed) = (new Vector3(0, 0, tilt), 0.14f, 11);
        tool.needToRotateOnMouseDown = tool.needToRotateSmoothlyOnMouseDown = tool.needToRotateOnReturnWithLerp = tilt != 0;
        tool.needToRestoreRotationOnMouseUp = tool.needToSmoothlyRestoreRotationOnMouseUp = tilt != 0;
        return node.Add(tool);
    }

    /// <summary>Gives a tool a shadow on the mat, which is there only while the tool is.</summary>
    public static void AddShadow(Returnable2DObject tool, float width)
    {
        var shadow = tool.Node.Parent!.Child("Shadow", tool.Node.X + 0.1f, Tub.MatY).Scaled(width / 2, 1)
            .Showing(CommonArt.Shadow, BathOrder.OnMat - 1);
        tool.shadowObj = shadow.With(new ShadowFader
        {
            timeToFadeInShadow = 0.2f,
            checkDistanceObj = tool.Node,
            needToCheckDistance = true,
            minimumDistanceToTurnOnShadow = 2.5f,
        });
        tool.needToTurnOffShadowOnPress = tool.needToTurnOnShadowOnRelease = true;
    }

    /// <summary>A bottle's tip, which stays upright however the bottle tilts, so that things pour down from it.</summary>
    public static Node Spout(Node bottle, float height) =>
        bottle.Child("Spout", 0, height).With(new ForceRotation { forceRotationEuler = default });
}
