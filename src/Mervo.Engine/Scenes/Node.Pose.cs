namespace Mervo.Engine.Scenes;

// Where a node is. X runs right, y up, and a smaller z is nearer the viewer.
public sealed partial class Node
{
    // A scale of zero is worked with as this, so that the way back from the world into a node always exists.
    private const float LeastScale = 1e-4f;

    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 toWorld;
    private bool moved = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => parent is null ? localRotation : parent.Rotation * parent.Mirrored(localRotation);
        set => LocalRotation = parent is null ? value : parent.ToLocal(value);
    }

    /// <summary>The scale in the world, leaving aside any skew.</summary>
    public Vector3 WorldScale => (parent?.WorldScale ?? Vector3.One) * UsableScale;

    /// <summary>The world rotation in degrees, read back from 0 up to 360.</summary>
    public Vector3 Angles
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    public Vector3 LocalAngles
    {
        get => Euler.FromRotation(localRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    /// <summary>The world position without its depth. Setting it keeps the depth.</summary>
    public Vector2 XY
    {
        get => Position.XY;
        set => Position = value.WithZ(Z);
    }

    public float X
    {
        get => Position.X;
        set => Position = Position.WithX(value);
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position.WithY(value);
    }

    public float Z
    {
        get => Position.Z;
        set => Position = Position.WithZ(value);
    }

    /// <summary>From the node's own plane to the world, as the camera sees it.</summary>
    public Matrix3x2 FlatMatrix
    {
        get
        {
            ref readonly var m = ref Matrix;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>From the node's own space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (moved)
            {
                toWorld = Matrix4x4.CreateScale(UsableScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                toWorld.Translation = localPosition;
                toWorld = parent is null ? toWorld : toWorld * parent.Matrix;
                moved = false;
            }

            return ref toWorld;
        }
    }

    private Vector3 UsableScale => Vector3.CopySign(Vector3.Max(Vector3.Abs(localScale), new Vector3(LeastScale)), localScale);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = parent?.ToLocal(worldPoint) ?? worldPoint;
        return Vector3.Transform(inParent - localPosition, Quaternion.Conjugate(localRotation)) / UsableScale;
    }

    /// <summary>Turns the node anticlockwise about the viewer's axis.</summary>
    public void Turn(float degrees) => Rotation = Euler.AboutZ(degrees) * Rotation;

    /// <summary>Sets the local angle about z and returns the node, for chaining.</summary>
    public Node Turned(float degrees)
    {
        LocalRotation = Euler.AboutZ(degrees);
        return this;
    }

    /// <summary>Sets the local scale in x and y and returns the node, for chaining.</summary>
    public Node Scaled(float x, float? y = null)
    {
        LocalScale = new Vector3(x, y ?? x, 1);
        return this;
    }

    /// <summary>Moves the node to another parent, or with null to the top of the scene, keeping its pose in the world.</summary>
    public void SetParent(Node? newParent)
    {
        var target = newParent ?? Stage.Current.Scene;
        if (target == parent)
        {
            return;
        }

        (localPosition, localRotation, localScale) = (
            target.ToLocal(Position),
            Quaternion.Normalize(target.ToLocal(Rotation)),
            localScale * (parent?.WorldScale ?? Vector3.One) / target.WorldScale);
        target.Adopt(this);
    }

    private Quaternion ToLocal(Quaternion worldRotation) => Mirrored(Quaternion.Conjugate(Rotation) * worldRotation);

    // Inside a mirrored node, things turn the other way.
    private Quaternion Mirrored(Quaternion rotation)
    {
        var signs = Vector3.CopySign(Vector3.One, WorldScale);
        var axis = new Vector3(rotation.X, rotation.Y, rotation.Z) * signs;
        return new Quaternion(axis * (signs.X * signs.Y * signs.Z), rotation.W);
    }

    private void Moved()
    {
        if (moved)
        {
            return;
        }

        moved = true;
        foreach (var child in children)
        {
            child.Moved();
        }
    }
}
