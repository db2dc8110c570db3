namespace Mervo.Game.Core;

public static class Instances
{
    extension<T>(T)
        where T : Behaviour, ISingleton
    {
        /// <summary>The scene's one behaviour of this class, or null when the scene has none.</summary>
        public static T? instance => Stage.Current.Singleton<T>();
    }
}
