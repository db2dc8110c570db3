/*
 * Reads the words in pairs into a dictionary, from which the properties parse their values when
 * asked, so a malformed number throws on reading and not in the constructor.
 */
using System.Globalization;

namespace Mervo.Playtest;

/// <summary>The options after a verb, each written as <c>--name value</c>.</summary>
internal sealed class Arguments
{
    private readonly Dictionary<string, string> values = [];

    public Arguments(string[] words, params string[] allowed)
    {
        foreach (string[] pair in words.Chunk(2))
        {
            // An odd word at the end makes a chunk of one and throws, as an unlisted name does. A
            // name given twice keeps its last value.
            values[pair[0]] = pair.Length == 2 && allowed.Contains(pair[0])
                ? pair[1]
                : throw new FormatException($"Expected one of {string.Join(", ", allowed)} and a value, not \"{pair[0]}\"");
        }
    }

    public IReadOnlyList<int> Characters => Number("--character") switch
    {
        null => CharacterKind.All,
        >= CharacterKind.Boy and <= CharacterKind.Dog and int kind => [kind],
        _ => throw new FormatException("--character takes 1 to 4"),
    };

    /// <summary>
    /// "640x480" gives (640, 480); the x must be lower case and both parts whole numbers.
    /// </summary>
    public Vector2? Size => Text("--size")?.Split('x') switch
    {
        null => null,
        [var width, var height] => new Vector2(Parse(width), Parse(height)),
        _ => throw new FormatException("--size takes WIDTHxHEIGHT"),
    };

    public string? Text(string name) => values.GetValueOrDefault(name);

    public int? Number(string name) => Text(name) is { } text ? Parse(text) : null;

    private static int Parse(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
