namespace Mervo.Game.Scenes.Bathroom.BathScene.Surface;

/// <summary>While its node is active, a floating thing's pictures show only above the water.</summary>
public sealed class WaterLine : Behaviour
{
    public required Visual[] pictures;
    public required Opening aboveWater;

    protected override void OnEnable() => ShowThrough(aboveWater);

    protected override void OnDisable() => ShowThrough(null);

    private void ShowThrough(Opening? opening)
    {
        foreach (var picture in pictures)
        {
            picture.SeenThrough = opening;
        }
    }
}
