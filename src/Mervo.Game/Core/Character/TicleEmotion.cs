/*
 * Starts the looping laugh while a drag is on the node, and ends it through a delayed call once
 * the finger leaves or lifts. The call carries a key, so that a finger coming back can cancel it.
 */
using Mervo.Game.Scenes.Clothes.DressScene;

namespace Mervo.Game.Core.Character;

/// <summary>A ticklish place: the character laughs while a finger is on it, and for a moment after.</summary>
public sealed class TicleEmotion : Behaviour, TouchableInterface
{
    private const string StopLaughAfter = nameof(StopLaughAfter);
    private const float LaughAfterLeaving = 1;
    private const float LaughAfterLifting = 0.3f;

    public void MouseDrag(Vector2 position)
    {
        if (Button.IsOn(Node, position))
        {
            // Otherwise an end still pending from a moment ago would cut off the laugh under the
            // finger.
            Stop(StopLaughAfter);
            // While a dye ball exists, touching the place starts no laugh.
            if (SkinDyes.instance?.dyeBallInstance is null)
            {
                CharacterAnimationManager.instance?.MakeLaughLOOP(CharacterAnimationManager.Fade, true);
            }
        }
        else
        {
            StopLaughing(LaughAfterLeaving);
        }
    }

    public void MouseUp(Vector2 position) => StopLaughing(LaughAfterLifting);

    protected override void OnStart() => TouchSetUp.CheckAndMend(Node);

    private void StopLaughing(float seconds) =>
        After(seconds, static () => CharacterAnimationManager.instance?.StopLaughing(), StopLaughAfter);
}
