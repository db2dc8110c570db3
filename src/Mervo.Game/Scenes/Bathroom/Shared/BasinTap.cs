namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>A tap over a basin, which fills while the water runs and drains when it stops.</summary>
public abstract class BasinTap : WaterTap
{
    /// <summary>The water's surface.</summary>
    public Node waterInTheSink = null!;
    public float maxYWaterPos;
    public float minYWaterPos;
    public float waterMoveSpeed = 0.09f;

    protected override void OnFrame()
    {
        base.OnFrame();
        waterInTheSink.Y =
            Maths.MoveTowards(waterInTheSink.Y, opened ? maxYWaterPos : minYWaterPos, waterMoveSpeed * Clock.Delta);
    }
}
