using System.Text.Json;

namespace Mervo.Game.Parents.Page;

/// <summary>The texts of the page for parents in all its languages.</summary>
public sealed record GrownUpData(GrownUpLanguage[] GrownUpStuff)
{
    /// <summary>A text that is not of the expected form has no languages.</summary>
    public static GrownUpData Parse(string text)
    {
        try
        {
            using var json = JsonDocument.Parse(text);
            return new GrownUpData([.. json.RootElement.GetProperty(nameof(GrownUpStuff)).EnumerateArray().Select(ReadEntry)]);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return new GrownUpData([]);
        }
    }

    /// <summary>The language's entry, or the first when it has none with a content.</summary>
    public GrownUpLanguage? For(string language) => Array.Find(GrownUpStuff, entry => entry.Language == language) switch
    {
        { Content.Length: > 0 } found => found,
        _ => GrownUpStuff.Length > 0 ? GrownUpStuff[0] : null,
    };

    private static GrownUpLanguage ReadEntry(JsonElement entry)
    {
        return new GrownUpLanguage(Text("Language"), Text("Title"), Text("Content"), Text("Content2"), Text("Footer"));

        string Text(string key) => entry.TryGetProperty(key, out var value) ? value.GetString() ?? "" : "";
    }
}
