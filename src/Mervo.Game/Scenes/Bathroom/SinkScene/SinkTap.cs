using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>The sink's tap. Every tool closes it, and left running it fogs the mirror.</summary>
public sealed class SinkTap : BasinTap, ISingleton
{
    public CleanMirror? mirrorObj;
    public float timeToMirrorEffect = 6;

    /// <summary>Runs up while the water does, and down again while it does not.</summary>
    public float mirrorEffectTimer;

    protected override void OnFrame()
    {
        base.OnFrame();
        mirrorEffectTimer = Maths.MoveTowards(mirrorEffectTimer, opened ? timeToMirrorEffect : 0, Clock.Delta);
        if (mirrorEffectTimer >= timeToMirrorEffect && mirrorObj is not null)
        {
            (mirrorEffectTimer, mirrorObj.timerToShowMirror) = (0, 0);
            mirrorObj.Node.Active = true;
        }
    }

    protected override void Attach(Node ripple) => ripple.SetParent(ripplePlace);
}
