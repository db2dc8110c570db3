namespace Mervo.Content.Rooms.Menu;

/// <summary>The drawings of the menu, some of which the loading scene shows too.</summary>
internal static class MenuArt
{
    public static Sheet Garden => Sheet("garden");

    public static Sheet Logo => Sheet("logo");

    public static Sheet Tub => Sheet("tub");

    public static Sheet Controls => Sheet("controls");

    public static Sheet House => Sheet("house");

    public static Sheet Rooms => Sheet("rooms");

    /// <summary>The id of a care scene's picture among the <see cref="Rooms"/>.</summary>
    public static string RoomOf(string scene) => scene switch
    {
        SceneNames.Toilet => "toilet",
        SceneNames.Sink => "sink",
        SceneNames.Bathroom => "bath",
        SceneNames.Washing => "washing",
        SceneNames.Ironing => "ironing",
        SceneNames.Dress => "dress",
        _ => throw new ArgumentException($"{scene} is no care scene"),
    };

    private static Sheet Sheet(string name) => Art.Sheet($"Rooms/Menu/Art/{name}");
}
