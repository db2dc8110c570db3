/*
 * Picks the picture once, at the start, by the code from Language, which gives en for a language
 * it does not list.
 */
namespace Mervo.Game.Core.Screen;

/// <summary>Shows the picture for the device's language, where there is one.</summary>
public sealed class LocalizedSprite : Behaviour
{
    public Picture? sprite_en;
    public Picture? sprite_fr;
    public Picture? sprite_it;
    public Picture? sprite_de;
    public Picture? sprite_ru;
    public Picture? sprite_pt;
    public Picture? sprite_es;

    protected override void OnStart()
    {
        Log.Info($"-------- language {Language.Code}");
        // A language whose picture is unset leaves the sprite as it was; it does not fall back to
        // sprite_en.
        if (GetSprite(Language.Code) is { } picture)
        {
            Node.Get<Sprite>()?.Picture = picture;
        }
    }

    private Picture? GetSprite(string languageCode) => languageCode switch
    {
        "en" => sprite_en,
        "fr" => sprite_fr,
        "it" => sprite_it,
        "de" => sprite_de,
        "ru" => sprite_ru,
        "pt" => sprite_pt,
        "es" => sprite_es,
        _ => null,
    };
}
