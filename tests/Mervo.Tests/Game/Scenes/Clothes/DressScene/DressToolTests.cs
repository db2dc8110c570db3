/*
 * Tries each tool of the dressing room, from towel and dryer to perfume and dye, and checks what
 * it does on and off the character and when its work is reported. Later tools are out of reach
 * until the character is dry, so their tests begin with DressPlaythrough.Dry. Sounds are compared
 * through Loop, the clip on the looping player, which is null when no tool sounds.
 */
using Mervo.Game.Scenes.Clothes.DressScene;
using Mervo.Playtest.Playthroughs;

namespace Mervo.Tests.Game.Scenes.Clothes.DressScene;

public sealed class DressToolTests : DressFixture
{
    private static CharacterHairMorpher Hair => CharacterHairMorpher.instance!;

    private static Sound? Loop => AudioPlayer.instance!.sfxLoopingPlayer.Clip;

    /// <summary>
    /// The rows start the rubbing below, on and above the tummy, and each has to dry all the wet
    /// places.
    /// </summary>
    [Theory]
    [InlineData(-3.5f)]
    [InlineData(0)]
    [InlineData(4.5f)]
    public void The_towel_dries_wherever_it_rubs_but_reports_only_when_put_down(float aboveTummy)
    {
        var towel = Room.One<DressTowel>();
        // Ten seconds of holding still leave the towel's work undone, because only rubbing dries.
        Finger.Take("Towel").Steering(towel.Node).MoveTo(Tummy + new Vector2(0, aboveTummy)).Hold(10);
        Assert.True(towel.wet);

        // Rubs on the spot until IsDry holds, for 12 s at most. The drips have stopped by then,
        // but dryBody waits for the release.
        Finger.Rub(towel.Node.XY, seconds: 12, towel.IsDry).Hold(0.5f);
        Assert.All(towel.wetPlaces, place => Assert.True(place.Need<Emitter>().Rate <= 0));
        Assert.False(States.dryBody);

        Finger.Release().Hold(4);
        Assert.True(States.dryBody);

        // With the hair still wet, nothing else comes.
        Assert.All(["Comb", "Perfume", "DyeJar", "Doors"], name => Assert.Null(Finger.FreeSpotOn(Room.Find(name))));
    }

    [Fact]
    public void A_wet_patch_dried_in_one_go_loses_its_picture_and_its_drips()
    {
        var (sprite, drips) = (new Sprite(null) { Colour = Colour.Hex(0x4FB3E8) }, Room.Find("WetLeftArm"));
        var patch = Room.Stage.Scene.Child("Patch").With(sprite).Add(new DressWetPlace { waterDrops = drips });
        patch.Dry();
        // The colour keeps its hue and only its alpha falls to 0, so the patch fades from sight
        // while its drips are switched off.
        Assert.Equal((true, false, Colour.Hex(0x4FB3E8, 0)), (patch.dry, drips.Active, sprite.Colour));
    }

    [Fact]
    public void The_dryer_tickles_below_the_head_and_dries_only_at_it()
    {
        var dryer = Room.One<Phen>();
        // Seven seconds at the tummy bring laughter and the dryer's sound, but leave the hair wet.
        Finger.Take("HairDryer").Steering(dryer.entryObject).MoveTo(Tummy).Hold(7);
        Assert.True(Emotions.IsLaughtingLOOP());
        Assert.Same(dryer.phenActive, Loop);
        Assert.False(Hair.isHairDry);

        // One second at the hair only begins the drying: the state is Drying, dryHairs is still
        // false, and letting go stops both the sound and the air waves.
        Finger.MoveTo(Hair.Node.XY).Hold(1);
        Assert.True(Emotions.IsWindBlowIntoFaceLOOP());
        Finger.Release().Hold(1);
        Assert.Equal((HairState.Drying, false, null), (Hair.currHairState, States.dryHairs, Loop));
        Assert.False(dryer.airWaveObjs[0].Active);

        Finger.Take("HairDryer").Steering(dryer.entryObject).MoveTo(Hair.Node.XY).Hold(5).Release().Hold(0.2f);
        Assert.True(States.dryHairs && Emotions.IsThanking());
        // The body has not been towelled, so dry hair alone does not set driveIn.
        Assert.False(States.driveIn);
    }

