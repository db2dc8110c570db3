/*
 * Builds the timelines for washing, drying, brushing and the toilet. Each method starts an Act
 * with Played or Looped, chains a mouth, lids, signs and channel values onto it, and returns it
 * for Emotions to register under a state. OpenMouth, HoldMouthOpen and CloseMouth are made to
 * follow one another, so the pose that one ends in has to stay the pose that the next begins with.
 */
namespace Mervo.Content.Characters;

// Being washed, dried and brushed, and sitting on the toilet.
internal sealed partial class Motions
{
    private Act Blow() => Looped(1.2f).With(Mouth.Pucker)
        .Set(head.Puff, 0.9f, 0.15f, times: 2).Set(head.Jaw, 1, 0.12f, times: 2).Set(head.Brows, 7)
        .Set(head.Blush, 0.6f).Set(head.Nod, 3).Set(head.Size, 1.015f, 0.015f).Set(body.Breath, 1, 2).Hands(44, 70);

    private Act Windswept() => Looped(1).With(Mouth.Grin).With(Sign.Wind, beats: 5).Shut(Lid.Tight)
        .Set(head.Jaw, 0.75f, 0.1f, times: 8).Set(head.Puff, 0.55f, 0.12f, times: 8).Set(head.Nod, 6).Set(head.Brows, 6)
        .Set(head.Tilt, -4, 1.2f, times: 3).Set(body.Lean, -2).Set(head.Ears, 26, 12, times: 7)
        .Set(head.HairLift, 1.03f, 0.02f, times: 7).Hands(78, 22, new(0, 9), times: 5).Wag(6, 9);

    private Act KeepShut() => Breathe(Looped(1.4f)).With(Mouth.Pressed).Choose(head.Lids, (int)Lid.Calm)
        .Set(head.Slant, -10).Set(head.Rise, -4).Set(head.Tilt, 0, 2).Set(head.Ears, -9);

    private Act ScrewUpFace() => Looped(0.9f).With(Mouth.Wavy).Choose(head.Lids, (int)Lid.Tight)
        .Set(head.Brows, -7).Set(head.Slant, 12).Set(head.Blush, 0.7f).Set(head.Rise, -9).Set(head.Turn, 0, 8, times: 2)
        .Set(head.Tilt, 0, 2, times: 2).Set(head.Ears, -18).Hands(74, 34, new(0, 10), times: 3);

    /// <summary>
    /// The jaw reaches 1 at 0.3 of 0.45, and brows and nod have the values of HoldMouthOpen, so the
    /// short fade into that loop shows no jump.
    /// </summary>
    private Act OpenMouth() => Played(0.45f).With(Mouth.Wide)
        .Keys(head.Jaw, (0, 0.4f), (0.3f, 1, Ease.OutBack)).Set(head.Brows, 7).Set(head.Nod, 2);

    private Act HoldMouthOpen() => Breathe(Looped(0.8f)).With(Mouth.Wide)
        .Set(head.Brows, 7).Set(head.Nod, 2).Set(head.Turn, 0, 1.5f, times: 2).Set(head.GazeY, -0.7f);

    /// <summary>
    /// The jaw narrows to 0.4 by 0.26, the lips change from Wide to Smile at 0.27, and the jaw is
    /// back at 1 by 0.28. The drawing is thus swapped while the mouth is small; moving one of these
    /// times without the others would make the swap show.
    /// </summary>
    private Act CloseMouth() => Played(0.5f)
        .Keys(head.Lips, (0, (int)Mouth.Wide), (0.27f, (int)Mouth.Smile))
        .Keys(head.Jaw, (0, 1), (0.26f, 0.4f), (0.28f, 1)).Set(head.Blush, 0.5f);

    /// <summary>
    /// The dog keeps its eyes at 0.85, nearly open, where the others go down to 0.1.
    /// </summary>
    private Act Sniff() => Looped(1.6f).With(Mouth.Smile).With(Sign.Scent, beats: 1).Choose(head.Lids, (int)Lid.Calm)
        .Set(head.Eyes, body.Looks.Kind == CharacterKind.Dog ? 0.85f : 0.1f).Set(head.GazeY, 0.6f).Set(head.Nod, 8)
        .Set(head.Brows, 8).Set(head.Sniff, 1.5f, 2, times: 4).Set(head.Tilt, 0, 5).Set(body.Breath, 2, 2)
        .Set(head.Blush, 0.7f).Hands(48, 66).Wag(2);

    private Act Push() => Looped(1).With(Mouth.Pressed).With(Sign.Effort).Choose(head.Lids, (int)Lid.Tight)
        .Set(head.Puff, 0.8f, 0.15f).Set(head.Blush, 1.4f).Set(head.Brows, -7).Set(head.Slant, 16).Set(head.Rise, -9)
        .Set(head.Tilt, 0, 0.8f, times: 9).Set(head.Ears, -12).Set(body.Breath, -3, 1.5f)
        .Hands(8, 56, new(1.5f, 0), times: 9, inFront: true).Dangle(2, 9);

    private Act LeanForward() => Looped(1.6f).With(Mouth.Smile)
        .Set(body.Lean, 8).Set(body.Breath, -6, 1.5f).Set(head.Rise, -12).Set(head.Size, 1.06f).Set(head.Turn, 9)
        .Set(head.Nod, -6).Set(head.GazeX, 1).Set(head.GazeY, -0.6f).Set(head.Brows, 5).Hands(-2, 74, inFront: true)
        .Dangle(4);

    private Act LeanBack() => Played(1.5f).With(Mouth.Happy).Shut(Lid.Calm)
        .Set(head.Size, 0.95f).Set(head.Rise, 3).Set(head.Nod, 9).Set(head.Brows, 7).Set(head.Slant, -10)
        .Set(head.Blush, 0.6f).Set(body.Lean, -3).Hands(56, 62).Dangle(16, 2).Wag(2);

    /// <summary>
    /// The side is -1 for the left arm and 1 for the right, and mirrors the pose. With -1 the body
    /// leans -3, the head turns -10 and the gaze goes to -0.8, all towards the target, while the
    /// head tilts 6, against the turn.
    /// </summary>
    private Act Point(Arm arm, int side, float outwards, float down) => Breathe(Looped(1.2f)).With(Mouth.Oh)
        .Set(head.Jaw, 0.6f).Reach(arm, outwards, down, new(5, 8), times: 2, inFront: true).Choose(arm.Points)
        .Set(body.Lean, side * 3).Set(head.Turn, side * 10).Set(head.Nod, -5).Set(head.Tilt, side * -6)
        .Set(head.GazeX, side * 0.8f).Set(head.GazeY, -0.7f).Set(head.Brows, 8);
}
