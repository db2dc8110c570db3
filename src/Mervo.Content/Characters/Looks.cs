namespace Mervo.Content.Characters;

/// <summary>What sets one character apart from the others. Shared drawings are made in the boy's colours.</summary>
public sealed class Looks
{
    private static readonly string[] SkinColours = ["#FFD7B5", "#F5BC94", "#C4825C"];

    // Hair and its shade and line; iris, cheek and eyelid; vest and its shade and line; shorts and their line.
    private static readonly string[] OtherColours =
        ["#F08A3C", "#D96C26", "#A44B1C", "#3E9BB8", "#FF8E86", "#FED7B5", "#FEFEFE", "#E1ECF5", "#8CA6BD", "#4FB3E8", "#2A79A8"];

    private static readonly Looks[] All =
    [
        new(CharacterKind.Boy, "boy", SkinColours, OtherColours),
        new(CharacterKind.Girl, "girl", ["#C98C5E", "#B3744A", "#7C482B"],
            [
                "#54354A", "#40273A", "#2C1A2A", "#7A4526", "#F2665F", "#C98C5E",
                "#FFF3B8", "#F5DF8A", "#C29D3A", "#FF7FA3", "#C2466E",
            ]),
        new(CharacterKind.Cat, "cat", ["#B9B4DC", "#9F99C9", "#675F9A"],
            [
                "#857DBB", "#7269A8", "#524A85", "#5DB56B", "#FF8EA8", "#B9B4DC",
                "#FEFEFE", "#E1ECF5", "#8CA6BD", "#FFC845", "#C28A17",
            ]),
        new(CharacterKind.Dog, "dog", ["#F7D29A", "#EAB873", "#B07A3A"],
            [
                "#A9683C", "#8F532D", "#683A1E", "#7A4526", "#FF8E86", "#EDBB7E",
                "#FEFEFE", "#E1ECF5", "#8CA6BD", "#5CCB9A", "#2C8C63",
            ]),
    ];

    private readonly (string, string)[] skin;
    private readonly (string, string)[] everything;

    private Looks(int kind, string name, string[] skinColours, string[] otherColours)
    {
        (Kind, Name) = (kind, name);
        skin = [.. SkinColours.Zip(skinColours)];
        everything = [.. skin, .. OtherColours.Zip(otherColours)];
    }

    public int Kind { get; }

    public string Name { get; }

    public bool IsAnimal => CharacterKind.IsAnimal(Kind);

    /// <summary>The girl and the cat have long lashes, and a heart on the vest instead of a star.</summary>
    internal bool IsDainty => Kind is CharacterKind.Girl or CharacterKind.Cat;

    public static Looks Of(int kind) => All[kind - 1];

    /// <summary>A sheet with the boy's skin (#FFD7B5, shaded #F5BC94, outlined #C4825C) turned into this character's.</summary>
    public Sheet Skin(Sheet sheet) => sheet.Recoloured(skin);

    internal Sheet Sheet(string name) => Art.Sheet($"Characters/Art/{name}").Recoloured(everything);
}