    [Fact]
    public void The_perfume_sprays_only_at_the_character_and_its_last_puff_does_not_silence_the_next_tool()
    {
        DressPlaythrough.Dry(Room);
        var perfume = Room.One<DressPerfume>();
        // This spot is beside the character, so two seconds there count no sprays.
        Finger.Take("Perfume").MoveTo(new Vector2(6, -8)).Hold(2);
        Assert.Equal(0, perfume.currentPerfumeSpraysToChangeState);

        Finger.Steering(perfume.perfumeEntry).MoveTo(Tummy);
        Room.Until(() => States.perfume, "enough perfume");
        Assert.Equal(5, perfume.currentPerfumeSpraysToChangeState);

        // The dryer is taken at once, while the last puff may still be in the air. A second later
        // its loop must still be playing and the puff must be gone.
        Finger.Release().Take("HairDryer").Hold(1);
        Assert.Same(Room.One<Phen>().phenActive, Loop);
        Assert.Null(Room.Stage.Find("PerfumePuff"));
    }

    [Fact]
    public void Dye_stays_only_on_the_character_and_stops_the_tickling()
    {
        DressPlaythrough.Dry(Room);
        // The rub is beside the character: the ball follows the finger, but no dab with time
        // remaining is left there.
        Finger.Take("DyeJar").Rub(new Vector2(6, 4), seconds: 1);
        var dabs = Room.Find("Dabs").Need<Emitter>();
        Assert.Equal(Finger.Position.X, SkinDyes.instance!.dyeBallInstance!.X, 0.01f);
        Assert.DoesNotContain(dabs.Particles.ToArray(), dab => dab.Remaining > 0);
        Assert.Same(CharacterPlaces.instance!.bodyRenderer.Material, dabs.CoatOn);

        // With dye out, a rub on the tummy leaves dabs instead of setting off laughter, and one
        // second of it is too little to count as dyed.
        Finger.Release().Press(Tummy).Rub(Tummy, seconds: 1).Release();
        Assert.True(dabs.Particles.Length > 10);
        Assert.False(Emotions.IsLaughtingLOOP() || States.dyed);

        // The old ball leaves no more dabs while a new one is out, and goes with its last.
        int left = dabs.Particles.Length;
        Finger.Take("DyeJar").Rub(Tummy, seconds: 1).Release();
        Assert.True(dabs.Particles.Length <= left);
        // Once the towel has been tapped and 11 s have passed, the balls are gone and the tummy is
        // ticklish again.
        Finger.Tap("Towel").Hold(11).Press(Tummy);
        Assert.Empty(Room.All<SkinDye>());
        Assert.True(Emotions.IsLaughtingLOOP());
    }

    [Fact]
    public void The_jar_is_there_only_while_nothing_is_worn()
    {
        DressPlaythrough.Dry(Room);
        var jar = Room.Find("DyeJar");
        PutOn("spotty-socks");
        // FreeSpotOn gives null when the finger has nowhere to touch the jar.
        Assert.Null(Finger.FreeSpotOn(jar));

        // Lifted and dropped straight back: the jar that had begun to grow must go again.
        Finger.Tap("spotty-socks").Hold(1.5f);
        Assert.Null(Finger.FreeSpotOn(jar));
        Assert.Equal(0, jar.LocalScale.X);

        // Dropped away from the body, the socks are no longer worn and the jar comes back within a
        // second.
        Finger.Take("spotty-socks").MoveTo(new Vector2(5, 0)).Release().Hold(1);
        Assert.NotNull(Finger.FreeSpotOn(jar));
    }

    [Fact]
    public void The_scene_ends_dyed_or_not_but_waits_for_the_finger()
    {
        DressPlaythrough.Dry(Room);
        DressPlaythrough.Dye(Room);
        DressPlaythrough.Comb(Room);
        PutOn("raincoat");
        Assert.True(Emotions.IsAmazed());
        PutOn("trainers");
        Assert.True(Emotions.IsThanking());

        // Eight seconds of spraying finish the perfume, the last task here, but the perfume is
        // still in the hand and so the ending is held back.
        Finger.Take("Perfume").MoveTo(Tummy).Hold(8);
        Assert.True(States.perfume && States.dyed);
        Assert.False(States.readyForExit);
        Finger.Release().Hold(2);
        Assert.True(ExitButton.instance!.readyForExit);
    }
}
