namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>A blob of soap or shampoo foam, which stays on the body until it is rinsed off or pushed away.</summary>
public sealed class Foams : FoamBlob
{
    public Emitter? partSystem;
    public Vector3 killScale = new(0.1f, 0.1f, 1);
    public float beforeDestructionScaleSpeed = 0.5f;

    /// <summary>Makes the blob vanish: falling off the body, or else where it is.</summary>
    public void TurnOnGravity(bool needToTurnGravity)
    {
        if (needToTurnGravity)
        {
            Node.Get<Body>()?.IsKinematic = false;
            Node.SetParent(null);
            partSystem?.Rate = 0;
        }

        Vanish();
    }

    protected override void Dwindle() => ScaleTowards(killScale, beforeDestructionScaleSpeed);
}
