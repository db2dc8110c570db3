namespace Mervo.Game.Scenes.Clothes.DressScene;

/// <summary>How the furniture, and a garment on its way back, move about the room.</summary>
internal static class Rolling
{
    /// <summary>One frame of a steady move to a point of the world, keeping the depth. True when the node is there.</summary>
    public static bool RollTowards(this Node node, Vector2 goal, float speed)
    {
        var place = goal.WithZ(node.Z);
        var next = Maths.MoveTowards(node.Position, place, speed * Clock.Delta);
        node.Position = next;
        return next == place;
    }
}
