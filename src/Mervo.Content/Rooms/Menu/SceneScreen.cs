namespace Mervo.Content.Rooms.Menu;

/// <summary>
/// The screen for choosing a scene: a doll's house with a room for each, and the bath's toys in the attic window.
/// </summary>
internal static class SceneScreen
{
    private const float Column = 3.4f;
    private const float TopFloor = 1.85f;
    private const float Storey = 4.88f;

    // The bathroom's scenes on the left and the clothes' on the right, each in the order of a day.
    private static readonly string[] Rooms =
        [SceneNames.Toilet, SceneNames.Washing, SceneNames.Sink, SceneNames.Ironing, SceneNames.Bathroom, SceneNames.Dress];

    public static void Build(MenuScreen screen)
    {
        screen.PopIn("House", 0, 0, delay: 0).Showing(MenuArt.House["house"], MenuOrder.Furniture);
        AddRoom(screen, "BathPlay", "play", new Vector2(0, 7.4f), place: 0, SceneNames.Bathroom, bathMode: true)
            .Touchable(radius: 2.4f);
        foreach (var (index, scene) in Rooms.Index())
        {
            var centre = new Vector2(index % 2 == 0 ? -Column : Column, TopFloor - index / 2 * Storey);
            AddRoom(screen, scene, MenuArt.RoomOf(scene), centre, index + 1, scene).Touchable(6.5f, 4.6f);
        }

        screen.WayBack(SceneDivider.CharacterSelect);
    }

    private static Node AddRoom(
        MenuScreen screen, string name, string picture, Vector2 centre, int place, string scene, bool bathMode = false)
    {
        var element = screen.PopIn("Room", centre.X, centre.Y, delay: 0.1f + 0.04f * place);
        var button = screen.Button(element, $"{name}Button", new SceneSelectButton
        {
            levelName = scene,
            needToGoToLoadingScreen = true,
            bathScene = scene == SceneNames.Bathroom,
            bathMode = bathMode,
        });
        var card = button.Child("Picture").Showing(MenuArt.Rooms[picture], MenuOrder.Cards);
        card.Add(Animator.Playing(Beckoning(card, place)));
        return button;
    }

    // The rooms wiggle in turn, as if each said "pick me".
    private static Timeline Beckoning(Node card, int place)
    {
        const float turn = 1.1f;
        float start = (place + 1) * turn;
        return new Timeline((Rooms.Length + 2) * turn, loops: true)
            .Keys(Channel.Scale(card), (start, 1), (start + 0.25f, 1.05f), (start + 0.8f, 1))
            .Keys(Channel.Angle(card),
                (start, 0), (start + 0.18f, 2.5f), (start + 0.4f, -2.5f), (start + 0.6f, 1.2f), (start + 0.8f, 0));
    }
}
