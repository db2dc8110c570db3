namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>The box of tissues. Its task is done when the nose is, and the used tissues are in the bin.</summary>
public sealed class TissueBox : ThrowawayBox
{
    public required Nose noseObj;

    protected override void Report(SinkSceneStates states)
    {
        if (states is { nose: true, noTissue: false })
        {
            states.noTissue = true;
            SinkSceneStates.Thank();
        }
    }
}
