/*
 * Drives a standing character through a simulated play and checks its eyes: blinking, pupils that
 * follow the finger, the lids shown per emotion, and narrowing during a smile. Every test opens
 * its play through Standing, which has to come before the first use of Eyes, because that property
 * looks up the live handler singleton on each access. Time passes through the play's steps and
 * waits.
 */
using static Mervo.Tests.Game.Core.Character.EmotionTests;

namespace Mervo.Tests.Game.Core.Character;

public class EyesTests
{
    private static CharacterAnimationHandler Eyes => CharacterAnimationHandler.instance!;

    [Fact]
    public void Ten_minutes_of_blinking_and_fidgeting_leave_the_pupils_as_they_were()
    {
        using var play = Standing(CharacterKind.Cat);
        var pupil = Eyes.leftEyeBall!;
        var (place, size) = (pupil.LocalPosition, pupil.WorldScale);
        int blinks = 0;
        var states = new HashSet<string>();

        while (Clock.Time < 600)
        {
            bool wasShut = Eyes.flipUpEyesUp[0].Enabled;
            play.Step();
            // Counts the change from open to shut, so a lid that stays closed over several steps
            // adds one blink.
            blinks += Eyes.flipUpEyesUp[0].Enabled && !wasShut ? 1 : 0;
            states.Add(Eyes.animator.Base.Current);
        }

        // The clock may stop in mid-blink, so a fresh blink is awaited and given a quarter of a
        // second to end before the pupils are compared.
        play.Until(() => Eyes.flipUpEyesUp[0].Enabled, "one more blink").Wait(0.25f);
        // Over 600 seconds this allows one blink per 2 to 6.7 seconds on average.
        Assert.InRange(blinks, 90, 300);
        Assert.Contains(Emotion.Idle2, states);
        Assert.True(pupil.LocalPosition.IsAt(place) && Vector3.Distance(pupil.WorldScale, size) < 1e-4f);
        Assert.Equal(1, Eyes.leftEye.LocalScale.Y);
    }

    [Theory]
    [MemberData(nameof(PlaythroughTests.Characters), MemberType = typeof(PlaythroughTests))]
    public void The_pupils_turn_towards_the_finger_and_drift_back(int kind)
    {
        using var play = Standing(kind);
        var places = CharacterPlaces.instance!;
        // Averages how far both eyeballs lie from their eye places, which leaves out where the
        // face stands.
        Vector2 Gaze() => (Eyes.leftEyeBall!.XY - places.leftEye.XY + Eyes.rightEyeBall!.XY - places.rightEye.XY) / 2;
        var rest = Gaze();

        foreach (var direction in new Vector2[] { new(1, 0), new(-1, 0), new(0, 1), new(0, -1) })
        {
            play.Finger.Press(places.nose.XY + direction * 7).Hold(0.3f);
            // The dot product keeps the part of the shift that points at the finger, so one
            // positive range serves all four directions.
            Assert.InRange(Vector2.Dot(Gaze() - rest, direction), 0.2f, 0.24f);
            play.Finger.Release().Hold(0.3f);
            Assert.InRange(Vector2.Distance(Gaze(), rest), 0, 0.001f);
        }
    }

    [Theory]
    [InlineData(CharacterKind.Boy, Emotion.Blow, "up")]
    [InlineData(CharacterKind.Girl, Emotion.Blow, "down")]
    [InlineData(CharacterKind.Dog, Emotion.ShutEyesAndMouth, "up")]
    [InlineData(CharacterKind.Dog, Emotion.ShutEyesAndMouthStrong, "down")]
    [InlineData(CharacterKind.Dog, Emotion.Smelling, "open")]
    [InlineData(CharacterKind.Cat, Emotion.PerformTeethBrush, "up")]
    [InlineData(CharacterKind.Boy, Emotion.PerformTeethBrush, "open")]
    [InlineData(CharacterKind.Girl, Emotion.LaughLoop, "up")]
    public void Each_kind_closes_its_eyes_in_its_own_way(int kind, string state, string shown)
    {
        using var play = Standing(kind);

        Eyes.animator.Base.Play(state);
        play.Wait(0.5f);

        // Comparing all three renderers at once also proves that the two other ways of closing are
        // off.
        Assert.Equal(
            (shown == "up", shown == "down", shown == "open"),
            (Eyes.flipUpEyesUp[0].Enabled, Eyes.flipUpEyesDown[0].Enabled, Eyes.flipDownEyes[0].Enabled));
    }

    [Theory]
    [MemberData(nameof(PlaythroughTests.Characters), MemberType = typeof(PlaythroughTests))]
    public void Bliss_narrows_the_eyes_until_it_ends(int kind)
    {
        using var play = Standing(kind);

        // The smile is asked for again before every step; 120 rounds give the scale time to settle
        // at 0.4.
        for (int frame = 0; frame < 120; frame++, play.Step())
        {
            CharacterAnimationManager.instance!.MakeSmileWithEyeScaleLoop(0.2f, true, false);
        }

        Assert.Equal(0.4f, Eyes.leftEye.LocalScale.Y, 0.001);
        CharacterAnimationManager.instance!.StopSmiling();
        Assert.Equal(1, play.Wait(0.6f).One<CharacterAnimationHandler>().leftEye.LocalScale.Y);
    }
}
