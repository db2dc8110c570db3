using System.Text.Json;

namespace Mervo.Game.Parents;

/// <summary>What whoever publishes the game decides: the promotion server, the links, the store and the edition.</summary>
public sealed record Publisher
{
    public const string FileName = "publisher.json";

    /// <summary>The host sets it before the first scene is built.</summary>
    public static ref Publisher Current => ref Stage.Current.Memory<Kept>().Publisher;

    /// <summary>Empty for none: the game then never uses the network.</summary>
    public string Server { get; init; } = "";

    public string Facebook { get; init; } = "https://example.org/facebook";

    public string Instagram { get; init; } = "https://example.org/instagram";

    /// <summary>Where the side banner leads.</summary>
    public string Banner { get; init; } = "https://example.org/games";

    public bool AmazonStore { get; init; }

    public bool FreeEdition { get; init; }

    /// <summary>
    /// What the file leaves out keeps its default, and so does a value of the wrong kind, and everything when the file is
    /// missing or damaged.
    /// </summary>
    public static Publisher Read(string path)
    {
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path), path) : new Publisher();
        }
        catch (Exception fault)
            when (fault is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be read: {fault.Message}");
            return new Publisher();
        }
    }

    private static Publisher Parse(string text, string path)
    {
        using var json = JsonDocument.Parse(text);
        return json.RootElement.EnumerateObject().Aggregate(new Publisher(), (publisher, entry) =>
        {
            try
            {
                return entry.Name switch
                {
                    "server" => publisher with { Server = Text(entry.Value).TrimEnd('/') },
                    "facebook" => publisher with { Facebook = Text(entry.Value) },
                    "instagram" => publisher with { Instagram = Text(entry.Value) },
                    "banner" => publisher with { Banner = Text(entry.Value) },
                    "amazonStore" => publisher with { AmazonStore = entry.Value.GetBoolean() },
                    "freeEdition" => publisher with { FreeEdition = entry.Value.GetBoolean() },
                    _ => publisher,
                };
            }
            catch (InvalidOperationException)
            {
                Log.Error($"{path}: \"{entry.Name}\" cannot be {entry.Value.GetRawText()}, and keeps its default");
                return publisher;
            }
        });
    }

    private static string Text(JsonElement value) => value.GetString() ?? throw new InvalidOperationException();

    private sealed class Kept
    {
        public Publisher Publisher = new();
    }
}
