/*
 * Checks the washing half of the bathroom: feet and sponge, dirt on the back, shampoo and shower,
 * and what happens when washing is interrupted. Most tests open the whole scene, act through a
 * scripted finger and read the outcome from BathStates and the character's animation; the dirt is
 * tried alone on a small stage built for it. Game time moves on only through the steps and holds
 * that a test asks for, so the lengths of the holds are part of what is tested. WashFeet, Lather,
 * Rinse and Show come from BathPlaythrough.
 */
using Mervo.Game.Scenes.Bathroom.BathScene;
using Mervo.Game.Scenes.Bathroom.Shared;
using static Mervo.Playtest.Playthroughs.BathPlaythrough;

namespace Mervo.Tests.Game.Scenes.Bathroom.BathScene;

public sealed class WashingTests
{
    private static BathStates States => BathStates.instance!;

    private static CharacterAnimationManager Emotions => CharacterAnimationManager.instance!;

    [Fact]
    public void The_feet_rise_for_the_sponge_and_count_as_clean_once_it_is_let_go()
    {
        using var play = Play.Open(SceneNames.Bathroom);
        var feet = play.All<Feet>().ToList();
        // The resting height, against which both the rise and the return at the end are measured.
        float lowered = feet[0].Node.Y;

        play.Finger.Take("Sponge").Hold(1);
        Assert.True(feet[0].Node.Y > lowered + 2);
        play.Finger.Rub(feet[0].Node, 10, until: () => feet[0].clean);
        Assert.True(Emotions.IsLaughtingLOOP());
        Assert.False(feet[1].clean);
        // Two seconds without rubbing let the laughter die down while the sponge is still in the
        // hand.
        play.Finger.Rub(feet[1].Node, 10, until: () => feet[1].clean).Hold(2);
        Assert.False(Emotions.IsLaughtingLOOP());
        // Both feet are clean by now, yet the shared state does not say so until the sponge is
        // released.
        Assert.False(States.legsClean);

        play.Finger.Release();
        Assert.True(States.legsClean && Emotions.IsThanking());
        play.Wait(1);
        Assert.Equal(lowered, feet[0].Node.Y, 0.001f);
    }

    [Fact]
    public void A_foot_asked_to_come_up_waits_for_its_pause_and_then_makes_way_for_toys_on_its_way_up()
    {
        using var play = Play.Open(SceneNames.Bathroom);
        var foot = play.All<Feet>().First();
        // The foot gets a node of its own as toy collider, so that the test can watch which layer
        // it is moved to.
        var bumper = foot.toyCollider = foot.Node.Child("Bumper");
        float lowered = foot.feetObj.Y;

        foot.SetNeedToShow();
        // The first request comes before the pause is over and must change neither the height nor
        // the layer.
        play.Wait(1);
        Assert.Equal((lowered, Layers.Default), (foot.feetObj.Y, bumper.Layer));

        // The fixed pause and its random part together are long enough whatever chance decides, so
        // the second request is accepted.
        play.Wait(foot.theoreticalTimeToShowFeet + foot.randomizationOfShowTimer);
        foot.SetNeedToShow();
        // The bumper joins the layer of the floating toys as soon as the foot is asked up, to push
        // them aside, and must leave it again once the foot has risen.
        Assert.Equal(Layers.ToyInWater, bumper.Layer);
        play.Until(() => !foot.needToShow, "the foot to be up");
        Assert.Equal((true, Layers.Default), (foot.feetObj.Y > lowered + 2, bumper.Layer));

        // Up once, it does not come again until a new pause has passed.
        foot.SetNeedToShow();
        play.Wait(2 * foot.showTime);
        Assert.Equal((false, lowered), (foot.needToShow, foot.feetObj.Y));
    }

