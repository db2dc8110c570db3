using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Game.Scenes.Bathroom.ToiletScene;

/// <summary>A mouth that can blow bubbles while the soap is in a lather.</summary>
public sealed class ToiletSinkMouth : Behaviour
{
    public required MouthBubbles bubbles;

    /// <summary>For an animation to call on each frame in which the mouth may blow.</summary>
    public void CreateBubbles()
    {
        if (bubbles.CreateBubbles())
        {
            AudioPlayer.Effect(SceneSounds.instance?.bubblePop);
        }
    }
}
