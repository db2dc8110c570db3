/*
 * Chooses one of three sets of eye pictures from the animation state and how far the eyes are
 * open. ShowEyelids picks the rule table of the character's kind, LidsBy turns the table's first
 * matching state into Off, Up or Down, and Show enables that set and disables the other two. A
 * state that the table does not list gives open eyes.
 */
using static Mervo.Game.Core.Character.Emotion;

namespace Mervo.Game.Core.Character;

// Which pictures of the eyes show: the open eyes, or lids that curve up or down.
public sealed partial class CharacterAnimationHandler
{
    private static readonly (string State, Lids Lids)[] BoyRule = ChildRule(Lids.Up);
    private static readonly (string State, Lids Lids)[] GirlRule = ChildRule(Lids.Down);

    /// <summary>
    /// Order matters, because the first match wins. In a fade from Idle to Blow both entries match,
    /// and Idle, listed earlier, decides until the fade is over.
    /// </summary>
    private static readonly (string State, Lids Lids)[] CatRule =
    [
        .. UpWhenShut(Idle, Idle2, Laugh, LaughLoopStart, LaughLoop),
        (Blow, Lids.Up), (ShutEyesAndMouth, Lids.Down), (ShutEyesAndMouthStrong, Lids.Down), (Smelling, Lids.UpWhenShut),
        (Pushing, Lids.Up), .. WhileBrushing(), (Idle3, Lids.UpWhenShut),
    ];

    private static readonly (string State, Lids Lids)[] DogRule =
    [
        .. UpWhenShut(Idle, Idle2, Laugh, LaughLoopStart, LaughLoop),
        (Blow, Lids.Down), (ShutEyesAndMouth, Lids.Up), (ShutEyesAndMouthStrong, Lids.Down),
        (Pushing, Lids.Up), .. WhileBrushing(), (Idle3, Lids.UpWhenShut), (DogTongue, Lids.DownWhenShut),
    ];

    public bool boy;
    public bool girl;
    public bool cat;
    public bool dog;

    public List<Visual> flipUpEyesUp = [];
    public List<Visual> flipUpEyesDown = [];

    /// <summary>The open eyes.</summary>
    public List<Visual> flipDownEyes = [];
    public float minimumYEyeScaleBeforeFlip = 0.4f;

    /// <summary>
    /// The first three values say what to show. The others are conditions that stand only in the
    /// rules, and LidsBy resolves them before ShowEyelids compares.
    /// </summary>
    private enum Lids
    {
        Off,
        Up,
        Down,
        UpWhenShut,
        DownWhenShut,
        UpWhileBrushing,
    }

    private static (string, Lids)[] ChildRule(Lids closed) =>
    [
        .. UpWhenShut(Idle, Smile, Laugh, LaughLoopStart, LaughLoop, Angry, Idle2),
        (Blow, closed), (ShutEyesAndMouth, closed), (ShutEyesAndMouthStrong, closed), (Pushing, closed),
        .. UpWhenShut(Idle3, Smelling),
    ];

    private static IEnumerable<(string, Lids)> UpWhenShut(params string[] states) =>
        states.Select(state => (state, Lids.UpWhenShut));

    private static IEnumerable<(string, Lids)> WhileBrushing() =>
        new[] { BeginTeethBrush, PerformTeethBrush, EndTeethBrush }.Select(state => (state, Lids.UpWhileBrushing));

    private static void Show(List<Visual> pictures, bool shown)
    {
        foreach (var picture in pictures)
        {
            picture.Enabled = shown;
        }
    }

    private void ShowEyelids()
    {
        // The first flag set wins, in the order boy, girl, cat, dog. With none set, the pictures
        // stay as they are.
        if ((boy ? BoyRule : girl ? GirlRule : cat ? CatRule : dog ? DogRule : null) is not { } rule)
        {
            return;
        }

        var lids = LidsBy(rule);
        Show(flipUpEyesUp, lids == Lids.Up);
        Show(flipUpEyesDown, lids == Lids.Down);
        Show(flipDownEyes, lids == Lids.Off);
    }

    private Lids LidsBy((string State, Lids Lids)[] rule)
    {
        // Both values must be under the limit: with 0.4, openings of 0.3 and 0.39 count as shut,
        // but 0.3 and 0.5 do not.
        bool shut = MathF.Max(Openness.X, Openness.Y) < minimumYEyeScaleBeforeFlip;
        foreach (var (state, lids) in rule)
        {
            // Brushing entries match the current state only, since IsMouthWide reads that state's
            // time. In a fade from Idle3 to BeginTeethBrush it would still see Idle3, fall to its
            // default and raise the lids too early.
            if (lids == Lids.UpWhileBrushing ? State.Current == state : State.IsInOrFadingTo(state))
            {
                return lids switch
                {
                    Lids.UpWhenShut => shut ? Lids.Up : Lids.Off,
                    Lids.DownWhenShut => shut ? Lids.Down : Lids.Off,
                    Lids.UpWhileBrushing => IsMouthWide() ? Lids.Up : Lids.Off,
                    _ => lids,
                };
            }
        }

        return Lids.Off;
    }

    // Past its end the opening is fading into the brushing itself, so the lids stay up rather than flick open.
    private bool IsMouthWide() => State.Current switch
    {
        BeginTeethBrush => State.NormalisedTime >= 5f / 21,
        EndTeethBrush => State.NormalisedTime <= 5f / 9,
        _ => true,
    };
}
