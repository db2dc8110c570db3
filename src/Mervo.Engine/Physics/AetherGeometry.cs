/*
 * Converts vectors to and from the physics library's type, and builds its polygons from corners
 * that are first taken through a matrix into the frame wanted.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Aether = nkast.Aether.Physics2D.Common;

namespace Mervo.Engine.Physics;

internal static class AetherGeometry
{
    public static Aether.Vector2 ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToOurs(this Aether.Vector2 vector) => new(vector.X, vector.Y);

    public static PolygonShape Polygon(Vector2[] corners, Matrix3x2 matrix) =>
        new(new Aether.Vertices(corners.Select(corner => Vector2.Transform(corner, matrix).ToAether())), density: 1);
}
