namespace Mervo.Game.Core;

public static class Instances
{
    extension<T>(T)
        where T : Behaviour, ISingleton
    {
        /// <summary>The scene's one behaviour of this class, or null when the scene has none.</summary>
        public static T? instance => Stage.Current.Singleton<T>();
    }

    /// <summary>
    /// For a load step: the first of its class outlives its scene, and a later one goes, together with its node.
    /// </summary>
    /// <param name="holder">What stays or goes, when that is more than the behaviour's own node.</param>
    public static bool KeepIfFirst<T>(this T behaviour, Node? holder = null)
        where T : Behaviour, ISingleton
    {
        if (Stage.Current.Singleton<T>() is null)
        {
            (holder ?? behaviour.Node).KeepAcrossScenes();
            return true;
        }

        (holder ?? behaviour.Node).Destroy();
        behaviour.Enabled = false;
        return false;
    }
}
