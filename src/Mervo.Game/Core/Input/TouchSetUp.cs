namespace Mervo.Game.Core.Input;

/// <summary>Warns of a thing that is meant to be touched but was built so that no finger can find it.</summary>
public static class TouchSetUp
{
    public static void Check(Node node) => Check(node, node);

    /// <param name="area">Must carry the touch area.</param>
    /// <param name="thing">Must be on the touch layer, and gives its name to the warnings.</param>
    public static void Check(Node area, Node thing)
    {
        if (!area.Has<Touch>())
        {
            Log.Warn("TOUCHABLEINTERFACE: " + thing.Name);
        }

        if (thing.Layer != Layers.Touch)
        {
            Log.Warn("LAYER NOT \"TOUCH\": " + thing.Name);
        }
    }
}
