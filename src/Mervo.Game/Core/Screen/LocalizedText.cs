/*
 * On loading, sets the stage's translations to the device's language and writes the words for its
 * key. The text is rebuilt a moment after each translation and each enabling.
 */
namespace Mervo.Game.Core.Screen;

/// <summary>Fills a panel text with its words in the device's language.</summary>
public sealed class LocalizedText : Behaviour
{
    private const float RebuildDelay = 0.1f;

    public PanelText? m_Text;
    public string m_TextKey = "";
    public bool m_UseBold;

    public void Translate()
    {
        string text = Stage.Translations[m_TextKey];
        m_Text?.Text = m_UseBold ? $"<b>{text}</b>" : text;
        After(RebuildDelay, SetDirty);
    }

    protected override void OnLoad()
    {
        // Must come before Translate, which looks the key up in these translations.
        Stage.Translations.Language = Language.Code;
        m_Text ??= Node.Get<PanelText>();
        Translate();
    }

    protected override void OnEnable() => After(RebuildDelay, SetDirty);

    private void SetDirty() => m_Text?.Rebuild();
}
