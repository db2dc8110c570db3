namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>The tap of the toilet's basin. Whenever the child comes back to it, it is closed and the basin is empty.</summary>
public sealed class ToiletSinkTap : BasinTap, ISingleton
{
    public Vector3 waveScale = Vector3.One;

    public void SetClose()
    {
        if (opened)
        {
            Close();
        }
    }

    protected override void OnEnable() => waterInTheSink.Y = minYWaterPos;

    protected override void Attach(Node ripple)
    {
        ripple.SetParent(waterInTheSink);
        ripple.LocalScale = waveScale;
    }
}
