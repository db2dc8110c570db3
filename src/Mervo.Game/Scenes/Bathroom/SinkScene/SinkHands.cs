using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>A hand at the sink, which only needs washing.</summary>
public sealed class SinkHands : SinkHandsCommon
{
    public override void SetDry()
    {
        if (!dry && tap is not { opened: true })
        {
            dry = true;
            wetPlaceScr?.SetDry();
        }
    }

    protected override void CheckCurrentSceneState()
    {
        if (IsRinsed && SinkSceneStates.instance is { } states)
        {
            (leftHand ? ref states.washedHandLeft : ref states.washedHandRight) = true;
        }
    }
}
