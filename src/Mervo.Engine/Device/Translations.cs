namespace Mervo.Engine.Device;

/// <summary>Texts by language and key.</summary>
public sealed class Translations
{
    private const string FallbackLanguage = "en";

    private readonly Dictionary<(string Language, string Key), string> texts = [];

    public string Language { get; set; } = FallbackLanguage;

    /// <summary>The text in the current language, else in English, else the key itself.</summary>
    public string this[string key] =>
        texts.GetValueOrDefault((Language, key)) ?? texts.GetValueOrDefault((FallbackLanguage, key), key);

    public void Add(string language, string key, string text) => texts[(language, key)] = text;
}
