namespace Mervo.Game.Core.Input;

/// <summary>Warns of a thing that is meant to be touched but was built so that no finger can find it.</summary>
public static class TouchSetUp
{
    public static void Check(Node node) => Check(node, node);

    /// <param name="area">Must carry the touch area.</param>
    /// <param name="thing">Must be on the touch layer, and gives its name to the warnings.</param>
    public static void Check(Node area, Node thing)
    {
        CheckArea(area, thing);
        if (thing.Layer != Layers.Touch)
        {
            WarnOffLayer(thing);
        }
    }

    /// <summary>Warns as <see cref="Check(Node)"/> does, and puts a node that is off the touch layer onto it.</summary>
    public static void CheckAndMend(Node node)
    {
        CheckArea(node, node);
        if (node.Layer != Layers.Touch)
        {
            Log.Warn("HACK-->");
            node.Layer = Layers.Touch;
            WarnOffLayer(node);
        }
    }

    private static void CheckArea(Node area, Node thing)
    {
        if (!area.Has<Touch>())
        {
            Log.Warn("TOUCHABLEINTERFACE: " + thing.Name);
        }
    }

    private static void WarnOffLayer(Node thing) => Log.Warn("LAYER NOT \"TOUCH\": " + thing.Name);
}
