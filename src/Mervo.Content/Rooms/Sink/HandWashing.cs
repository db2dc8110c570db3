using Mervo.Content.Rooms.Bathroom;
using Mervo.Game.Scenes.Bathroom.SinkScene;

namespace Mervo.Content.Rooms.Sink;

/// <summary>The sink's soap, and what its hands have beyond any basin's.</summary>
internal static class HandWashing
{
    private const float DripDryStep = 0.6f;

    public static ReturnableSoap Build(SinkPlace sink)
    {
        var (left, right) = (sink.Basin.Left, sink.Basin.Right);
        sink.Root.Child("HandDirt").Add(new DirtSpriteReplacer
        {
            leftArmDirt = left.Hand.dirtyPlaceOnHand,
            rightArmDirt = right.Hand.dirtyPlaceOnHand,
        });
        var soap = new ReturnableSoap { leftHandColl = Prepare(left), rightHandColl = Prepare(right) };
        return sink.Basin.AddSoap(soap, new Vector2(6.25f, -3.1f), sink.Creator);
    }

    // There is no towel here, so the hands drip dry.
    private static Node Prepare(BasinHand hand)
    {
        var drying = new Timeline(DripDryStep, loops: true).At(0, hand.Drips.Need<EmissionDisabler>().LowerEmission);
        hand.Drips.Add(Animator.Playing(drying));
        return hand.Node.With(new HandsDirtCollider { hands = hand.Hand });
    }
}
