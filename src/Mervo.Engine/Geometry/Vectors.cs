namespace Mervo.Engine.Geometry;

/// <summary>Shorthand for a flat game in a space with depth.</summary>
public static class Vectors
{
    private const float SquaredTolerance = 1e-10f;

    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 WithX(float x) => new(x, vector.Y, vector.Z);

        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);

        public Vector3 WithZ(float z) => new(vector.X, vector.Y, z);

        /// <summary>Equal but for rounding.</summary>
        public bool IsAt(Vector3 other) => Vector3.DistanceSquared(vector, other) < SquaredTolerance;

        /// <summary>The distance in x and y alone.</summary>
        public float FlatDistanceTo(Vector3 other) => Vector2.Distance(vector.XY, other.XY);
    }

    extension(Vector2 vector)
    {
        /// <summary>The angle in degrees, anticlockwise from the x axis.</summary>
        public float Angle => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        /// <summary>The vector turned a quarter anticlockwise.</summary>
        public Vector2 Perpendicular => new(-vector.Y, vector.X);

        public Vector3 WithZ(float z) => new(vector, z);

        public Vector2 NoLongerThan(float length) =>
            vector.LengthSquared() > length * length ? Vector2.Normalize(vector) * length : vector;
    }
}
