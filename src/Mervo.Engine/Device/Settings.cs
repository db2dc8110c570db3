/*
 * Keeps values as text by key in memory, fills them once from a JSON file in the constructor, and
 * writes them back as one flat object. Numbers pass through the same text in the invariant
 * culture, so a file reads alike under any locale. A change starts a count of frames, which
 * SaveWhenQuiet advances until it calls Save. Disk failures caught on the way are logged, and the
 * values in memory stay usable.
 */
using System.Globalization;
using System.Text.Json;

namespace Mervo.Engine.Device;

/// <summary>A few values kept between runs, in one file that is only ever replaced whole.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    // A slider changes its value on every frame; the disk hears of it once it has come to rest.
    private const int QuietFramesBeforeSaving = 30;

    // The game's own values take a few hundred bytes. A larger file is not one that it wrote, and could hold a text too
    // long to be written back.
    private const int LargestFile = 1 << 20;

    private static readonly byte[] Utf8Mark = [0xEF, 0xBB, 0xBF];

    private readonly string path;
    private readonly Dictionary<string, string> values = [];
    /// <summary>
    /// Null while nothing waits to be written, else the calls of SaveWhenQuiet since the last
    /// change.
    /// </summary>
    private int? quietFrames;
    private bool hasComplained;

    internal Settings(string folder)
    {
        path = Path.Combine(folder, FileName);
        Load();
    }

    public bool Has(string key) => values.ContainsKey(key);

    public string GetText(string key) => values.GetValueOrDefault(key, "");

    public int GetInt(string key) => int.TryParse(GetText(key), CultureInfo.InvariantCulture, out int value) ? value : 0;

    /// <summary>
    /// Parsing accepts NaN and turns 1e99 into infinity, so the finite check sends these to the
    /// fallback too.
    /// </summary>
    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetText(key), CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : fallback;

    public void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public void Set(string key, string value)
    {
        // A missing key compares as null, so even an empty text is stored. An equal value neither
        // restarts the count nor causes a write.
        if (values.GetValueOrDefault(key) != value)
        {
            values[key] = value;
            quietFrames = 0;
        }
    }

    /// <summary>Writes any changes now.</summary>
    public void Save()
    {
        if (quietFrames is null)
        {
            return;
        }

        // Cleared before writing, so a failed save is not tried again until another value changes.
        quietFrames = null;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // The old file stays whole until the new one is complete, flushed and closed.
            Write(path + ".new");
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Complain($"Settings cannot be saved: {fault.Message}");
        }
    }

    internal void SaveWhenQuiet()
    {
        // Null stays null when incremented and compares as false. After a change sets 0, the 30th
        // call saves.
        if (++quietFrames >= QuietFramesBeforeSaving)
        {
            Save();
        }
    }

    private void Write(string target)
    {
        using var file = File.Create(target);
        using var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            json.WriteString(key, value);
        }

        json.WriteEndObject();
        json.Flush();
        file.Flush(flushToDisk: true);
    }

    private void Load()
    {
        try
        {
            if (File.Exists(path) && !TryRead())
            {
                // Entries read before the damage was met must not survive.
                values.Clear();
                File.Move(path, path + ".damaged", overwrite: true);
                Log.Info("The settings were damaged and have been set aside");
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Complain($"Settings cannot be read: {fault.Message}");
        }
    }

    private bool TryRead()
    {
        try
        {
            using var file = File.OpenRead(path);
            if (file.Length > LargestFile)
            {
                return false;
            }

            byte[] bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            // The parser rejects a byte order mark, so it is skipped.
            using var json = JsonDocument.Parse(bytes.AsMemory(bytes.AsSpan().StartsWith(Utf8Mark) ? Utf8Mark.Length : 0));
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                // A number such as 5 becomes the text "5", and the last of any duplicate names
                // wins.
                values[entry.Name] = entry.Value.ToString();
            }

            // A root that is not an object throws InvalidOperationException above, and so counts
            // as damage.
            return true;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    private void Complain(string message)
    {
        // Later failures stay silent, so a failing disk cannot fill the log.
        if (!hasComplained)
        {
            hasComplained = true;
            Log.Error(message);
        }
    }
}
