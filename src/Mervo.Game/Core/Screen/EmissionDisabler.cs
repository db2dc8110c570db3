namespace Mervo.Game.Core.Screen;

/// <summary>Turns its node's emitter down step by step: how a towel dries a dripping place.</summary>
public sealed class EmissionDisabler : Behaviour
{
    public bool needToDisableEmissionOnAwake;
    public float lowerEmissionCount = 0.5f;

    /// <summary>The rate may go below 0, where it emits as little as at 0.</summary>
    public void LowerEmission() => Node.Get<Emitter>()?.Rate -= lowerEmissionCount;

    public bool IsNoEmission() => Node.Get<Emitter>() is null or { Rate: 0 };

    protected override void OnLoad()
    {
        if (needToDisableEmissionOnAwake)
        {
            Node.Get<Emitter>()?.Rate = 0;
        }
    }
}
