namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>The sink's hand soap, which scrubs each hand through a <see cref="HandsDirtCollider"/>.</summary>
public sealed class ReturnableSoap : SinkSoap
{
    public Node? leftHandColl;
    public Node? rightHandColl;

    protected override Node?[] ScrubTargets => [leftHandColl, rightHandColl];

    protected override void CheckWipeAction(Node target) => target.Get<HandsDirtCollider>()?.FadeOutDirt();
}
