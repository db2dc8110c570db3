/*
 * Records a hand's progress at the sink: once rinsed it is marked washed in SinkSceneStates, and
 * once dried with the tap shut it is marked dry in CurrentToiletState, if the character has used
 * the toilet.
 */
using Mervo.Game.Scenes.Bathroom.Shared;
using Mervo.Game.Scenes.Bathroom.ToiletScene;

namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>A hand at the sink, which only needs washing.</summary>
public sealed class SinkHands : SinkHandsCommon
{
    public override void SetDry()
    {
        if (!dry && tap is not { opened: true })
        {
            dry = true;
            ReportDryAfterToilet();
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

    private void ReportDryAfterToilet()
    {
        if (CurrentToiletState.instance is { state: CurrentToiletState.stateEnum.Paper } toilet)
        {
            // Drying counts only for a hand already washed; for an unwashed one the flag stays as
            // it was.
            toilet.leftHandIsDry |= leftHand && toilet.leftHandIsWahsed;
            toilet.rightHandIsDry |= !leftHand && toilet.rightHandIsWashed;
        }
    }
}
