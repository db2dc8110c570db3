using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>A place where the soap can scrub a hand.</summary>
public sealed class HandsDirtCollider : Behaviour
{
    public required SinkHandsCommon hands;

    public void FadeOutDirt() => hands.FadeOutDirtNInvisibleDirt();
}
