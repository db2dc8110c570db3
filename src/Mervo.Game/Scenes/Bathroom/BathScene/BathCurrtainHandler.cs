using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Game.Scenes.Bathroom.BathScene;

/// <summary>The button that leads from washing to playing and back. It also turns the tap off.</summary>
public sealed class BathCurrtainHandler : CurtainButton
{
    protected override void OnRelease()
    {
        BathTap.instance?.Close();
        AudioPlayer.Effect(SceneSounds.instance?.burpSound);
    }
}
