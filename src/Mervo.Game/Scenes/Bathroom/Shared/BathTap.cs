namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>The bath's tap, whose stream splashes.</summary>
public sealed class BathTap : WaterTap, ISingleton
{
    public Emitter? m_Particles;

    // A held toy sounds on the same player.
    protected override bool GivesWayToOtherSounds => true;

    protected override void ShowWater()
    {
        base.ShowWater();
        m_Particles?.Emitting = opened;
    }
}
