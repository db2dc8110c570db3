namespace Mervo.Engine.Physics;

/// <summary>Finds what lies at a point of the world: all that a ray along the line of sight would pass through.</summary>
public static class Space
{
    /// <summary>The flat colliders that contain a point, nearest first.</summary>
    public static Hits At(Vector2 point) => new(point, volumes: false);

    /// <summary>The volumes in front of and behind a point, nearest first.</summary>
    public static Hits VolumesAt(Vector2 point) => new(point, volumes: true);

    /// <summary>Whether a flat collider of a node contains a point.</summary>
    public static bool Covers(this Node? node, Vector2 point)
    {
        foreach (var collider in Stage.Current.Physics.Colliders)
        {
            if (collider.Node == node && !collider.IsVolume && collider.Contains(point))
            {
                return true;
            }
        }

        return false;
    }
}
