using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>
/// Cuts a sheet into one SVG document per picture, and spells out these attributes of our own:
/// <list type="bullet">
/// <item><c>data-shade="#RRGGBB [dx dy]"</c> on a shape: a darker rim inside it, left where its fill is shifted by dx, dy.</item>
/// <item><c>data-inside=""</c> on a group: the other children are painted inside the first, under its outline.</item>
/// <item><c>data-mirror=""</c> on anything: it is drawn again, mirrored about its parent's x = 0.</item>
/// <item><c>data-piece="name"</c> on a group in a picture: it is also a picture of its own, with its own pivot.</item>
/// <item><c>data-crop="x y width height"</c> on a picture: its exact bounds, for tiles and backgrounds.</item>
/// </list>
/// </summary>
internal static class SvgMarkup
{
    private const string DefaultShift = "-6 -7";
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public static Dictionary<string, SvgDrawing> ReadDrawings(XElement sheet)
    {
        var byId = Ids(sheet).DistinctBy(id => id.Value).ToDictionary(id => id.Value, id => id.Parent!);
        return DrawingsNamedBy("id", sheet.Elements(Svg + "g"));

        Dictionary<string, SvgDrawing> DrawingsNamedBy(string attribute, IEnumerable<XElement> groups) => groups
            .Where(group => group.Attribute(attribute) is not null)
            .Select(group => new SvgDrawing(
                group.Attribute(attribute)!.Value,
                () => Document(sheet, group, byId),
                Crop(group),
                DrawingsNamedBy("data-piece", group.Descendants())))
            .ToDictionary(drawing => drawing.Name);
    }

    private static SKRect? Crop(XElement group) =>
        group.Attribute("data-crop")?.Value.Split(' ').Select(n => float.Parse(n, CultureInfo.InvariantCulture)).ToArray()
            is [var x, var y, var width, var height] ? SKRect.Create(x, y, width, height) : null;

    private static string Document(XElement sheet, XElement group, Dictionary<string, XElement> byId)
    {
        const int reach = SvgDrawing.Reach;
        var picture = Without(group, "transform", "data-mirror");
        var document = new XElement(sheet.Name, sheet.Attributes(), new XElement(Svg + "defs"), picture);
        foreach (var inherited in group.Ancestors().TakeWhile(e => e != sheet).Reverse().SelectMany(a => a.Attributes()))
        {
            if (inherited.Name.LocalName is "fill" || inherited.Name.LocalName.StartsWith("stroke", StringComparison.Ordinal))
            {
                document.SetAttributeValue(inherited.Name, inherited.Value);
            }
        }

        document.SetAttributeValue("width", 2 * reach);
        document.SetAttributeValue("height", 2 * reach);
        document.SetAttributeValue("viewBox", $"{-reach} {-reach} {2 * reach} {2 * reach}");
        BringInReferences(document, sheet, byId);
        CopyInLayeredShapes(document, byId);
        SpellOut(document);
        return document.ToString(SaveOptions.DisableFormatting);
    }

    private static void BringInReferences(XElement document, XElement sheet, Dictionary<string, XElement> byId)
    {
        while (References(document).Except(Ids(document).Select(id => id.Value)).FirstOrDefault() is { } id)
        {
            var source =
                byId.GetValueOrDefault(id) ?? throw new KeyNotFoundException($"Nothing on the sheet has the id \"{id}\"");
            bool isLaidOut = source.Parent == sheet || source.Attribute("data-piece") is not null;
            document.Element(Svg + "defs")!.Add(isLaidOut ? Without(source, "transform", "data-mirror") : new XElement(source));
        }
    }

    private static IEnumerable<string> References(XElement document) =>
        from attribute in document.Descendants().Attributes()
        from id in attribute.Name.LocalName == "href"
            ? [attribute.Value.TrimStart('#')]
            : attribute.Value.Split("url(#").Skip(1).Select(rest => rest.Split(')')[0])
        select id;

