/*
 * Lists the game's scenes, each a name with the method that builds its room, and starts a stage on
 * them with the menu as the first scene.
 */
namespace Mervo.Content;

/// <summary>The whole game, ready for a host to step.</summary>
public static class MervoGame
{
    /// <summary>
    /// A scene has to be listed here for the stage to know it. Only the menu sets Refits, and only
    /// the loading room passes a least time to be shown.
    /// </summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new(SceneNames.Menu, Rooms.Menu.MenuRoom.Build, Refits: true),
        new(SceneNames.Loading, Rooms.Loading.LoadingRoom.Build, Rooms.Loading.LoadingRoom.ShownAtLeast),
        new(SceneNames.Sink, Rooms.Sink.SinkRoom.Build),
        new(SceneNames.Washing, Rooms.Laundry.LaundryRoom.Build),
        new(SceneNames.Toilet, Rooms.Toilet.ToiletRoom.Build),
        new(SceneNames.Bathroom, Rooms.Bath.BathRoom.Build),
        new(SceneNames.Ironing, Rooms.Ironing.IroningRoom.Build),
        new(SceneNames.Dress, Rooms.Dressing.DressingRoom.Build),
    ];

    public static Stage Start(IDevice device, StageOptions options)
    {
        var stage = new Stage(device, Scenes, options);
        stage.LoadScene(SceneNames.Menu);
        return stage;
    }
}
