namespace Mervo.Game.Scenes.Bathroom.BathScene.Surface;

/// <summary>Sends waves along the water's edge, by sliding the mask of its material sideways.</summary>
public sealed class BathMaskMover : Behaviour
{
    public const string AlphaTex = "_AlphaTex";

    private const float Cycle = 60;

    /// <summary>In widths of the mask per second.</summary>
    public float flowSpeed;

    private float timer;

    protected override void OnFrame()
    {
        timer += flowSpeed * Clock.Delta;
        Node.Need<Visual>().Material.SetOffset(AlphaTex, new Vector2(timer, 0));
        timer = timer > Cycle ? timer % Cycle : timer;
    }
}
