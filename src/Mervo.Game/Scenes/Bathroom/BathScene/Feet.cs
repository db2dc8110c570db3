/*
 * Raises and lowers a foot by way of one flag, needToShow. SetNeedToShow raises it on a timer's
 * terms, and a held sponge raises it on every frame. OnFrame moves the foot up while the flag is
 * set, clears it on arrival and otherwise moves the foot down, with ripples along the way.
 * BathSponge calls FadeOneLevel to wash off the mud and reads clean to learn when it is gone.
 */
namespace Mervo.Game.Scenes.Bathroom.BathScene;

/// <summary>One muddy foot, which comes up out of the water while the sponge is held.</summary>
public sealed class Feet : Behaviour
{
    public required Node spongeObj;
    public bool left;

    /// <summary>What is moved up and down.</summary>
    public required Node feetObj;

    // Each has an entry for every kind of character.
    public required Vector3[] feetScale;
    public required Vector3[] feetRotation;
    public required Vector3[] inAirPosition;
    public required Vector3[] onGroundPosition;

    public float showTime = 1;
    public bool needToShow;
    public float theoreticalTimeToShowFeet = 6;
    public float randomizationOfShowTimer = 2;

    /// <summary>Pushes floating toys aside when the foot comes up by itself.</summary>
    public Node? toyCollider;

    public Node? placeForRipples;
    public Template? ripplePrefab;
    public float xRandomRangeForRipples = 0.2f;
    public float yRandomRangeForRipples = 0.2f;
    public float timeBeetweenRipples = 1;
    public float timeBeetweenRipplesRange = 0.2f;
    public float rippleScale = 0.85f;
    public int rippleGenRate = 3;

    public required Sprite dirtSpriteRenderer;
    public float fadeLevelPerLevel;
    public bool clean;

    private Vector3 raised;
    private Vector3 lowered;
    private float timeToShow;
    private float timeToRipples;

    public void FadeOneLevel()
    {
        // The clamp lets the mud end at exactly 0, which the next test relies on. With a step of
        // 0.3, alpha goes 1, 0.7, 0.4, 0.1, 0, so the fourth wipe cleans the foot. The step must
        // be above 0 for that to happen.
        dirtSpriteRenderer.Alpha = MathF.Max(0, dirtSpriteRenderer.Alpha - fadeLevelPerLevel);
        clean = dirtSpriteRenderer.Alpha == 0;
    }

    /// <summary>Lets the foot come up by itself, unless it did so a short while ago.</summary>
    public void SetNeedToShow()
    {
        // The timer has to run below zero first. A request during a rise or too early is dropped,
        // not queued.
        if (!needToShow && timeToShow < 0)
        {
            needToShow = true;
            DrawTimeToShow();
            toyCollider?.Layer = Layers.ToyInWater;
        }
    }

    protected override void OnStart()
    {
        // CharacterCreator must exist by now, as the poses and pictures below all depend on the
        // chosen character.
        var creator = CharacterCreator.instance!;
        (raised, lowered) = (creator.Chosen(inAirPosition).WithZ(Node.Z), creator.Chosen(onGroundPosition).WithZ(Node.Z));
        (Node.LocalScale, Node.Angles) = (creator.Chosen(feetScale), creator.Chosen(feetRotation));
        Node.Need<Sprite>().Picture = creator.Chosen(left ? creator.characterLeftFeets : creator.characterRightFeets);
        dirtSpriteRenderer.Picture = creator.Chosen(left ? creator.characterLeftFeetDirts : creator.characterRightFeetDirts);
        DrawTimeToShow();
    }

    protected override void OnFrame()
    {
        timeToShow -= Clock.Delta;
        // Sets the flag again on each frame of a drag, so the foot stays up after the arrival
        // below has cleared it.
        needToShow |= spongeObj.Need<BathSponge>().isDraggingNow;
        if (!needToShow)
        {
            MoveTo(lowered, Ease.OutQuad);
        }
        else if (MoveTo(raised, Ease.OutBack))
        {
            // A foot that rose by itself starts down on the next frame, unless the sponge is held
            // by then.
            needToShow = false;
            if (toyCollider is { Layer: Layers.ToyInWater })
            {
                toyCollider.Layer = Layers.Default;
            }
        }
    }

    private void DrawTimeToShow() => timeToShow = theoreticalTimeToShowFeet + Dice.Within(randomizationOfShowTimer);

    /// <returns>Whether the foot is there.</returns>
    private bool MoveTo(Vector3 place, Ease ease)
    {
        if (feetObj.Position.IsAt(place))
        {
            return true;
        }

        // A running tween is left to finish. If the goal changes halfway, the foot completes the
        // old move before it turns back, rather than starting a new tween on each frame.
        if (!feetObj.IsTweening)
        {
            feetObj.MoveTo(place, showTime, ease);
        }

        MakeRipples();
        return false;
    }

    private void MakeRipples()
    {
        // Counts only while the foot is on its way, since MoveTo returns early once it has
        // arrived. Each time it runs out, a whole batch of rippleGenRate ripples appears.
        timeToRipples -= Clock.Delta;
        if (timeToRipples > 0 || placeForRipples is null || ripplePrefab is null)
        {
            return;
        }

        timeToRipples = timeBeetweenRipples + Dice.Within(timeBeetweenRipplesRange);
        for (int i = 0; i < rippleGenRate; i++)
        {
            var spread = new Vector3(Dice.Within(xRandomRangeForRipples), Dice.Within(yRandomRangeForRipples), 0);
            var ripple = ripplePrefab.Copy(placeForRipples.Position + spread, placeForRipples.Rotation);
            ripple.SetParent(placeForRipples);
            ripple.Scaled(rippleScale);
        }
    }
}
