/*
 * Turns comb strokes, shower drops and drying time into tidiness, messiness and dryness, from
 * which each lock blends its shapes. The state decides which input counts: MouseOver combs only in
 * Brushing, ShowerHit soaks only in Washing, and Blow runs only in DryingActive. Combing and
 * showering end their own state by setting currHairState to Tidy or Wet, and its setter prepares
 * the look. OnLoad has to build the locks first; until then the array is empty and the loops do
 * nothing.
 */
namespace Mervo.Game.Core.Character;

/// <summary>The character's hair, which the comb tidies, the shower wets and the dryer dries, lock by lock.</summary>
public sealed partial class CharacterHairMorpher : Behaviour, ISingleton, TouchableInterface
{
    private const float TidinessPerSpeed = 0.005f;
    private const float WetnessPerSecond = 0.5f;
    private const float WetEnough = 0.9f;
    /// <summary>
    /// At dryingSpeed 1 and with the boost faded, 5 seconds of blowing dry wet hair, as 5 * 0.2 =
    /// 1.
    /// </summary>
    private const float DryingPerSecond = 0.2f;
    private const float BoostFadePerSecond = 8;
    private const float Flutter = 0.025f;

    public required Node[] hairParts;
    /// <summary>
    /// Matched to hairParts by index, so it needs at least as many entries.
    /// </summary>
    public required float[] hairPartBrushSpeedMultipliers;
    public float brushingSpeed = 1;
    public float showeringSpeed = 1;
    public float dryingSpeed = 1;
    public float dryingStartSpeedMultiplier = 2;

    /// <summary>In world units. The effect on a lock falls off to nothing at this distance.</summary>
    public float maxBrushEffectDistance = 0.5f;

    /// <summary>Likewise, measured sideways only.</summary>
    public float maxShowerEffectDistance = 0.5f;

    private HairLock[] locks = [];
    private float hairDriedWeight;
    private float dryingBoost;
    private bool isDragging;
    private Vector2 combOffset;
    private Vector2 prevCombCenterPosition;

    /// <summary>
    /// The exact comparison can succeed because Clamp01 stops the growing weight at 1 itself.
    /// </summary>
    public bool isHairDry => hairDriedWeight == 1;

    private float MeanTidiness
    {
        get
        {
            float sum = 0;
            foreach (var part in locks)
            {
                sum += part.Tidiness;
            }

            // Without locks this is 0 / 0, which is NaN; the comparisons made with it are then
            // false, so no state change follows.
            return sum / locks.Length;
        }
    }

    /// <param name="offset">From the finger to the comb's teeth, in world units.</param>
    public void CombPickedUp(Vector2 inputPosition, Vector2 offset)
    {
        (combOffset, isDragging) = (offset, true);
        // Gives the first stroke its starting point; otherwise its speed would be measured from
        // wherever the comb was last tracked.
        prevCombCenterPosition = Camera.Main.ToWorld(inputPosition) + combOffset;
    }

    public void CombMouseOver(Vector2 inputPosition) => MouseOver(inputPosition);

    public void CombReleased() => isDragging = false;

    public void MouseOver(Vector2 position)
    {
        if (currHairState != HairState.Brushing)
        {
            return;
        }

        var centre = Camera.Main.ToWorld(position) + combOffset;
        if (isDragging)
        {
            Comb(centre, Vector2.Distance(prevCombCenterPosition, centre) / Clock.Delta);
        }

        prevCombCenterPosition = centre;
    }

    /// <summary>Shows the hair as far as it has been combed.</summary>
    public void PrepareForBrushing() => Array.ForEach(locks, static part => part.Comb(0));

    /// <summary>One drop of the shower has landed at a point of the world.</summary>
    public void ShowerHit(Vector2 point)
    {
        if (currHairState != HairState.Washing)
        {
            return;
        }

        foreach (var part in locks)
        {
            // With the default reach of 0.5, a drop 0.2 to the side gives 1 - 0.2 / 0.5 = 0.6.
            float nearness = 1 - Maths.Clamp01(MathF.Abs(point.X - part.Node.X) / maxShowerEffectDistance);
            part.Soak(Clock.Delta * nearness * showeringSpeed * WetnessPerSecond);
        }

        if (1 - MeanTidiness >= WetEnough)
        {
            // Comes at a mean tidiness of about 0.1. The state is still Washing here, so the
            // setter starts FinishBlendingToWetHair for the rest.
            currHairState = HairState.Wet;
        }
    }

    protected override void OnLoad() => locks = Array.ConvertAll(hairParts, static part => new HairLock(part));

    protected override void OnLateFrame()
    {
        if (currHairState == HairState.DryingActive)
        {
            Blow();
        }
    }

    private void Comb(Vector2 centre, float speed)
    {
        for (int i = 0; i < locks.Length; i++)
        {
            float nearness = 1 - Maths.Clamp01(Vector2.Distance(centre, locks[i].Node.XY) / maxBrushEffectDistance);
            // At a speed of 10, right at the lock and with both multipliers 1, one call adds 10 *
            // 0.005 = 0.05.
            locks[i].Comb(speed * nearness * brushingSpeed * TidinessPerSpeed * hairPartBrushSpeedMultipliers[i]);
        }

        if (MeanTidiness == 1)
        {
            currHairState = HairState.Tidy;
        }
    }

    private IEnumerable<Wait> FinishBlendingToWetHair()
    {
        do
        {
            // Takes off 1 per second wherever the lock is, so one still at 0.3 is fully wet after
            // about 0.3 seconds. Any later change of state stops the loop early.
            Array.ForEach(locks, static part => part.Soak(Clock.Delta));
            yield return Wait.NextFrame;
        }
        while (MeanTidiness > 0);
    }

    // The first time the dryer dries wet hair; from then on it ruffles it.
    private void Blow()
    {
        // From the default 2 the boost falls by 8 * 2 = 16 per second, so it is down to 1 after
        // about 0.06 seconds.
        dryingBoost = MathF.Max(1, dryingBoost - BoostFadePerSecond * dryingStartSpeedMultiplier * Clock.Delta);
        float amount = dryingBoost * Clock.Delta * dryingSpeed * DryingPerSecond;
        hairDriedWeight = Maths.Clamp01(hairDriedWeight + amount);
        foreach (var part in locks)
        {
            // Later dryings ruffle each lock from its own messiness, and keep tidiness its
            // complement so that the comb can go on from it. The first drying uses one weight for
            // the whole head.
            if (hasAlreadyDriedOnce)
            {
                part.Messiness = Maths.Clamp01(part.Messiness + amount);
                part.Tidiness = 1 - part.Messiness;
                part.ShowRuffled(Dice.Within(Flutter));
            }
            else
            {
                // The flutter goes only into the shown blend, not into the stored weight, so it
                // does not add up over the frames.
                part.ShowDried(hairDriedWeight, Dice.Within(Flutter));
            }

            part.Shake();
        }
    }
}
