namespace Mervo.Game.Parents.Page;

/// <summary>
/// The page for parents: it slides in from the right with its texts in the device's language and the maker's links.
/// </summary>
public sealed class GrownUps : Behaviour
{
    /// <summary>The heights in pixels of what lies around the three texts, from the top down.</summary>
    public const float AboveText = 396, BetweenTexts = 284, AboveFooter = 206, BelowFooter = 60;

    private const float ResizeDelay = 0.5f;
    private const float BandOverreach = 1.25f;
    private const float LeastAside = 900;

    /// <summary>Its screen is unlocked when the page has closed.</summary>
    public Button? m_OpenButton;
    public bool m_IsFree;
    public required string m_JsonData;
    public required string m_JsonDataFree;
    public required string m_FacebookUrl;
    public required string m_InstagramUrl;

    public required TweenAnchorPosition m_Panel;
    public required PanelRect m_Background;
    public required PanelRect m_SlideContent;
    public required PanelText m_Title;
    public required PanelText m_Text;
    public required PanelText m_Text2;
    public required PanelText m_Footer;
    public required PanelRect m_FooterBand;
    public required Node m_Logo;
    public required PanelButton m_BackButton;
    public required PanelButton m_InstagramButton;
    public required PanelButton m_FaceBookButton;
    public Node? m_SubscribeButton;

    public bool m_Opened { get; private set; }

    // Far enough for the page to come in from beyond the screen's edge, however wide the screen is.
    private Vector2 Aside => new(MathF.Max(LeastAside, m_Background.Width), 0);

    protected override int Priority => BackKey.Screen;

    public void ShowDialog(bool value)
    {
        m_Opened = value;
        if (value)
        {
            m_Panel.Node.Active = true;
            m_Panel.Play(Aside, Vector2.Zero);
            After(ResizeDelay, ResizeScroll);
        }
        else
        {
            SceneDivider.whichScreen = SceneDivider.MainMenu;
            m_Panel.Play(Vector2.Zero, Aside, FinishClosing);
        }

        foreach (var state in Enum.GetValues<SubscribeState>())
        {
            m_SubscribeButton?.Find($"Text{state}")?.Active = false;
        }
    }

    protected override void OnStart()
    {
        m_BackButton.Clicked += Close;
        m_FaceBookButton.Clicked += () => Web.Open(m_FacebookUrl);
        m_InstagramButton.Clicked += () => Web.Open(m_InstagramUrl);
        Run(DownloadGrownUpInfo());
    }

    protected override void OnFrame()
    {
        if (m_Opened && Stage.Fingers.ClaimBack())
        {
            Close();
        }
    }

    private IEnumerable<Wait> DownloadGrownUpInfo()
    {
        var reading = Task.Run(() => GrownUpData.Parse(m_IsFree ? m_JsonDataFree : m_JsonData));
        yield return Wait.For(reading);
        if (reading.Result.For(Language.Code) is { } texts)
        {
            ApplyText(texts);
        }
        else
        {
            Log.Warn("The page for parents has no texts");
        }
    }

    private void ApplyText(GrownUpLanguage texts)
    {
        (m_Title.Text, m_Text.Text, m_Text2.Text, m_Footer.Text) = (texts.Title, texts.Content, texts.Content2, texts.Footer);
        m_Logo.Active &= texts.Footer != "";

        // A closed page is measured when it opens, so that the menu never waits for fonts.
        if (m_Opened)
        {
            After(ResizeDelay, ResizeScroll);
        }
    }

    private void ResizeScroll()
    {
        Log.Info($"{m_Text.Height} {m_Text2.Height} {m_Footer.Height}");
        m_SlideContent.Height =
            AboveText + m_Text.Height + BetweenTexts + m_Text2.Height + AboveFooter + m_Footer.Height + BelowFooter;
        m_FooterBand.Width = BandOverreach * m_Background.Width;
    }

    private void Close()
    {
        if (m_Opened)
        {
            ShowDialog(false);
        }
    }

    private void FinishClosing()
    {
        m_Panel.Node.Active = false;
        m_OpenButton?.allButtons.ForEach(static button => button.pressable = true);
    }
}
