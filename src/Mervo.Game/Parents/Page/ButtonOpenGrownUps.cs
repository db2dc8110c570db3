using Mervo.Game.Parents.Gates;

namespace Mervo.Game.Parents.Page;

/// <summary>The menu's button for parents: it opens their page once the on-screen gate has been passed.</summary>
public sealed class ButtonOpenGrownUps : Button
{
    public required GrownUps m_GrownUps;

    protected override bool OpensGate => true;

    protected override void OnPressEnd()
    {
        if (KidLockPanel._Instance is not { } gate)
        {
            SetScreenPressable(true);
            return;
        }

        gate.SetAccessGrantedDelegate(() =>
        {
            m_GrownUps.ShowDialog(true);
            base.OnPressEnd();
        });
        gate.SetAccessDeniedDelegate(() => SetScreenPressable(true));
        gate.InitLock();
    }

    protected override void LoadInSameScene()
    {
        base.LoadInSameScene();

        // A page that was closed while the main screen was still driving out would leave the menu empty.
        if (!m_GrownUps.m_Opened)
        {
            SceneDivider.whichScreen = SceneDivider.MainMenu;
        }
    }
}
