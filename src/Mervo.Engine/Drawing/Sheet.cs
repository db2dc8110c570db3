using System.Collections.Concurrent;
using System.Reflection;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Mervo.Engine.Drawing;

/// <summary>
/// An SVG file of pictures, at 40 pixels to a unit. Each top-level group with an id is a picture whose pivot is the
/// group's origin; the group's own transform only lays it out on the sheet. See <see cref="SvgMarkup"/> for the extras.
/// </summary>
public sealed partial class Sheet
{
    private static readonly ConcurrentDictionary<string, Sheet> Loaded = new();

    private readonly string name;
    private readonly string text;
    private readonly float detail;
    private readonly Lazy<Dictionary<string, SvgDrawing>> drawings;
    private readonly ConcurrentDictionary<string, SvgPicture> pictures = new();

    private Sheet(string name, string text, float detail, Lazy<Dictionary<string, SvgDrawing>>? drawings = null)
    {
        (this.name, this.text, this.detail) = (name, text, detail);
        this.drawings = drawings ?? new(() => SvgMarkup.ReadDrawings(XElement.Parse(text)));
    }

    public IEnumerable<string> Ids => drawings.Value.Keys;

    /// <summary>A picture by its id. One that is asked for while a scene is built is ready when the scene opens.</summary>
    public Picture this[string id]
    {
        get
        {
            var picture = Find(id);
            picture.Want();
            return picture;
        }
    }

    /// <summary>A picture by its id, for where it has paint: unlike the indexer, it asks for no pixels.</summary>
    public Picture Shape(string id) => Find(id);

    /// <summary>The sheet embedded in an assembly under a path.</summary>
    public static Sheet Embedded(Assembly assembly, string path) => Loaded.GetOrAdd(path, _ =>
    {
        // A build on Windows names its resources with backslashes.
        string resource = assembly.GetManifestResourceNames().FirstOrDefault(found => found.Replace('\\', '/') == path)
            ?? throw new FileNotFoundException($"There is no sheet {path}");
        using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
        return new Sheet(path, reader.ReadToEnd(), 1);
    });

    public static Sheet FromText(string svg) => new(svg, svg, 1);

    /// <summary>The same drawings with some colours, written as "#RRGGBB", exchanged for others.</summary>
    public Sheet Recoloured(params (string From, string To)[] swaps) => Loaded.GetOrAdd($"{name} {string.Concat(swaps)}", key =>
    {
        var colours = swaps.ToDictionary(swap => swap.From, swap => swap.To, StringComparer.OrdinalIgnoreCase);
        return new Sheet(key, HexColour().Replace(text, found => colours.GetValueOrDefault(found.Value, found.Value)), detail);
    });

    /// <summary>The same pictures, of the same size, but still sharp when they are shown enlarged up to a scale.</summary>
    public Sheet SharpUpTo(float scale) =>
        scale == detail ? this : Loaded.GetOrAdd($"{name} x{scale}", key => new Sheet(key, text, scale, drawings));

    [GeneratedRegex("#[0-9A-Fa-f]{6}")]
    private static partial Regex HexColour();

    private SvgPicture Find(string id) => pictures.GetOrAdd(id, static (key, sheet) => sheet.Cut(key), this);

    private SvgPicture Cut(string id) => drawings.Value.TryGetValue(id, out var drawing)
        ? new SvgPicture(drawing, detail)
        : throw new KeyNotFoundException($"There is no picture \"{id}\" in {name}");
}
