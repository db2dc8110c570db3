/*
 * Matches the hair's state and the character's animation to the spot where the air lands, checked
 * anew at each drag. A press starts the air waves and the sound loop; a release stops both and
 * takes the hair out of active drying. If the hair is dry at a release, a flag is left for
 * OnFrame, which marks the scene's dryHairs and has the character give thanks once.
 */
namespace Mervo.Game.Scenes.Clothes.DressScene;

/// <summary>The hair dryer: it dries the hair that it blows on, and tickles lower down.</summary>
public sealed class Phen : Returnable2DObject
{
    private const float ThankYouDelay = 0.2f;
    private const float LaughAfterRelease = 0.3f;

    public Sound? phenActive;
    public Node[] airWaveObjs = [];

    /// <summary>Where its air lands.</summary>
    public required Node entryObject;

    // The part of the world in which it dries the hair.
    public float minX;
    public float maxX;
    public float minY;
    public float maxY;

    /// <summary>
    /// Stays set after the release that raised it, so it is states.dryHairs that keeps the thanks
    /// from repeating.
    /// </summary>
    private bool needToThankYou;

    private static CharacterHairMorpher? Hair => CharacterCreator.instance?.characterHairMorpher;

    public override void MouseDown(Vector2 position)
    {
        base.MouseDown(position);
        DressRoom.MakeWayForTool();
        ShowAirWaves(true);
        scrubLoop.KeepUp(phenActive);
    }

    public override void MouseDrag(Vector2 position)
    {
        base.MouseDrag(position);
        if (Hair is not { } hair || CharacterAnimationManager.instance is not { } emotions)
        {
            return;
        }

        var air = entryObject.XY;
        // The sides and the top are ruled out first, so laughter is left for air below the box but
        // between its sides. With X from 0 to 2 and Y from 1 to 3, air at (1, 0) tickles, while
        // (3, 0) only sets Drying. The edges count as inside.
        if (air.X < minX || air.X > maxX || air.Y > maxY)
        {
            Change(hair, HairState.Drying);
            emotions.MakeIdle(CharacterAnimationManager.Fade, true);
        }
        else if (air.Y >= minY)
        {
            Change(hair, HairState.DryingActive);
            emotions.MakeWindBlowIntoFaceLOOP(CharacterAnimationManager.Fade, true);
        }
        else
        {
            emotions.MakeLaughLOOP(CharacterAnimationManager.Fade, true);
        }
    }

    public override void MouseUp(Vector2 position)
    {
        base.MouseUp(position);
        // Active drying must not outlast the press. Brushing and Tidy are kept, so letting go of
        // the dryer does not undo them.
        if (Hair is { currHairState: not (HairState.Brushing or HairState.Tidy or HairState.Drying) } hair)
        {
            hair.currHairState = HairState.Drying;
            CharacterAnimationManager.instance?.MakeIdle(CharacterAnimationManager.Fade, true);
        }

        After(LaughAfterRelease, static () => CharacterAnimationManager.instance?.StopLaughing());
        ShowAirWaves(false);
        scrubLoop.StopNow();
        needToThankYou |= Hair is { isHairDry: true };
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (DressStates.instance is not { } states || CharacterAnimationManager.instance is not { } emotions)
        {
            return;
        }

        if (needToThankYou && !states.dryHairs)
        {
            states.dryHairs = true;
            After(ThankYouDelay, DressRoom.Thank);
        }

        // Ends a wind animation that is still looping when nobody holds the dryer.
        if (!isDraggingNow && emotions.IsWindBlowIntoFaceLOOP())
        {
            emotions.MakeIdle(CharacterAnimationManager.Fade, true);
        }
    }

    private static void Change(CharacterHairMorpher hair, HairState state)
    {
        if (hair.currHairState != state)
        {
            hair.currHairState = state;
        }
    }

    private void ShowAirWaves(bool shown)
    {
        foreach (var wave in airWaveObjs)
        {
            wave.Active = shown;
        }
    }
}
