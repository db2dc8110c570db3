/*
 * Lets a held bottle drip into the bath water and tints the water a little with each drop that
 * lands. Dragging starts a timed step for each drop; on landing, that step moves a target colour
 * towards the bottle's own and starts a second step that carries the water to the target. The set
 * shares the water, so a landing drop first stops the colouring begun by each bottle in the set.
 * The main bottle lets the colour fade back, but only while no bottle is colouring.
 */
namespace Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;

/// <summary>A bottle of bath colour. Held over the water it drips, and the water takes on its colour drop by drop.</summary>
public sealed class Foam : Returnable2DObject
{
    /// <summary>From the spout down to where a drop lands.</summary>
    public const float DropFall = 3.5f;

    private const string ChangeWaterColorStep = nameof(ChangeWaterColor);
    private const string DropStep = nameof(DropParticleLifetime);
    private const float ColouringSpeed = 0.5f;

    public Colour endColor;

    /// <summary>How far each drop takes the water towards the colour, per channel, once multiplied by a frame's length.</summary>
    public float fadeInSpeed = 0.1f;

    /// <summary>The one bottle of the set that lets the water clear again.</summary>
    public bool mainBottle;
    public float fadeOutSpeed = 0.05f;

    /// <summary>The whole set, this bottle included.</summary>
    public Foam[] foamBottles = [];

    /// <summary>Their materials have the water's colour.</summary>
    public required Visual[] waters;
    public Sprite? waterSpriteRenderer;

    /// <summary>At the spout. Its particles' lifetime is the time that a drop falls.</summary>
    public required Emitter particleSystem;
    public float timeBetweenDrops;
    public Sound[] waterDrop = [];
    public required Template ripplePrefab;

    /// <summary>Where a drop would land.</summary>
    public required Node dropEndEntry;
    public required Node[] waterColliders;
    public Node? bodyObj;

    private Colour startColor;
    /// <summary>
    /// Where the water is heading after the drops landed so far. It can run ahead of the colour on
    /// screen, so each drop adds to the last even if the water has not caught up.
    /// </summary>
    private Colour neededColor;
    private int whichDropSound;
    private float timeToNextDrop;
    private bool emotionPlayerOneTime;

    public bool isChangingWater => IsPending(ChangeWaterColorStep);

    private Colour WaterColour
    {
        // The first visual speaks for them all, because the setter gives each the same colour. The
        // array must not be empty.
        get => waters[0].Material.Colour;
        set
        {
            waterSpriteRenderer?.Colour = value;
            foreach (var water in waters)
            {
                water.Material.Colour = value;
            }
        }
    }

    public bool IsAnyBottleIsColoringWater() => Array.Exists(foamBottles, static bottle => bottle.isChangingWater);

    public bool IsAnyBottleInAir() => Array.Exists(foamBottles, static bottle => bottle.isDraggingNow);

    /// <summary>The water is not its own colour.</summary>
    public bool IsVisible() => !WaterColour.Matches(startColor);

    public override void MouseDown(Vector2 position)
    {
        base.MouseDown(position);
        // Allows one reaction each time the bottle is picked up.
        emotionPlayerOneTime = false;
        InAirChecker.instance?.isSomethingInAirNow = true;
    }

    public override void MouseDrag(Vector2 position)
    {
        base.MouseDrag(position);
        DropColor();
        ReactToFullColour();
    }

