namespace Mervo.Game.Parents.Gates;

/// <summary>Dims the menu behind a gate, the more the nearer the gate has come to its place.</summary>
public sealed class GateShade : Behaviour
{
    /// <summary>Its place is its parent's origin.</summary>
    public required Node gate;

    /// <summary>The gate's distance at which the dimming begins.</summary>
    public required float reach;

    protected override void OnLateFrame() =>
        Node.Need<Visual>().Alpha = 1 - Maths.Clamp01(gate.LocalPosition.XY.Length() / reach);
}
