/*
 * Adds speed times frame time to a kept offset, shows it on the node's material, and then takes
 * whole tiles off a positive offset to keep it small.
 */
namespace Mervo.Game.Scenes.Bathroom.BathScene.Surface;

/// <summary>Lets the pattern on the water drift.</summary>
public sealed class WaterAutoMove : Behaviour
{
    /// <summary>In tiles per second.</summary>
    public float flowXSpeed;
    public float flowYSpeed;

    private Vector2 offset;

    protected override void OnFrame()
    {
        offset += new Vector2(flowXSpeed, flowYSpeed) * Clock.Delta;
        Node.Need<Visual>().OwnMaterial.SetOffset(Material.MainTextureName, offset);
        offset = new Vector2(Wrapped(offset.X), Wrapped(offset.Y));
    }

    /// <summary>
    /// 1.25 becomes 0.25, while anything up to 1 passes unchanged.
    /// </summary>
    private static float Wrapped(float tiles) => tiles > 1 ? tiles % 1 : tiles;
}