    public override void MouseUp(Vector2 position)
    {
        base.MouseUp(position);
        InAirChecker.instance?.isSomethingInAirNow = false;
        particleSystem.Emitting = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        (particleSystem.Emitting, startColor) = (false, WaterColour);
        if (waterDrop.Length == 0)
        {
            Log.Warn("No Sound");
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Fading waits for the colouring to end, or both would pull at the same colour in one
        // frame. At a speed of 0.05, a channel that is 0.5 away needs about 10 seconds to return.
        if (mainBottle && IsVisible() && !IsAnyBottleIsColoringWater())
        {
            WaterColour = Towards(WaterColour, startColor, fadeOutSpeed);
        }
    }

    /// <summary>
    /// Red, green and blue move separately, and alpha stays that of the current colour. With red at
    /// 0.2, a goal of 0.8, a speed of 0.5 and a frame of 0.02 seconds, red becomes 0.21.
    /// </summary>
    private static Colour Towards(Colour now, Colour to, float speed) => now with
    {
        R = Maths.MoveTowards(now.R, to.R, speed * Clock.Delta),
        G = Maths.MoveTowards(now.G, to.G, speed * Clock.Delta),
        B = Maths.MoveTowards(now.B, to.B, speed * Clock.Delta),
    };

    private bool NeedToDrop()
    {
        bool overWater = false;
        foreach (var water in waterColliders)
        {
            overWater |= water.Covers(dropEndEntry.XY);
        }

        return overWater && !bodyObj.Covers(dropEndEntry.XY);
    }

    private void DropColor()
    {
        if (!particleSystem.Emitting)
        {
            // A zero timer makes the first drop fall in the same call that finds the spout over
            // the water.
            timeToNextDrop = 0;
            // A new pour starts from the water's present colour, which may have faded or been
            // changed by another bottle. While this bottle has drops in the air or is still
            // colouring, the target is kept, so their share is not lost.
            neededColor = IsPending(DropStep) || isChangingWater ? neededColor : WaterColour;
        }

        particleSystem.Emitting = NeedToDrop();
        if (particleSystem.Emitting && (timeToNextDrop -= Clock.Delta) <= 0)
        {
            // Adding the interval instead of setting it carries the overshoot on: from -0.02, an
            // interval of 0.5 leaves 0.48 to wait.
            timeToNextDrop += timeBetweenDrops;
            Run(DropParticleLifetime(particleSystem.Node.Position), DropStep);
        }
    }

    private IEnumerable<Wait> DropParticleLifetime(Vector3 spout)
    {
        particleSystem.Emit(1);
        yield return Wait.Seconds(particleSystem.Lifetime);
        // The spout's position was taken when the drop left, so the ripple appears below that
        // point even if the bottle has moved since.
        ripplePrefab.Copy(spout - Vector3.UnitY * DropFall);
        SetChangeWaterColor();
        if (waterDrop.Length > 0)
        {
            AudioPlayer.instance?.PlayOneShot(waterDrop[whichDropSound], 0);
            whichDropSound = (whichDropSound + 1) % waterDrop.Length;
        }
    }

    private void SetChangeWaterColor()
    {
        // A drop counts for one frame's step: at a speed of 0.1 and 60 frames a second, about
        // 0.0017 per channel.
        neededColor = Towards(neededColor, endColor, fadeInSpeed);
        Array.ForEach(foamBottles, static bottle => bottle.Stop(ChangeWaterColorStep));
        Run(ChangeWaterColor(), ChangeWaterColorStep);
    }

    private IEnumerable<Wait> ChangeWaterColor()
    {
        while (!WaterColour.Matches(neededColor))
        {
            WaterColour = Towards(WaterColour, neededColor, ColouringSpeed);
            yield return Wait.NextFrame;
        }
    }

    private void ReactToFullColour()
    {
        // If the character is already laughing or amazed, the flag stays unset and a later drag
        // tries again.
        if (emotionPlayerOneTime || !WaterColour.Matches(endColor)
            || CharacterAnimationManager.instance is not { } emotions || emotions.IsLaughting() || emotions.IsAmazed())
        {
            return;
        }

        emotionPlayerOneTime = true;
        if (Dice.Below(2) == 1)
        {
            emotions.MakeAmazed(CharacterAnimationManager.Fade, true);
        }
        else
        {
            emotions.MakeLaugh(CharacterAnimationManager.Fade, true);
        }
    }
}
