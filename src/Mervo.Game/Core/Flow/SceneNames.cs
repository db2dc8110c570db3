namespace Mervo.Game.Core.Flow;

/// <summary>The game's scenes, and the way from one to another.</summary>
public static class SceneNames
{
    public const string Menu = "Menu";
    public const string Loading = "Loading";
    public const string Toilet = "ToiletScene";
    public const string Sink = "SinkScene";
    public const string Washing = "Washing";
    public const string Bathroom = "BathroomScene";
    public const string Dress = "DressScene";
    public const string Ironing = "Ironing";

    /// <summary>In the order of the loading scene's pictures.</summary>
    public static IReadOnlyList<string> CareScenes { get; } = [Toilet, Sink, Washing, Bathroom, Dress, Ironing];

    /// <summary>Starts loading a scene, directly or by way of the loading scene.</summary>
    public static void Open(string scene, bool throughLoading)
    {
        NextLevelName.nextLevelName = scene;
        Stage.Current.LoadScene(throughLoading ? Loading : scene);
    }
}
