using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Mervo.Engine.Physics;

/// <summary>
/// Lets a node fall and collide, by the colliders on it and below it. The game may still move the node at any time.
/// </summary>
public sealed class Body : Behaviour
{
    private const float Gravity = 9.81f;
    private const float Noticeable = 1e-4f;

    // Poses are x, y and the angle in degrees.
    private Vector3 previous;
    private Vector3 shown;

    /// <summary>A kinematic body stays where the game puts it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            Velocity = value ? Vector2.Zero : Velocity;
            AngularVelocity = value ? 0 : AngularVelocity;
            field = value;
        }
    }

    public float GravityScale { get; set; } = 1;

    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Collisions do not turn it.</summary>
    public bool KeepsAngle { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>In degrees per second.</summary>
    public float AngularVelocity { get; set; }

    internal AetherBody? Simulated { get; private set; }

    private Vector3 NodePose => Node.XY.WithZ(Node.Angles.Z);

    private Vector3 SimulatedPose => Simulated!.Position.ToOurs().WithZ(float.RadiansToDegrees(Simulated.Rotation));

    /// <summary>Applies a force for one physics step. To forces every body weighs 1, and so does its inertia.</summary>
    /// <param name="lever">From the body's position to where the force acts.</param>
    public void Push(Vector2 force, Vector2 lever = default)
    {
        if (!IsKinematic)
        {
            Velocity += force * Clock.FixedDelta;
            AngularVelocity += float.RadiansToDegrees(Vector2.Cross(lever, force)) * Clock.FixedDelta;
        }
    }

    internal void BeforeStep()
    {
        var simulated = Simulated!;
        TakeOverMoves();
        previous = SimulatedPose;
        simulated.BodyType = IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        simulated.FixedRotation = KeepsAngle;
        simulated.LinearDamping = Drag;
        simulated.AngularDamping = AngularDrag;
        simulated.LinearVelocity =
            (IsKinematic ? default : Velocity - new Vector2(0, Gravity * GravityScale * Clock.FixedDelta)).ToAether();
        simulated.AngularVelocity = IsKinematic || KeepsAngle ? 0 : float.DegreesToRadians(AngularVelocity);
    }

    internal void AfterStep()
    {
        if (!IsKinematic)
        {
            Velocity = Simulated!.LinearVelocity.ToOurs();
            AngularVelocity = float.RadiansToDegrees(Simulated.AngularVelocity);
            Show(1);
        }
    }

    /// <summary>Puts the node between the last two steps, since frames and physics steps do not keep time.</summary>
    internal void Show(float fraction)
    {
        TakeOverMoves();
        if (!IsKinematic)
        {
            var pose = Vector3.Lerp(previous, SimulatedPose, fraction);
            Node.XY = pose.XY;
            Node.Turn(pose.Z - shown.Z);
            shown = NodePose;
        }
    }

    protected override void OnEnable()
    {
        previous = shown = NodePose;
        Simulated = Stage.Physics.Add(this);
        Simulated.SetTransform(shown.XY.ToAether(), float.DegreesToRadians(shown.Z));
    }

    protected override void OnDisable()
    {
        Stage.Physics.Remove(this);
        Simulated = null;
    }

    // Whichever of x, y and the angle the game has changed since the node was last shown, the simulation goes on from.
    private void TakeOverMoves()
    {
        var (now, pose) = (NodePose, SimulatedPose);
        for (int axis = 0; axis < 3; axis++)
        {
            if (IsKinematic || MathF.Abs(now[axis] - shown[axis]) > Noticeable)
            {
                pose[axis] = previous[axis] = now[axis];
            }
        }

        shown = now;
        if (!pose.IsAt(SimulatedPose))
        {
            Simulated!.SetTransform(pose.XY.ToAether(), float.DegreesToRadians(pose.Z));
        }
    }
}
