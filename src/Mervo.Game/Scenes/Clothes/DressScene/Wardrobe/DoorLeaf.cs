namespace Mervo.Game.Scenes.Clothes.DressScene;

/// <summary>One of the wardrobe's doors as it is seen: it turns on its hinge as the doors open, and shows its back.</summary>
public sealed class DoorLeaf : Behaviour
{
    private const float EdgeOn = 90;

    public required Doors doors;
    public required Visual front;
    public required Visual back;

    /// <summary>Degrees about the hinge when wide open.</summary>
    public float openAngle;

    protected override void OnLateFrame()
    {
        float angle = openAngle * Maths.SmoothStep(doors.Openness);
        Node.LocalAngles = new Vector3(0, angle, 0);
        (front.Enabled, back.Enabled) = (angle < EdgeOn, angle >= EdgeOn);
    }
}
