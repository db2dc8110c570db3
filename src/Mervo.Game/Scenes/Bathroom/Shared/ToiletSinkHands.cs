using Mervo.Game.Scenes.Bathroom.ToiletScene;

namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>A hand at the toilet's basin. Washing it counts only after the toilet, and drying it only after washing.</summary>
public sealed class ToiletSinkHands : SinkHandsCommon
{
    private bool IsWashed =>
        CurrentToiletState.instance is { } state && (leftHand ? state.leftHandIsWahsed : state.rightHandIsWashed);

    public override void SetDry() => dry |= IsWashed;

    protected override bool CheckState() => CurrentToiletState.IsToiletUsed && !IsWashed;

    protected override void CheckCurrentSceneState()
    {
        if (CurrentToiletState.instance is { } state)
        {
            (leftHand ? ref state.leftHandIsWahsed : ref state.rightHandIsWashed) |= IsRinsed;
            (leftHand ? ref state.leftHandIsDry : ref state.rightHandIsDry) |= IsWashed && dry && wetPlaceScr?.IsDry() != false;
        }
    }
}
