using System.Xml;
using System.Xml.Linq;

namespace Mervo.Game.Parents.Downloads;

/// <summary>Reads one of the server's two documents from a file: the list of more apps, or the text for parents.</summary>
public sealed class XMLParser
{
    private const string FirstGroup = "Fun for All";

    // Far beyond any real document. Without them a server could fill the disk, or hold a frame with an endless text.
    private const int MostCharacters = 200_000;
    private const int MostEntries = 200;
    private const int MostLevels = 32;

    /// <summary>The picture for the menu's button. Empty when the server has no list to offer.</summary>
    public string moreAppsLink = "";

    /// <summary>These three run in parallel: the header first, then the apps.</summary>
    public readonly List<string> images = [], imageTitles = [], imageLinks = [];
    public int howManyFunForAllApps;

    public string? grownUpsTitle;
    public string? grownUpsContent;
    public string? grownUpsIOS;
    public string? grownUpsGoogle;
    public string? grownUpsAmazon;
    public string? grownUpsWP8;

    /// <summary>False when the document is malformed or oversized, has the wrong root or lacks an element.</summary>
    public bool ParseLinks(string xmlFileName)
    {
        if (ReadFile(xmlFileName) is not { } data || data.Element("minibaner") is not { } banner)
        {
            return false;
        }

        moreAppsLink = banner.Value;
        if (moreAppsLink == "")
        {
            return true;
        }

        if (data.Element("more_apps") is not { } list || list.Element("header") is not { } header)
        {
            return false;
        }

        AddEntry(LastValue(header, "cover_vertical"), LastValue(header, "title"), LastValue(header, "url"));
        return list.Elements("apps").All(group => group.Elements("app").All(app => AddApp(app, group)))
            && images.Count <= MostEntries;
    }

    /// <summary>False when the document is malformed or oversized, has the wrong root or has no text.</summary>
    public bool ParseForGrownUps(string xmlFileName)
    {
        if (ReadFile(xmlFileName) is not { } data)
        {
            return false;
        }

        grownUpsTitle = LastValue(data, "title");
        grownUpsContent = LastValue(data, "content");
        grownUpsIOS = LastValue(data, "review_url_ios");
        grownUpsGoogle = LastValue(data, "review_url_google");
        grownUpsAmazon = LastValue(data, "review_url_amazon");
        grownUpsWP8 = LastValue(data, "review_url_wp8");
        return data.Element("content") is not null;
    }

    private static XElement? ReadFile(string path)
    {
        try
        {
            if (IsTooDeep(path))
            {
                return null;
            }

            using var reader = Open(path);
            return XDocument.Load(reader).Element("data");
        }
        catch (XmlException)
        {
            return null;
        }
    }

    // A DTD could name a local file, or blow a few lines up to fill the memory.
    private static XmlReader Open(string path) => XmlReader.Create(
        new MemoryStream(File.ReadAllBytes(path)),
        new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, MaxCharactersInDocument = MostCharacters });

    // An element's text is gathered recursively, and a stack overflow cannot be caught.
    private static bool IsTooDeep(string path)
    {
        using var reader = Open(path);
        while (reader.Read())
        {
            if (reader.NodeType == XmlNodeType.Element && reader.Depth >= MostLevels)
            {
                return true;
            }
        }

        return false;
    }

    private static string LastValue(XElement parent, string name) => parent.Elements(name).LastOrDefault()?.Value ?? "";

    private bool AddApp(XElement app, XElement group)
    {
        if (app.Element("cover") is not { } cover || app.Element("title") is not { } title || app.Element("url") is not { } url)
        {
            return false;
        }

        AddEntry(cover.Value, title.Value, url.Value);
        var groupTitle = group.Attributes()
            .FirstOrDefault(found => found.Name.LocalName.Equals("title", StringComparison.OrdinalIgnoreCase));
        howManyFunForAllApps += groupTitle?.Value == FirstGroup ? 1 : 0;
        return true;
    }

    private void AddEntry(string image, string title, string link)
    {
        images.Add(image);
        imageTitles.Add(title);
        imageLinks.Add(link);
    }
}
