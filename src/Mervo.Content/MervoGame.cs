namespace Mervo.Content;

/// <summary>The whole game, ready for a host to step.</summary>
public static class MervoGame
{
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
    ];

    public static Stage Start(IDevice device, StageOptions options)
    {
        var stage = new Stage(device, Scenes, options);
        stage.LoadScene(SceneNames.Menu);
        return stage;
    }
}