    /// <summary>
    /// At 0.3 a level the alpha goes 0.7, 0.4, 0.1, and the fourth wipe would give -0.2 but must
    /// stop at 0. At 0.25 the fourth wipe lands on 0 exactly, and at 1 the first wipe is already
    /// the last, so the loop below does not run.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 4)]
    [InlineData(0.25f, 4)]
    [InlineData(1, 1)]
    public void Dirt_on_the_back_fades_a_level_at_a_time_and_shows_when_it_may_be_cleaned(float level, int wipes)
    {
        // Assigned inside the callback, which has run by the time Trial returns.
        BathBackDirt dirt = null!;
        using var play = Play.Trial(root =>
        {
            var looks = Sheet.FromText(
                """<svg xmlns="http://www.w3.org/2000/svg"><g id="idle"><path d="M0 0H8V8Z"/></g><g id="ready"><path d="M0 0H9V9Z"/></g></svg>""");
            var patch = root.Child("Back").With(new Sprite(looks["idle"]));
            dirt = patch.Add(new BathBackDirt { idle = looks["idle"], ready = looks["ready"], oneLevelFader = level });
        });
        var sprite = dirt.Node.Need<Sprite>();

        dirt.readyForCleaning = true;
        // The picture follows readyForCleaning when the game takes a step, so the flag alone would
        // not show yet.
        play.Step();
        Assert.Same(dirt.ready, sprite.Picture);
        dirt.readyForCleaning = false;
        play.Step();
        Assert.Same(dirt.idle, sprite.Picture);

        for (int wipe = 1; wipe < wipes; wipe++)
        {
            dirt.FadeOneLevel();
            Assert.True(dirt.dirty);
            Assert.Equal(1 - (wipe * level), sprite.Alpha, 0.0001f);
        }

        dirt.FadeOneLevel();
        Assert.Equal((false, 0f), (dirt.dirty, sprite.Alpha));
        // A wipe on a spot that is already clean must not push the alpha below zero.
        dirt.FadeOneLevel();
        Assert.Equal(0f, sprite.Alpha);
    }

    [Theory]
    [InlineData(CharacterKind.Girl)]
    [InlineData(CharacterKind.Dog)]
    public void Water_alone_wets_the_hair_but_does_not_clean_it(int kind)
    {
        using var play = Play.Open(SceneNames.Bathroom, kind);
        play.Finger.Take("Shower").Hold(1);
        // The dog has an animation of its own under the shower; the girl shuts her eyes and mouth.
        Assert.True(kind == CharacterKind.Dog ? Emotions.IsDogTongueLoop() : Emotions.IsBlindedAndMouthShutedLOOP());
        play.Finger.Release().Hold(1);
        Assert.True(Emotions.IsIdle());

        Rinse(play, sweeps: 6);
        // Six sweeps soak the hair, but without shampoo it cannot count as clean.
        Assert.Equal((true, false), (States.hairWet, States.hairClean));
    }

    [Fact]
    public void The_hair_is_not_clean_until_the_last_foam_is_gone_and_the_applause_waits_for_the_shower()
    {
        using var play = Play.Open(SceneNames.Bathroom);
        // The feet have to be done as well before the bath counts as finished, so they are washed
        // first and the hair is what the exit waits for.
        WashFeet(play);
        Rinse(play, sweeps: 6);
        Lather(play);
        var drops = play.One<WaterParticleCollisionHandler>();

        play.Finger.Take("Shower").Hold(2);
        // The count of washed foam reaches its goal while some foam is still on the hair, which
        // shows that the count alone does not make the hair clean.
        Assert.True(drops.howManyWashed >= drops.needToWashCount);
        Assert.False(States.hairClean);

        play.Finger.Rub(new Vector2(0, 9), 20, until: () => States.hairClean, reach: new Vector2(4, 0)).Hold(3);
        Assert.True(States.hairClean);
        // Three seconds after the hair is clean the exit state is still untouched, because the
        // shower is still in the hand.
        Assert.False(States.exitStateChanged);
        play.Finger.Release().Hold(1.5f);
        // The exit gets ready between 1.5 and 2.1 seconds after the shower is let go.
        Assert.False(ExitButton.instance!.readyForExit);
        Assert.True(play.Wait(0.6f).One<ExitButton>().readyForExit);
    }

