using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Mervo.Engine.Physics;

/// <summary>Holds its node's body at a springy distance from an anchor.</summary>
public sealed class Spring : Behaviour
{
    private DistanceJoint? joint;

    public required Node Anchor { get; init; }

    public required float Distance { get; set; }

    /// <summary>Swings per second.</summary>
    public float Frequency { get; set; } = 1;

    /// <summary>From 0, which swings on, to 1, which just settles.</summary>
    public float Damping { get; set; }

    protected internal override void OnFixedStep()
    {
        if (Node.Get<Body>()?.Simulated is not { } body)
        {
            return;
        }

        if (joint?.BodyB != body)
        {
            joint = new DistanceJoint(Stage.Physics.Ground, body, default, default) { CollideConnected = true };
            body.World.Add(joint);
        }

        joint.LocalAnchorA = Anchor.XY.ToAether();
        (joint.Length, joint.Frequency, joint.DampingRatio) = (Distance, Frequency, Damping);
    }

    protected override void OnDisable()
    {
        // A body that leaves the world takes its joints along.
        joint?.BodyB.World?.Remove(joint);
        joint = null;
    }
}
