namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>The bath's tap, whose stream splashes.</summary>
public sealed class BathTap : WaterTap, ISingleton
{
    public Emitter? m_Particles;

    protected override void ShowWater()
    {
        base.ShowWater();
        m_Particles?.Emitting = opened;
    }
}
