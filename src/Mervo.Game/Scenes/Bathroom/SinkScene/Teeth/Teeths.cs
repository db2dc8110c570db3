/*
 * Whitens the teeth in timed steps and reports them washed. CleanTeeths opens a step, Clean
 * carries it on each frame, and CheckState compares the first tooth with toBeClean. The first time
 * it passes, the task is marked done, the paste is put away and Sparkle starts; its pending name
 * is what IsSparkling reads, and ToothBrush asks that before ending the brushing animation.
 */
using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>The character's teeth, which every scrub makes whiter until they sparkle.</summary>
public sealed class Teeths : Behaviour
{
    private const string BlinkAfter = nameof(BlinkAfter);
    private const float AfterglowStep = 0.1f;

    public ToothBrush? toothBrush;

    /// <summary>Blown while the soap is on the mouth.</summary>
    public MouthBubbles? bubbles;

    /// <summary>For each kind of character. Likewise <see cref="startTeethColorLower"/>.</summary>
    public required Colour[] startTeethColorUpper;
    public required Colour[] startTeethColorLower;

    /// <summary>The least red, green and blue of clean teeth.</summary>
    public float toBeClean = 0.85f;
    public float timeToClean = 0.5f;

    /// <summary>Inactive until the teeth are clean.</summary>
    public TeethBlinkStar[] teethStarBlinks = [];

    /// <summary>The first decides whether all are clean.</summary>
    private Tooth[] teethList = [];
    private float timerToClean;
    /// <summary>
    /// The amount of the step under way; 0 means that none is, and that a new one may start.
    /// </summary>
    private float whitening;

    /// <summary>The teeth are clean, and the character has yet to thank for it.</summary>
    public bool IsSparkling => IsPending(BlinkAfter);

    /// <summary>
    /// With no teeth the answer is 1, which passes the test for clean.
    /// </summary>
    public float Whiteness => teethList is [var first, ..] ? first.Whiteness : 1;

    /// <summary>Starts one step of whitening, unless the last is still under way.</summary>
    public void CleanTeeths(float fadeOutAmont)
    {
        if (whitening == 0)
        {
            (whitening, timerToClean) = (fadeOutAmont, 0);
            // Each step blends from the colour saved here. Blending from the current colour would
            // add to itself every frame.
            Array.ForEach(teethList, static tooth => tooth.BeginStep());
        }
    }

    protected override void OnStart()
    {
        if (CharacterCreator.instance is { characterPlaces: { } places } creator)
        {
            // The lower teeth come first in the list for a boy or a cat, and second for the
            // others.
            int lower = creator.whichToCreate is CharacterKind.Boy or CharacterKind.Cat ? 0 : 1;
            Colour Stain(int index) => creator.Chosen(index == lower ? startTeethColorLower : startTeethColorUpper);
            teethList = [.. places.teeths.Select((node, index) => new Tooth(node.Need<Visual>().OwnMaterial, Stain(index)))];
        }
    }

    protected override void OnFrame()
    {
        Clean();
        CheckState();
        if (bubbles?.soap is { } soap && Node.Covers(soap.Node.XY) && bubbles.CreateBubbles())
        {
            AudioPlayer.Effect(SceneSounds.instance?.bubblePop);
        }
    }

    private void Clean()
    {
        if (whitening == 0)
        {
            return;
        }

        timerToClean += Clock.Delta;
        foreach (var tooth in teethList)
        {
            tooth.Whiten(whitening, Maths.Progress(timerToClean, timeToClean));
        }

        // Cleared only after this frame's colouring, so the frame that reaches timeToClean still
        // paints the end of the step.
        whitening = timerToClean < timeToClean ? whitening : 0;
    }

    private void CheckState()
    {
        if (Whiteness < toBeClean || SinkSceneStates.instance is not { } states)
        {
            return;
        }

        if (!states.washedTeeths)
        {
            states.washedTeeths = true;
            toothBrush?.TurnOffPasta();
            Run(Sparkle(), BlinkAfter);
        }

        // Once clean, the teeth go on whitening by themselves: this is called every frame, but
        // CleanTeeths ignores it until the last step ends. From 0.85, two steps of 0.1 reach the
        // limit of 1.
        CleanTeeths(AfterglowStep);
    }

    private IEnumerable<Wait> Sparkle()
    {
        Array.ForEach(teethStarBlinks, static star => star.Node.Active = true);
        // The stars are activated together and each waits out its own delay. Delays of 0, 0.2 and
        // 0.4 give 0.6 seconds plus the last star's ShowTime, which outlasts that star's own 0.4
        // plus ShowTime.
        float delays = teethStarBlinks.Sum(static star => star.delayStartAfter);
        yield return Wait.Seconds(delays + (teethStarBlinks.LastOrDefault()?.ShowTime ?? 0));
        // Thanks wait until the brush is let go; until then the routine stays pending and
        // IsSparkling true.
        while (toothBrush is { isDraggingNow: true })
        {
            yield return Wait.NextFrame;
        }

        SinkSceneStates.Thank();
    }

    private sealed class Tooth
    {
        private readonly Material material;
        private Colour from;

        public Tooth(Material material, Colour stained) => (this.material, material.Colour) = (material, stained);

        /// <summary>
        /// The darkest channel decides, so a yellow tooth with little blue is not clean however
        /// bright its red and green.
        /// </summary>
        public float Whiteness => MathF.Min(material.Colour.R, MathF.Min(material.Colour.G, material.Colour.B));

        public void BeginStep() => from = material.Colour;

        public void Whiten(float amount, float fraction)
        {
            // With a saved channel of 0.6 and an amount of 0.15, half a step gives 0.675 and a
            // full one 0.75; the target is capped at 1.
            float Lighter(float channel) => Maths.Lerp(channel, Maths.Clamp01(channel + amount), fraction);
            material.Colour = new Colour(Lighter(from.R), Lighter(from.G), Lighter(from.B), from.A);
        }
    }
}