    [Fact]
    public void Shampoo_amazes_on_the_hair_and_angers_when_it_is_kept_in_an_eye()
    {
        using var play = Play.Open(SceneNames.Bathroom);
        var shampoo = play.One<Shampoo>();
        // The bottle's mouth is steered, not its middle, and the speed of 1000 takes it to the
        // crown almost at once.
        play.Finger.Take(shampoo.Node).Steering(shampoo.entryObj).Hold(0.8f).MoveTo(play.Find("Crown").XY, speed: 1000)
            .Hold(0.2f);
        Assert.True(shampoo.particleFlow.Emitting && Emotions.IsAmazed());

        play.Finger.Hold(1.5f).MoveTo("EyePlace").Hold(1.5f);
        // After 1.5 seconds at the eye there is no anger yet; it has to follow within the next 0.7
        // seconds.
        Assert.False(shampoo.particleFlow.Emitting || Emotions.IsAngry());
        Assert.True(play.WaitFor(Emotions.IsAngry, 0.7f));
    }

    [Fact]
    public void Playing_halfway_through_the_hair_leaves_it_as_it_was_and_the_bath_can_be_finished()
    {
        using var play = Play.Open(SceneNames.Bathroom, CharacterKind.Cat);
        Lather(play);
        // A short rinse stops between dry and wet, so that a change in either direction would be
        // noticed later.
        play.Finger.Take("Shower").Hold(0.8f).Release().Hold(1);
        var (halfway, height) = (Wetness(), play.Find("Crown").Y);
        Assert.InRange(halfway, 1, 89);

        Show(play, washing: false);
        // The crown's new height and the missing sponge prove that the scene really is in play
        // mode before the shower is used there.
        Assert.True(play.Find("Crown").Y != height && play.Stage.Find("Sponge") is null);
        play.Finger.Take("Shower").Rub(new Vector2(0, 9), 10, reach: new Vector2(3, 0)).Release();
        // The weights must be exactly what they were: showering while playing may not count
        // towards washing.
        Assert.Equal((halfway, false), (Wetness(), States.hairWet));

        Playthrough.Named(SceneNames.Bathroom)!.Finish(play);
        play.Until(() => ExitButton.instance!.readyForExit, "the applause");

        // The mean weight of the wet blend shape over the parts of the hair.
        static float Wetness() =>
            CharacterHairMorpher.instance!.hairParts.Average(part => part.Need<MeshView>().GetWeight((int)HairBlendShape.Wet));
    }

    [Fact]
    public void Sliding_off_the_mode_button_only_turns_the_tap_off()
    {
        using var play = Play.Open(SceneNames.Bathroom);
        play.Finger.Tap("Tap");
        Assert.True(BathTap.instance!.opened);

        play.Finger.Take("ToPlayButton").MoveTo(Vector2.Zero).Release().Hold(2);
        // The mode changer's bathMode is true while washing, so true here means that the mode has
        // not changed.
        Assert.Equal((true, false), (BathModeChanger.instance!.bathMode, BathTap.instance!.opened));
    }

    [Fact]
    public void A_sponge_that_the_curtains_take_away_leaves_no_laughter_behind()
    {
        using var play = Play.Open(SceneNames.Bathroom);
        play.Finger.Take("Sponge").Hold(1).Rub("LeftFoot", 1);
        // Closes the curtains while the sponge is rubbing. The finger then rubs on for three
        // seconds, which must not start the laughter or its sound again.
        Curtains.instance!.SetClose();
        play.Finger.Rub("LeftFoot", 3);

        Assert.False(Emotions.IsLaughtingLOOP() || InAirChecker.instance!.isSomethingInAirNow);
        Assert.Null(AudioPlayer.instance!.sfxLoopingPlayer.Clip);
    }

    [Fact]
    public void The_showers_ripples_come_from_a_pool_and_go_back_to_it()
    {
        using var play = Play.Open(SceneNames.Bathroom);
        var pool = UsedWater.instance!.notUsedWaterParticles;
        int all = pool.Count;

        play.Finger.Take("Shower").MoveTo(new Vector2(5.5f, 0)).Hold(4);
        // At least four ripples are out of the pool while the shower runs.
        Assert.InRange(pool.Count, 0, all - 4);
        play.Finger.Release().Hold(1.5f);
        // Equal counts show that all ripples came back, and the distinct count that none was put
        // back twice.
        Assert.Equal((all, all), (pool.Count, pool.Distinct().Count()));
    }
}
