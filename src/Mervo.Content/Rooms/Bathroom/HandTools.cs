namespace Mervo.Content.Rooms.Bathroom;

/// <summary>The feel that the tools at a basin share.</summary>
public static class HandTools
{
    /// <summary>Lets a tool whose node shows its picture swell in the hand, ride above the finger, and fly home.</summary>
    public static void SetUp(Returnable2DObject tool, int heldOrder, Sound rubbing, float heldScale = 1.15f)
    {
        (tool.objectWithSprite, tool.inAirSortingOrder) = (tool.objectWithSprite ?? tool.Node, heldOrder);
        (tool.needToRestoreSortingOrderOnMouseUp, tool.needToRestoreSortingOrderOnFullBack) = (false, true);
        (tool.isReturnableWithLerp, tool.returnMultiplyer, tool.yOffsetOnMouseDrag) = (true, 20, 0.6f);
        (tool.brushingSound, tool.needToPlayBrushingSound) = (rubbing, true);
        Swell(tool.holdScale, heldScale);
    }

    public static void Swell(HoldScale hold, float scale) =>
        (hold.isScalingOnPressNRelease, hold.scaleSpeed, hold.inAirScale) = (true, 2.5f, new Vector3(scale, scale, 1));

    /// <summary>Lets a tool turn to a working angle in the hand, anticlockwise when positive, and back on its way home.</summary>
    public static void TurnsTo(Returnable2DObject tool, float degrees)
    {
        tool.needToRotateOnMouseDown = tool.needToRotateSmoothlyOnMouseDown = tool.needToRotateOnReturnWithLerp = true;
        tool.needToRestoreRotationOnMouseUp = tool.needToSmoothlyRestoreRotationOnMouseUp = true;
        (tool.rotationOnMouseDown, tool.rotationSmoothValue, tool.rotationSpeed) = (new Vector3(0, 0, degrees), 0.1f, 11);
    }

    /// <summary>Makes a wipe of every so many pixels that the finger rubs.</summary>
    public static void WipesEvery(MovableObject2D tool, float pixels) =>
        (tool.needToCheckWipes, tool.needToAcculumateDistanceToEnd, tool.distanceToBeAccumulated) = (true, false, pixels);
}
