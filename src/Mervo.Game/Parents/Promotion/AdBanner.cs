using Mervo.Game.Parents.Gates;

namespace Mervo.Game.Parents.Promotion;

/// <summary>The banner beside the menu. Its pictures take turns, and its link lies behind the on-screen gate.</summary>
public sealed class AdBanner : Behaviour
{
    /// <summary>Seconds from the menu to the banner, or back.</summary>
    public const float CameraTime = 0.7f;

    /// <summary>How far a picture slides, in the units of its tween.</summary>
    public const float Stride = 1049;

    private const float ShowingTime = 5;

    public required TweenAnchorPosition[] m_Tweens;
    public required string m_AppUrl;

    /// <summary>The way back to the menu.</summary>
    public required PanelButton m_Button;
    public required PanelButton m_Image;

    private Vector3 m_CameraPosition;

    /// <summary>The picture on show.</summary>
    public int m_TweenIndex { get; private set; }

    protected override int Priority => BackKey.Screen;

    protected override void OnStart()
    {
        m_CameraPosition = Camera.Main.Node.Position;
        m_Button.Clicked += TurnBack;
        m_Image.Clicked += AskGate;
        Run(TweenImages());
    }

    protected override void OnFrame()
    {
        if (Stage.Fingers.BackPressed && !Camera.Main.Node.Position.IsAt(m_CameraPosition))
        {
            Stage.Fingers.ClaimBack();
            TurnBack();
        }
    }

    private void TurnBack() => Camera.Main.Node.MoveTo(m_CameraPosition, CameraTime);

    private void AskGate()
    {
        KidLockPanel._Instance?.SetAccessGrantedDelegate(() => Web.Open(m_AppUrl));
        KidLockPanel._Instance?.InitLock();
    }

    private IEnumerable<Wait> TweenImages()
    {
        while (true)
        {
            m_Tweens[m_TweenIndex].Play(Vector2.Zero, new Vector2(-Stride, 0));
            m_TweenIndex = (m_TweenIndex + 1) % m_Tweens.Length;
            m_Tweens[m_TweenIndex].Play(new Vector2(Stride, 0), Vector2.Zero);
            yield return Wait.Seconds(ShowingTime);
        }
    }
}
