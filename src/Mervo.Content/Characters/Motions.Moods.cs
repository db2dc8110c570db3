/*
 * Builds the timelines for joy, wonder and displeasure, which Emotions registers under their
 * states. Most methods make their own Act, but Beam, Laugh and Pant receive one, so that a short
 * lead-in and the loop after it share a pose and differ in length and number of beats. Changing a
 * value in one of those three therefore changes both, and they still meet.
 */
namespace Mervo.Content.Characters;

// Joy, wonder and displeasure.
internal sealed partial class Motions
{
    /// <summary>
    /// An animal's eyes widen to 1.05 where a child's close to 0.1. The body dips to -0.03, springs
    /// up to 0.02 and is back at 0 just as the act ends at 1.3.
    /// </summary>
    private Act Smile() => Played(1.3f).With(Mouth.Grin)
        .Keys(head.Eyes, (0, 1), (0.15f, body.Looks.IsAnimal ? 1.05f : 0.1f)).Set(head.Tilt, 7).Set(head.Brows, 5)
        .Set(head.Blush, 0.7f).Set(head.Ears, 8).Set(body.Lean, -2)
        .Keys(body.Stretch, (0, 0), (0.12f, -0.03f), (0.45f, 0.02f, Ease.OutBack), (1.3f, 0)).Hands(62, 52).Wag(3)
        .Dangle(10, 2);

    /// <summary>
    /// The lead-in passes 0 sways and so gets no phase either; the loop passes 1, and ears, hands
    /// and tail then move two or three times for each sway.
    /// </summary>
    private Act Beam(Act act, float sways) => act.With(Mouth.Happy)
        .Set(head.Jaw, 1.2f).Set(head.Blush, 1).Set(head.Brows, 7).Set(head.Slant, -8)
        .Set(head.Tilt, 0, 6, sways, phase: sways > 0 ? -0.08f : 0).Set(body.Lean, 0, 3, sways)
        .Set(head.Ears, 6, 5, sways * 2).Hands(74, 36, new(5, -12), sways * 2).Wag(sways * 3).Dangle(12, sways * 2);

    /// <summary>
    /// Both legs swing 16 degrees outwards in the air and are straight again by 0.52.
    /// </summary>
    private Act Thank() => Played(1.7f).With(Mouth.Grin).Shut(Lid.Happy).With(Sign.Love)
        .Jump(34).Set(head.Blush, 1).Set(head.Brows, 7).Hands(78, -22, new(2, -12), times: 4)
        .Set(head.Tilt, 0, 5, times: 2).Set(head.Ears, 14, 10, times: 3).Wag(5, 16).Dangle(16, 3)
        .Keys(body.LeftLeg, (0.15f, 0), (0.34f, 16), (0.52f, 0))
        .Keys(body.RightLeg, (0.15f, 0), (0.34f, 16), (0.52f, 0));

    /// <summary>
    /// Lean and tilt take a quarter of the beats, so a looped act needs a multiple of 4 to end
    /// where it began: 4 beats give one sway. The lead-in has 2 beats in 0.5, the tempo of the
    /// loop's 4 in 1.
    /// </summary>
    private Act Laugh(Act act, float beats) => act.With(Mouth.Grin).With(Sign.Tears, beats)
        .Set(head.Eyes, 0.1f).Set(head.Blush, 1).Set(head.Jaw, 1, 0.13f, beats).Set(head.Nod, 6).Set(head.Brows, 5)
        .Set(head.Slant, -12).Set(head.Rise, 0, 3, beats, phase: -0.15f).Set(body.Stretch, 0, 0.014f, beats)
        .Set(body.Lean, 0, 3.5f, beats / 4).Set(head.Tilt, 0, 4, beats / 4).Set(head.Ears, 5, 8, beats)
        .Hands(-8, 58, new(0, 4), beats, inFront: true).Wag(beats).Dangle(14, beats / 2);

    private Act Pant(Act act, float beats) => act.With(Mouth.Panting)
        .Set(head.Jaw, 1, 0.09f, beats).Set(head.Blush, 0.8f).Set(head.Brows, 7).Set(head.Tilt, 7)
        .Set(body.Breath, 0, 2, beats).Set(head.Ears, 14, 8, beats).Hands(6, 36, new(0, 5), beats, inFront: true)
        .Wag(beats, 22);

    /// <summary>
    /// The arms share a place but swing by 9 and -9, so the paws knead in turn.
    /// </summary>
    private Act Purr() => Looped(1.6f).With(Mouth.Smile).With(Sign.Love)
        .Set(head.Blush, 1).Set(head.Brows, 6).Set(head.Slant, -8).Set(head.Tilt, 0, 9).Set(head.Turn, 0, -6)
        .Set(body.Lean, 0, 2).Set(head.Ears, -8, 4, times: 2).Wag(1, 16)
        .Reach(body.LeftArm, 4, 42, new(0, 9), times: 2, inFront: true)
        .Reach(body.RightArm, 4, 42, new(0, -9), times: 2, inFront: true);

    private Act Wonder() => Played(1.4f).With(Mouth.Oh).With(Sign.Wonder)
        .Jump(16).Set(head.Eyes, 1.17f).Set(head.Brows, 14).Set(head.Ears, 14).Set(head.HairLift, 1.04f).Hands(82, 14)
        .Set(body.Tail, 16);

    private Act Gasp() => Played(1.4f).With(Mouth.Oh).With(Sign.Wonder)
        .Set(head.Jaw, 0.8f).Set(head.Eyes, 1.17f).Set(head.Brows, 14).Set(head.Size, 1.04f).Set(head.Tilt, -6)
        .Set(head.Blush, 0.6f).Hands(62, -42, inFront: true);

    /// <summary>
    /// The arms fold across the chest at heights 50 and 36, one above the other. The right leg
    /// lifts 20 degrees and stamps down at 0.55; the squash starts at 0.53 and is deepest at 0.6,
    /// so the body seems to take the blow.
    /// </summary>
    private Act Sulk() => Played(1.6f).With(Mouth.Frown).With(Sign.Huff, beats: 3)
        .Choose(head.Glare).Set(head.Brows, -9).Set(head.Slant, 22).Set(head.Blush, 1).Set(head.Nod, -5)
        .Set(head.Rise, -6).Set(head.Turn, 0, 7, times: 3).Set(head.Ears, -16).Wag(4, 6)
        .Reach(body.LeftArm, -54, 50, inFront: true).Reach(body.RightArm, -54, 36, inFront: true)
        .Keys(body.RightLeg, (0.2f, 0), (0.45f, 20), (0.55f, 0, Ease.InQuad))
        .Keys(body.Stretch, (0.53f, 0), (0.6f, -0.03f), (0.8f, 0));

    private Act Shiver() => Looped(1).With(Mouth.Clenched).With(Sign.Shiver, beats: 8)
        .Set(head.Jaw, 0.9f, 0.15f, times: 10).Set(head.Slant, -20).Set(head.Brows, 5).Set(head.Eyes, 0.85f)
        .Set(head.Rise, -7).Set(head.Ears, -14, 2, times: 10).Set(body.Sway, 0, 2.5f, times: 10)
        .Set(head.Tilt, 0, 1, times: 9).Set(body.LeftLeg, -4).Set(body.RightLeg, -4).Set(body.Tail, -22)
        .Reach(body.LeftArm, -58, 30, new(0, 4), times: 3, inFront: true)
        .Reach(body.RightArm, -58, 46, new(0, -4), times: 3, inFront: true);
}
