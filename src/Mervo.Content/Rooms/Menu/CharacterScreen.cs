using Mervo.Content.Characters;
using Mervo.Content.Sounds;

namespace Mervo.Content.Rooms.Menu;

/// <summary>The screen on which the four friends wait to be chosen, each in an arch of its own colour.</summary>
internal static class CharacterScreen
{
    public const float CharacterSize = 0.52f;
    private const float FloorHeight = -3.3f;
    private const float BuntingWidth = 19;

    private static readonly (int Kind, float X, float Y, string Wall, string Floor, string Line)[] Cards =
    [
        (CharacterKind.Boy, -3.6f, 2.6f, "#8FD3F5", "#4FB3E8", "#3A9AD6"),
        (CharacterKind.Girl, 3.6f, 2.6f, "#FFC4D6", "#FF9DB5", "#E56F96"),
        (CharacterKind.Cat, -3.6f, -6.3f, "#FFE28F", "#FFC845", "#DDA227"),
        (CharacterKind.Dog, 3.6f, -6.3f, "#A0E6C9", "#5CCB9A", "#3BA97A"),
    ];

    public static void Build(MenuScreen screen)
    {
        foreach (var (kind, x, y, wall, floor, line) in Cards)
        {
            var art = MenuArt.Controls.Recoloured(("#8FD3F5", wall), ("#4FB3E8", floor), ("#3A9AD6", line));
            var button = new CharacterButton
            {
                characterNumber = kind,
                changeScene = false,
                levelName = SceneDivider.SceneSelect,
                buttonPress = Voice.Of(kind).Smile[0].Want(),
            };
            screen.Button(screen.PopIn("Card", x, y, delay: 0.07f * (kind - 1)), $"Character{kind}", button)
                .Showing(art["card"], MenuOrder.Cards).Touchable(6.6f, 8.2f)
                .Child("Stand", 0, FloorHeight).Adopt(Cast.Greeter(kind, CharacterSize, MenuOrder.Characters));
        }

        var flags = screen.SlideIn("Bunting", 0, 8.9f, delay: 0.1f).Child("Flags")
            .Showing(MenuArt.Garden["bunting"], MenuOrder.Furniture).Bobbing(0.08f, seconds: 3);

        // A wide screen sees the string go on from one garland to the next, so that it never ends in the air.
        foreach (float x in (ReadOnlySpan<float>)[-2 * BuntingWidth, -BuntingWidth, BuntingWidth, 2 * BuntingWidth])
        {
            flags.Child("More", x).Showing(MenuArt.Garden["bunting"], MenuOrder.Furniture);
        }

        screen.WayBack(SceneDivider.MainMenu);
    }
}
