namespace Mervo.Game.Scenes.Clothes.LaundryScene;

/// <summary>The water behind the machine's glass. It begins at its lowest.</summary>
public sealed class MashineWater : Behaviour
{
    /// <summary>Its place in its parent when the machine is full.</summary>
    public Vector2 endWaterPositionOffset;

    private Vector3 startWaterPositionOffset;

    /// <param name="level">From 0 when empty to 1 when full.</param>
    public void SetLevel(float level) =>
        Node.LocalPosition = Maths.Lerp(startWaterPositionOffset, endWaterPositionOffset.WithZ(Node.LocalPosition.Z), level);

    protected override void OnStart() => startWaterPositionOffset = Node.LocalPosition;
}
