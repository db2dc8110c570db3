namespace Mervo.Game.Core.Screen;

/// <summary>The language that the game speaks on this device.</summary>
public static class Language
{
    /// <summary>One of en, fr, de, it, pt, ru and es.</summary>
    public static string Code => CodeFor(Stage.Current.Device.Language);

    public static string CodeFor(string systemLanguage) =>
        systemLanguage is "fr" or "de" or "it" or "pt" or "ru" or "es" ? systemLanguage : "en";
}
