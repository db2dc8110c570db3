namespace Mervo.Engine.Geometry;

/// <summary>Rotations as three angles in degrees, applied about z, then x, then y.</summary>
public static class Euler
{
    private const float Rounding = 0.001f;

    public static Quaternion ToRotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion AboutZ(float degrees) => ToRotation(new Vector3(0, 0, degrees));

    /// <summary>The angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M12 * m.M12 + m.M22 * m.M22);
        float x = MathF.Atan2(-m.M32, level);

        // Tilted by a right angle, y and z turn about the same axis: y takes all of it.
        return level < 1e-4f
            ? new Vector3(Wrapped(x), Wrapped(MathF.Atan2(-m.M13, m.M11)), 0)
            : new Vector3(Wrapped(x), Wrapped(MathF.Atan2(m.M31, m.M33)), Wrapped(MathF.Atan2(m.M12, m.M22)));
    }

    private static float Wrapped(float radians)
    {
        float degrees = float.RadiansToDegrees(radians);
        return MathF.Abs(degrees) < Rounding ? 0 : Maths.Wrap(degrees, 360);
    }
}
