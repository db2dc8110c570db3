/*
 * Passes each change of the hair's state through one setter: running steps are stopped, Enter
 * shows the look the new state starts from, and only then is the new state stored. Enter and its
 * helpers choose by the old and the new state together, and by whether the hair has already been
 * dried once. Where needed they also reset the tidiness and messiness from which comb, shower and
 * dryer go on counting.
 */
using static Mervo.Game.Core.Character.HairState;

namespace Mervo.Game.Core.Character;

// What becomes of the hair when a tool changes its state. In each step, the state is still the one being left.
public sealed partial class CharacterHairMorpher
{
    private HairState state = Brushing;

    /// <summary>The hair has been dried and then met the comb.</summary>
    private bool hasAlreadyDriedOnce;

    public HairState currHairState
    {
        get => state;
        set
        {
            // Has to come before Enter, which may start the blend to wet hair; after it, that new
            // blend would be stopped too.
            StopAllSteps();
            Enter(value);
            if (state == DryingActive)
            {
                // Blow leaves the locks turned by its last shake, so they go back to their resting
                // angle.
                Array.ForEach(locks, static part => part.Settle());
            }

            state = value;
        }
    }

    private void Enter(HairState next)
    {
        switch (next)
        {
            case Brushing when state is not (Brushing or Messy):
                StartBrushing();
                break;
            case Washing when state is not (Washing or Tidy):
                ShowAll(HairBlendShape.Tidy, static part => part.Tidiness = 1);
                break;
            case Drying:
                PrepareForDryer();
                // Second, because it may overrule the first call: dry hair that comes from Messy
                // and was not combed since is shown Wet there and Messy here.
                PauseDryer();
                break;
            case DryingActive when state != DryingActive:
                PrepareForDryer();
                dryingBoost = dryingStartSpeedMultiplier;
                break;
            case Messy:
                ShowAll(HairBlendShape.Messy);
                break;
            case Tidy:
                ShowAll(HairBlendShape.Tidy);
                break;
            case Wet when state == Washing:
                Run(FinishBlendingToWetHair());
                break;
            case Wet:
                ShowAll(HairBlendShape.Wet, static part => part.Dryness = 0);
                break;
        }
    }

    private void StartBrushing()
    {
        // Hair ruffled by a later drying keeps its look, and the comb goes on from there. The flag
        // is set only below, so the first drying is still followed by fully messy hair.
        if (!(hasAlreadyDriedOnce && state is Drying or DryingActive))
        {
            ShowAll(HairBlendShape.Messy, static part => (part.Messiness, part.Tidiness) = (1, 0));
        }

        hasAlreadyDriedOnce |= isHairDry;
    }

    private void PrepareForDryer()
    {
        if (hasAlreadyDriedOnce && state is not (Brushing or Drying or DryingActive))
        {
            // Blow counts the messiness up from this 0. Coming from Brushing it is left alone, as
            // Comb keeps it at 1 minus the tidiness.
            ShowAll(HairBlendShape.Tidy, static part => part.Messiness = 0);
        }
        else if (!hasAlreadyDriedOnce && state is not (Wet or Drying or DryingActive))
        {
            ShowAll(HairBlendShape.Wet);
        }
    }

    private void PauseDryer()
    {
        if (hasAlreadyDriedOnce && state == DryingActive)
        {
            Array.ForEach(locks, static part => part.ShowRuffled());
        }
        else if (!hasAlreadyDriedOnce && isHairDry)
        {
            ShowAll(HairBlendShape.Messy);
        }
    }

    private void ShowAll(HairBlendShape shape, Action<HairLock>? also = null)
    {
        foreach (var part in locks)
        {
            // Changes only the mesh's weights; a lock's tidiness and messiness stay as they were
            // unless the extra action sets them.
            part.Show(shape);
            also?.Invoke(part);
        }
    }
}
