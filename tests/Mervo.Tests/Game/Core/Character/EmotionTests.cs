/*
 * Checks a character's emotions as state, animation and speech together: which ones end by
 * themselves, which voice takes are heard, and what tickling and the celebration set off. Most
 * tests build a trial scene through Standing, ask for an emotion by way of the shared manager or a
 * simulated finger, then let time pass and read the state and the voice player. Both are looked up
 * through their static instances on each use, so a play must be running first.
 */
using Mervo.Content;
using Mervo.Content.Characters;
using Mervo.Content.Rooms.Common;
using Mervo.Content.Sounds;

namespace Mervo.Tests.Game.Core.Character;

public class EmotionTests
{
    private static CharacterAnimationManager Emotions => CharacterAnimationManager.instance!;

    private static Speaker Speech => AudioPlayer.instance!.voicePlayer;

    internal static Play Standing(
        int kind = CharacterKind.Boy, Action<CharacterCreator>? setUp = null, Stance stance = Stance.Standing) =>
        Play.Trial(
            root =>
            {
                var creator = Cast.Creator(root, new Vector3(0, -8, 0), new Staging { Stance = stance });
                // Runs while the scene is still being built, so parts added here are in place
                // before the first frame.
                setUp?.Invoke(creator);
            },
            new PlayOptions { Character = kind });

    [Fact]
    public void One_shot_emotions_return_to_idle_and_loops_do_not()
    {
        using var play = Standing();
        Action[] oneShots =
        [
            () => Emotions.MakeSmile(0.2f, true), () => Emotions.MakeThank(0.2f, true), () => Emotions.MakeLaugh(0.2f, true),
            () => Emotions.MakeAngry(0.2f, true), () => Emotions.MakeAmazed(0.2f, true), () => Emotions.MakeAmazed(0.2f, true),
            () => Emotions.MakeIdle2(0.2f, true), () => Emotions.MakeLeanBackwards(0.2f),
        ];
        foreach (var emotion in oneShots)
        {
            emotion();
            Assert.False(play.Wait(0.6f).One<CharacterAnimationManager>().IsIdle());
            // Waiting for idle here also means that the next emotion starts from rest.
            play.Until(() => Emotions.animationState == Emotion.Idle, "idling", 4);
        }

        Emotions.MakeStartTeethBrushLOOP(0.2f, true);
        Assert.Equal(Emotion.PerformTeethBrush, play.Wait(10).One<CharacterAnimationManager>().animator.Base.Current);
        Assert.True(Speech is { IsPlaying: true, Loop: true });

        Emotions.MakeStopTeehtBrush(0.2f, true);
        // The voice stops at once, while the animation is given up to 2 seconds to come to rest.
        Assert.False(Speech.IsPlaying);
        play.Until(Emotions.IsIdle, "idling", 2);
    }

    [Fact]
    public void Takes_are_played_in_turn_and_asking_twice_changes_nothing()
    {
        using var play = Standing(CharacterKind.Girl);
        var takes = Voice.Of(CharacterKind.Girl).Smile;

        // The first take is appended to show that the turn wraps round after the last. The second
        // request, made during the smile, must not move on to the next take; after the wait a
        // request counts again.
        foreach (var take in takes.Append(takes[0]))
        {
            Emotions.MakeSmile(0.2f, true);
            Emotions.MakeSmile(0.2f, true);
            Assert.Same(take, Speech.Clip);
            play.Wait(2);
        }
    }

    /// <summary>
    /// Three requests tell taking turns from a single change: the standing girl goes back to the
    /// first way on the third.
    /// </summary>
    [Theory]
    [InlineData(CharacterKind.Girl, Stance.Standing, "Wow Wow2 Wow")]
    [InlineData(CharacterKind.Girl, Stance.Seated, "Wow Wow Wow")]
    [InlineData(CharacterKind.Dog, Stance.Standing, "Wow Wow Wow")]
    public void Only_a_standing_child_has_two_ways_to_be_amazed(int kind, Stance stance, string ways)
    {
        using var play = Standing(kind, stance: stance);

        foreach (string way in ways.Split(' '))
        {
            Emotions.MakeAmazed(0.2f, true);
            Assert.Equal(way, Emotions.animationState);
            play.Wait(2.5f);
        }
    }

