using System.Text.Json;

namespace Mervo.Content.Texts;

/// <summary>The game's texts, which are embedded in this assembly. All of them are for grown-ups.</summary>
public static class Words
{
    /// <param name="name">A file of this folder, without ".json".</param>
    public static string Resource(string name)
    {
        using var reader = new StreamReader(typeof(Words).Assembly.GetManifestResourceStream($"{name}.json")!);
        return reader.ReadToEnd();
    }

    public static void AddTo(Translations translations)
    {
        using var labels = JsonDocument.Parse(Resource("labels"));
        foreach (var label in labels.RootElement.EnumerateObject())
        {
            foreach (var language in label.Value.EnumerateObject())
            {
                translations.Add(language.Name, label.Name, language.Value.ToString());
            }
        }
    }
}
