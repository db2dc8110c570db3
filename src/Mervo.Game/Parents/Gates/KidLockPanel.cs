/*
 * Runs one question at a time: a caller sets its delegates, then InitLock picks the question and
 * slides the panel in. AddNumber gathers the typed digits, and the second one leads to Decide, as
 * does Cancel, which the cancel buttons and the check on each frame call. Decide closes the panel,
 * plays a sound and calls the delegate for the outcome.
 */
namespace Mervo.Game.Parents.Gates;

/// <summary>
/// The on-screen parental gate: it slides down and asks a sum, whose two digits are typed. It outlives every scene.
/// </summary>
public sealed class KidLockPanel : Behaviour, ISingleton
{
    private const int AnswerLength = 2;
    private static readonly Vector2 Raised = new(0, 500);

    /// <summary>
    /// Shares its index with m_Answers, so the two must keep the same order and length.
    /// </summary>
    public required string[] m_Questions;

    /// <summary>Two digits from 1 to 9 for each question.</summary>
    public required string[] m_Answers;
    public required TweenAnchorPosition m_Panel;
    public required PanelText m_QuestionText;
    public required PanelText m_AnswerText;

    /// <summary>Each is named by its digit.</summary>
    public required PanelButton[] m_DigitButtons;
    public required PanelButton[] m_CancelButtons;
    public GateSounds? m_Sounds;

    private int m_QuestionID;
    private string m_CurrentAnswer = "";
    private (UnlockDelegate? Call, Node? Scene) m_DelegateUnlock;
    private (UnlockDelegate? Call, Node? Scene) m_DelegateLocked;
    private Node? openedIn;

    public static KidLockPanel? _Instance => KidLockPanel.instance;

    public bool m_Opened { get; private set; }

    protected override int Priority => BackKey.Gate;

    public void SetAccessGrantedDelegate(UnlockDelegate del) => m_DelegateUnlock = (del, Stage.Scene);

    public void SetAccessDeniedDelegate(UnlockDelegate del) => m_DelegateLocked = (del, Stage.Scene);

    /// <summary>Opens the gate with a new question.</summary>
    public void InitLock()
    {
        m_QuestionID = Dice.Below(m_Questions.Length);
        m_QuestionText.Text = m_Questions[m_QuestionID];
        m_AnswerText.Text = m_CurrentAnswer = "";
        AudioPlayer.Effect(m_Sounds?.Opening);
        EnableDialog(true);
    }

    public void EnableDialog(bool value)
    {
        (m_Opened, openedIn) = (value, Stage.Scene);
        if (value)
        {
            m_Panel.Node.Active = true;
            m_Panel.Play(Raised, Vector2.Zero);
        }
        else
        {
            // The node is switched off only when the slide has ended. Opening again before that
            // stops the slide, so this callback cannot hide the reopened panel.
            m_Panel.Play(Vector2.Zero, Raised, () => m_Panel.Node.Active = false);
        }
    }

    public void AddNumber(string value)
    {
        // m_Opened is already false while the panel slides out, so a late digit is dropped and
        // cannot decide the same question twice.
        if (!m_Opened)
        {
            return;
        }

        m_AnswerText.Text = m_CurrentAnswer += value;
        if (m_CurrentAnswer.Length >= AnswerLength)
        {
            // For the answer "12", typing 1 leaves one character and waits; typing 2 makes "12",
            // which is compared as text.
            Decide(granted: m_CurrentAnswer == m_Answers[m_QuestionID]);
        }
    }

    protected override void OnLoad() => this.KeepIfFirst(Node.Parent);

    protected override void OnStart()
    {
        Array.ForEach(m_DigitButtons, button => button.Clicked += () => AddNumber(button.Node.Name));
        Array.ForEach(m_CancelButtons, button => button.Clicked += Cancel);
    }

    protected override void OnFrame()
    {
        if (m_Opened && (!openedIn.Exists() || Stage.Fingers.ClaimBack()))
        {
            Cancel();
        }
    }

    private void Cancel()
    {
        if (m_Opened)
        {
            Decide(granted: false);
        }
    }

    private void Decide(bool granted)
    {
        // Comes before the delegate because it clears m_Opened: a delegate that opens the gate
        // again would otherwise have it closed behind it.
        EnableDialog(false);
        AudioPlayer.Effect(granted ? m_Sounds?.Passed : m_Sounds?.Refused);

        // The gate outlives the scene whose things a callback works on.
        var (call, scene) = granted ? m_DelegateUnlock : m_DelegateLocked;
        if (scene.Exists())
        {
            call?.Invoke();
        }
    }
}