    // A shape that is painted in layers must take a new fill and stroke, which one that is only referred to would not.
    private static void CopyInLayeredShapes(XElement document, Dictionary<string, XElement> byId)
    {
        foreach (var use in document.Descendants(Svg + "use").Where(e => IsOuterShape(e) || IsShaded(e)).ToArray())
        {
            string id = use.Attributes().First(attribute => attribute.Name.LocalName == "href").Value.TrimStart('#');
            if (byId[id] is { HasElements: false } shape)
            {
                var shift = $"translate({use.Attribute("x")?.Value ?? "0"} {use.Attribute("y")?.Value ?? "0"})";
                string transform = $"{use.Attribute("transform")?.Value} {shift} {shape.Attribute("transform")?.Value}";
                var copy = With(shape, "transform", transform.Trim());
                copy.Attribute("id")!.Remove();
                copy.Add(Without(use, "href", "x", "y").Attributes().Where(attribute => copy.Attribute(attribute.Name) is null));
                use.ReplaceWith(copy);
            }
        }
    }

    private static void SpellOut(XElement document)
    {
        int clips = 0;

        // An outer shape is about to become several layers, and others may still refer to it as it was.
        document.Element(Svg + "defs")!.Add(Ids(document).Select(id => id.Parent!).Where(IsOuterShape).ToArray());

        // Children first, so that what is mirrored is already complete.
        foreach (var original in document.Descendants().Reverse().ToArray())
        {
            var element = original;
            if (element.Attribute("data-inside") is not null)
            {
                element.ReplaceNodes(Layers(element.Elements().First(), element.Elements().Skip(1), $"inside-{clips++}"));
            }
            else if (IsShaded(element) && !IsOuterShape(element))
            {
                string[] outer = ["id", "transform", "opacity"];
                var layers = Layers(Without(original, outer), [], $"inside-{clips++}");
                element = new XElement(Svg + "g", outer.Select(name => original.Attribute(name)), layers);
                original.ReplaceWith(element);
            }

            if (original.Attribute("data-mirror") is not null)
            {
                var twin = new XElement(element);
                Ids(twin).Remove();
                twin.Descendants(Svg + "clipPath").Remove();
                element.AddAfterSelf(Transformed(twin, "scale(-1 1)"));
            }
        }
    }

    private static bool IsShaded(XElement element) => element.Attribute("data-shade") is not null;

    private static bool IsOuterShape(XElement element) =>
        element.Parent?.Attribute("data-inside") is not null && element.Parent.Elements().First() == element;

    private static XElement[] Layers(XElement shape, IEnumerable<XElement> details, string clipId)
    {
        var bare = Without(shape, "id");
        var fill = With(bare, "stroke", "none");
        var inside = new XElement(Svg + "g", new XAttribute("clip-path", $"url(#{clipId})"), details);
        if (shape.Attribute("data-shade")?.Value.Split(' ', 2) is [var colour, .. var shift])
        {
            inside.AddFirst(Transformed(fill, $"translate({shift.FirstOrDefault(DefaultShift)})"));
            fill = With(fill, "fill", colour);
        }

        return [new XElement(Svg + "clipPath", new XAttribute("id", clipId), bare), fill, inside, With(bare, "fill", "none")];
    }

    private static IEnumerable<XAttribute> Ids(XElement tree) => tree.DescendantsAndSelf().Attributes("id");

    private static XElement Transformed(XElement element, string transform) =>
        new(Svg + "g", new XAttribute("transform", transform), element);

    private static XElement With(XElement element, string attribute, string value)
    {
        var copy = new XElement(element);
        copy.SetAttributeValue(attribute, value);
        return copy;
    }

    private static XElement Without(XElement element, params string[] attributes)
    {
        var copy = new XElement(element);
        copy.Attributes().Where(attribute => attributes.Contains(attribute.Name.LocalName)).Remove();
        return copy;
    }
}
