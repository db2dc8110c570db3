/*
 * Adds the dressing room's rules to the shared comb: when it may work, how the character responds
 * and when the task is done. MouseUp notices tidy hair and sets needThankYou, and the next OnFrame
 * records hairCombed and schedules the thanks. DropIn is told of the start, each frame and each
 * pick-up.
 */
namespace Mervo.Game.Scenes.Clothes.DressScene;

/// <summary>The dressing room's comb. It comes once the character is dry, and tidies only dry hair.</summary>
public sealed class CombDress : HairComb
{
    private const float ThankYouDelay = 0.3f;

    public required DropIn dropIn;

    private bool needThankYou;

    public CombDress() => maxEmotionReachDistance = 6;

    protected override bool CanComb => Hair is { isHairDry: true };

    public override void MouseDown(Vector2 position)
    {
        dropIn.PickUp(this);
        base.MouseDown(position);
        DressRoom.MakeWayForTool();
        if (Hair is { isHairDry: false })
        {
            CharacterAnimationManager.instance?.MakeAngry(CharacterAnimationManager.Fade, true);
        }
        else if (Hair is { currHairState: HairState.Drying } hair)
        {
            // Only Drying moves on to Brushing, so picking the comb up again does not undo hair
            // that is already Tidy.
            hair.currHairState = HairState.Brushing;
        }
    }

    public override void MouseUp(Vector2 position)
    {
        base.MouseUp(position);
        if (needThankYou || Hair is not { currHairState: HairState.Tidy })
        {
            EndAnimationAfter();
            return;
        }

        // The smile goes on until the thanks take over.
        needThankYou = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        dropIn.Hide(this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // needThankYou stays set, so it is hairCombed that limits the thanks to one time.
        if (needThankYou && DressStates.instance is { hairCombed: false } states)
        {
            states.hairCombed = true;
            After(ThankYouDelay, DressRoom.Thank);
        }

        dropIn.Step(this);
    }
}
