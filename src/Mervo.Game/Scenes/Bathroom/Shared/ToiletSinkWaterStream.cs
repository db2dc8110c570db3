namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>Makes the picture of a tap's stream flow.</summary>
public sealed class ToiletSinkWaterStream : Behaviour
{
    private const float WrapAt = 60;

    /// <summary>In tiles of the picture per second.</summary>
    public float flowSpeed;

    private float timer;

    protected override void OnFrame()
    {
        timer = (timer + flowSpeed * Clock.Delta) % WrapAt;
        Node.Get<Visual>()?.OwnMaterial.SetOffset(Material.MainTextureName, new Vector2(0, timer));
    }
}
