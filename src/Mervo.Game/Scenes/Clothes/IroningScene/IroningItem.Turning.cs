/*
 * Runs the second half of a garment's work, after AutoIron has finished the flattening and started
 * RotateAfter. The turned cloth replaces the ironed one, the first Flip shows its back, and the
 * fold handles appear. CheckAnimation waits for all folds and starts the second Flip, and
 * AfterRotationAfterBending completes the garment when that one ends. The sign of the turn, which
 * changes only when a Flip has run its full second, and bennded together tell the two turns apart.
 */
namespace Mervo.Game.Scenes.Clothes.IroningScene;

// Once flat, the garment turns over to be folded. Once folded, it turns back and is complete.
public sealed partial class IroningItem
{
    public const string TurnState = "RotateIronedDress";

    /// <summary>The float of the front material that says how plainly the folding lines show.</summary>
    public const string LinesAlpha = "_SecondTexAlpha";

    private const float LandingTime = 0.7f;
    private const float TurnEnd = 0.99f;
    /// <summary>
    /// Must stay below TurnEnd. Held at 0.98, the first turn does not pass the end test, so setting
    /// bennded can't complete the garment before the second turn has played.
    /// </summary>
    private const float TurnHeldAt = 0.98f;
    private const float timeToBlink = 4;
    private const float periodFreq = 2;

    public required ClothTurn turn;

    /// <summary>Plays the same state as the turn's animator, and is watched for its end.</summary>
    public required Animator rotationObject;
    public required ClothView objectWithTwoTextures;
    public required Node touchObj;
    public Sound? putClotheSound;

    public BendIronedItem[] bendableObjects = [];

    /// <summary>How many folds have been decided.</summary>
    public int countOfBendedParts;

    /// <summary>Every part is folded.</summary>
    public bool bennded;

    private bool needBlinkLines;
    private float timerToBlink;

    public void SetBlinkLines() => needBlinkLines = true;

    private IEnumerable<Wait> RotateAfter(float time)
    {
        yield return Wait.Seconds(time);
        ShowIroned();
        rotationObject.Enabled = true;
        Flip();
        yield return Wait.Seconds(LandingTime);
        ShowHandles(true);
    }

    private void Flip()
    {
        AudioPlayer.instance?.PlayOneShot(putClotheSound, LandingTime, 1);
        Run(turn.Flip(TurnState));
    }

    private void ShowHandles(bool shown)
    {
        foreach (var handle in bendableObjects)
        {
            handle.Node.Active = shown;
        }
    }

    private void CheckAnimation()
    {
        // bennded lets this happen once, and also makes DressMover use the sizes for folded cloth.
        if (!bennded && BendIronedItem.AllBended(bendableObjects))
        {
            bennded = true;
            ShowHandles(false);
            dressMover.SetScaleOnRotation();
            Flip();
        }
    }

    private void AfterRotationAfterBending()
    {
        if (!rotationObject.Enabled || rotationObject.Base.NormalisedTime < TurnEnd)
        {
            return;
        }

        if (turn.sign > 0 && !bennded)
        {
            rotationObject.Base.Play(TurnState, TurnHeldAt);
            rotationObject.Speed = 0;
        }
        else if (turn.sign < 0 && bennded)
        {
            // The sign is still negative here, as the second Flip changes it only after its last
            // frame.
            Complete();
        }
    }

    private void Complete()
    {
        rotationObject.Enabled = false;
        touchObj.Active = true;
        Log.Info("complete");
        // From here DressMover lets the garment be picked up and opens its drawer. Disabling this
        // behaviour then ends the frame checks.
        dressMover.isIroned = true;
        Enabled = false;
        SmileAfter(0);
    }

    private void BlinkLines()
    {
        if (needBlinkLines)
        {
            timerToBlink += Clock.Delta;
            // The strength is |sin 2t|, so it peaks near 0.8, 2.4 and 3.9 seconds. Blinking ends
            // just past 4, where the value is about 0.99, and the lines stay visible.
            objectWithTwoTextures.Front.SetFloat(LinesAlpha, MathF.Abs(MathF.Sin(timerToBlink * periodFreq)));
            needBlinkLines = timerToBlink <= timeToBlink;
        }
    }
}