    [Fact]
    public void A_loop_can_be_ended_while_it_is_still_fading_in()
    {
        using var play = Standing();

        Emotions.MakeShakingLOOP(0.2f, true);
        // Two frames are about 0.03 seconds, well within the 0.2 asked for the fade.
        play.Step(2).One<CharacterAnimationManager>().MakeIdle(0.2f, true);

        Assert.False(play.Wait(1).One<CharacterAnimationManager>().IsShakingLOOP() || Speech.IsPlaying);
    }

    [Fact]
    public void Tickling_starts_a_laugh_that_ends_soon_after_the_finger_has_left()
    {
        using var play = Standing(setUp: creator =>
            creator.stomach = creator.Node.Child("Tummy").Touchable(3, 3).With(new TicleEmotion()));

        // The zone reaches 1.5 from its centre, so a slide of 7 leaves it. Being away for 0.8
        // seconds does not end the laugh, and the first take is still the clip.
        play.Finger.Take("Tummy").Hold(2).Slide(new Vector2(7, 0)).Hold(0.8f).MoveTo(play.Find("Tummy").XY, speed: 100).Hold(1);
        Assert.True(Emotions.IsLaughtingLOOP() && Speech.IsPlaying);
        Assert.Same(Voice.Of(CharacterKind.Boy).Laugh[0], Speech.Clip);

        // Away for 1.1 seconds, the laugh does end. Lifting the finger ends it sooner: the voice
        // is still heard after 0.25 seconds, and the character is idle 0.5 later.
        play.Finger.Slide(new Vector2(7, 0)).Hold(1.1f);
        Assert.False(Speech.IsPlaying);

        play.Finger.MoveTo("Tummy").Hold(1).Lift().Hold(0.25f);
        Assert.True(Speech.IsPlaying);
        Assert.True(play.Wait(0.5f).One<CharacterAnimationManager>().IsIdle());
    }

    [Fact]
    public void A_tickle_zone_off_the_touch_layer_is_put_on_it_and_both_faults_are_told_in_order()
    {
        // The elbow is given neither a touchable area nor the touch layer, so it draws both
        // warnings; the layer is then set for it.
        using var play = Standing(setUp: creator => creator.Node.Child("Elbow").With(new TicleEmotion()));

        Assert.Equal(["TOUCHABLEINTERFACE: Elbow", "HACK-->", "LAYER NOT \"TOUCH\": Elbow"], play.Warnings);
        Assert.Equal(Layers.Touch, play.Find("Elbow").Layer);
    }

    [Fact]
    public void The_seated_tummy_starts_big_and_shrinks_when_told()
    {
        using var play = Standing(stance: Stance.Seated);
        Assert.True(Emotions.IsStomachBig());

        Emotions.MakeStomachSmall();

        play.Until(Emotions.IsStomachSmall, "a small tummy", 1);
    }

    [Fact]
    public void The_celebration_thanks_applauds_smiles_and_leaves_the_exit_pulsing()
    {
        using var play = Play.Trial(root =>
        {
            // The trial scene has its own camera and touch, which the room brings again.
            root.Children.ToList().ForEach(basic => basic.Active = false);
            CareRoom.Build(root);
            Cast.Creator(root, Vector3.Zero, new Staging());
        });
        var applause = Applause.instance!;
        // Counts active hands on both sides; an inactive hand is one that is not clapping.
        int Clapping() => applause.leftHandAnimators.Concat(applause.rightHandAnimators).Count(hand => hand.Node.Active);

        ExitButton.Celebrate();
        Assert.True(Emotions.IsThanking());
        play.Wait(0.9f);
        // Thanks come first, with no hands or confetti yet at 0.9 seconds. The applause is in full
        // swing at 2.6, and by 7.8 the hands are gone and the character is idle.
        Assert.Equal((0, false), (Clapping(), applause.applauseParticles!.Emitting));

        play.Wait(1.7f);
        Assert.Equal(6, Clapping());
        Assert.True(Emotions.IsSmilingLoop() && AudioPlayer.instance!.IsPlayingSfx2());
        Assert.True(applause.applauseParticles.Particles.Length > 0);

        play.Wait(5.2f);
        Assert.Equal((0, true), (Clapping(), Emotions.IsIdle()));
        // The exit keeps pulsing, so its scale is awaited instead of read at a set moment.
        play.Until(() => ExitButton.instance!.Node.LocalScale.X > 1.2f, "a swell", 1).CheckHealth();
    }
}
