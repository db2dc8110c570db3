/*
 * Plays with the bath toys through scripted fingers and checks where they come to rest, what is
 * heard and how the character reacts. A test opens the scene with OpenPlayMode, gets toys from
 * TakeFreshToy or already afloat from Float, and then lets game time pass with Wait, Hold or Until
 * before it asserts. The toys share one looping sound player and one character, so several tests
 * are about which toy has them. WaterPlayTests borrows OpenPlayMode as well.
 */
using Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;
using static Mervo.Playtest.Playthroughs.BathPlayPlaythrough;
using static Mervo.Playtest.Playthroughs.BathPlaythrough;

namespace Mervo.Tests.Game.Scenes.Bathroom.BathScene;

public sealed class ToyTests
{
    private static CharacterAnimationManager Emotions => CharacterAnimationManager.instance!;

    /// <summary>
    /// The clip in the second looping player, which the toys share with the running tap; null when
    /// nothing loops there.
    /// </summary>
    private static Sound? Loop => AudioPlayer.instance!.sfxLoopingPlayer2.Clip;

    /// <summary>
    /// The flag has to be set in the before callback, ahead of the scene's opening, for the
    /// bathroom to start in play mode rather than washing.
    /// </summary>
    internal static Play OpenPlayMode() => Play.Open(SceneNames.Bathroom, before: () => NextLevelName.bathMode = true).Wait(0.5f);

    /// <summary>
    /// The toy is moved to y 3 or -3 first and then to letGoAt, so the same finger can arrive from
    /// above or from below. In the third case it goes up to 3, is let go at -2, and must splash and
    /// settle between -4.25 and -3.99.
    /// </summary>
    [Theory]
    [InlineData(false, -3, -3, false)]
    [InlineData(false, 6, -0.5f, true)]
    [InlineData(true, -2, -4, true)]
    public void A_toy_floats_where_it_is_let_go_unless_it_comes_from_above(
        bool lifted, float letGoAt, float floatsAt, bool splashes)
    {
        using var play = OpenPlayMode();
        var toy = Float(play, x: 0);
        play.Wait(1.5f).Finger.Take(toy.Node).Steering(toy.Node).MoveTo(new Vector2(0, lifted ? 3 : -3))
            .MoveTo(new Vector2(0, letGoAt)).Lift();
        play.Until(() => toy.inWater, "the landing");

        Assert.InRange(toy.Node.Y, floatsAt - 0.25f, floatsAt + 0.01f);
        Assert.Equal(splashes, play.Stage.Find("Splash") is not null);
    }

    /// <summary>
    /// At -5.5 the toy still touches the water and sinks; at -9 it misses the water. Either way it
    /// must have left ToyFollow's list after 0.6 seconds and the scene 1.5 seconds later.
    /// </summary>
    [Theory]
    [InlineData(-5.5f, true)]
    [InlineData(-9, false)]
    public void A_toy_that_is_let_go_too_low_sinks_or_falls_away(float letGoAt, bool reachesWater)
    {
        using var play = OpenPlayMode();
        var toy = TakeFreshToy(play, play.Finger);
        play.Finger.MoveTo(new Vector2(0, letGoAt)).Release().Hold(0.6f);

        Assert.Equal(reachesWater, toy.inWater);
        Assert.DoesNotContain(toy, ToyFollow.instance!.toys);
        Assert.DoesNotContain(toy, play.Wait(1.5f).All<Toy>());
    }

    [Fact]
    public void Every_toy_has_its_own_sound_and_brings_the_reaction_of_its_kind()
    {
        using var play = OpenPlayMode();
        HashSet<Sound?> sounds = [];
        // Takes as many fresh toys as there are toy types; the final count of 12 different sounds
        // fails if toys repeat each other's sound too often.
        foreach (var _ in Enum.GetValues<ToyTypes>())
        {
            var toy = TakeFreshToy(play, play.Finger);
            sounds.Add(toy.inActionSound);
            // A toy with a looping sound must occupy the looping player; one without must leave it
            // empty and be heard through sfxPlayer2 instead.
            Assert.Equal(toy.needToPlayWithLoop ? toy.inActionSound : null, Loop);
            Assert.True(toy.needToPlayWithLoop || AudioPlayer.instance!.sfxPlayer2.IsPlaying);
            // The reaction goes by the number of the toy's type: up to 5 amazes, 6 to 8 brings
            // laughter, and anything higher a smile. Reordering the enum would therefore break
            // this.
            Assert.True((int)toy.toyType switch
            {
                <= 5 => Emotions.IsAmazed(),
                <= 8 => Emotions.IsLaughtingLOOP(),
                _ => Emotions.IsSmilingLoop(),
            });
            // Two seconds let the sound and the reaction end, so that the next toy is not judged
            // by what this one left behind.
            play.Finger.Release().Hold(2);
            Assert.True(Emotions.IsIdle() && Loop is null);
        }

        Assert.Equal(12, sounds.Count);
    }

    [Fact]
    public void Of_two_held_toys_the_first_is_heard_until_it_is_let_go()
    {
        using var play = OpenPlayMode();
        // The fish is the third toy to be taken, so one more has to be floated between it and the
        // duck.
        var (duck, _, fish) = (Float(play, x: -4), Float(play, x: 4), Float(play, x: 0));
        play.Fingers[0].Take(duck.Node);
        play.Fingers[1].Take(fish.Node);
        // The duck has no looping sound, so an empty player shows that the fish, though held and
        // able to loop, is kept silent by the toy held before it.
        Assert.True(duck.isDraggingNow && fish.isDraggingNow && Loop is null);

        play.Fingers[0].Release().Hold(0.5f);
        Assert.True(Loop == fish.inActionSound && Emotions.IsLaughtingLOOP());
    }

    [Fact]
    public void A_toy_that_is_caught_again_at_once_goes_on_sounding_over_the_tap_and_then_gives_way_to_it()
    {
        using var play = OpenPlayMode();
        var (_, _, fish) = (Float(play, x: -4), Float(play, x: 4), Float(play, x: 0));
        play.Finger.Tap("Tap");
        // The tap's sound runs in the same looping player as the fish's, which is why the clip is
        // kept here to recognise it again at the end.
        var water = Loop;

        play.Finger.Take(fish.Node).Release().Take(fish.Node).Hold(1);
        Assert.True(Loop == fish.inActionSound && Emotions.IsLaughtingLOOP());
        // More than half a second played after a one-second hold shows that the loop is really
        // running and is not being started over and over.
        Assert.True(AudioPlayer.instance!.sfxLoopingPlayer2.Time > 0.5f);
        play.Finger.Release();
        Assert.Same(water, Loop);
    }

    [Fact]
    public void The_oldest_toy_sinks_for_the_sixth_even_in_the_hand_and_does_no_harm()
    {
        using var play = OpenPlayMode();
        // The positions repeat as -4, 0, 4, -4, 0, 4, which spreads the six toys over the tub.
        Toy[] toys = [.. Enumerable.Range(0, 6).Select(i => Float(play, x: i % 3 * 4 - 4))];
        // A second finger holds the fish, because Float needs the first one to bring in another
        // toy.
        var (fish, holder) = (toys[2], play.Wait(2).Fingers[1]);
        // The list runs from the oldest toy to the newest. With the fish at its head, the next toy
        // floated pushes the fish out.
        Assert.Same(fish, ToyFollow.instance!.toys[0]);
        holder.Take(fish.Node).MoveTo(new Vector2(-4, 4));

        Float(play, x: 0);
        // The finger goes on moving after its toy has sunk, and is released later still; neither
        // may raise an error or leave a sound, a reaction or a held toy behind.
        holder.MoveTo(new Vector2(4, 4)).Hold(2);
        Assert.False(fish.Exists());
        Assert.True(Loop is null && Emotions.IsIdle() && !InAirChecker.instance!.isSomethingInAirNow);
        Assert.Null(ToyFollow.instance!.FindMainDraggingToy());
        holder.Release();
        play.CheckHealth();
    }

    [Fact]
    public void Toys_that_are_dropped_on_one_spot_part_and_stay_in_the_tub()
    {
        using var play = OpenPlayMode();
        List<Toy> toys = [];
        for (int i = 0; i < 4; i++)
        {
            toys.Add(TakeFreshToy(play, play.Finger));
            play.Finger.Release().Hold(1);
        }

        Assert.All(toys, toy => Assert.True(toy.inWater && toy.Node.X < 5.8f && toy.Node.Y < 0));
        // Each toy finds itself at distance 0, so exactly one match within 2 units means that no
        // other toy is that close.
        Assert.All(toys, toy => Assert.Single(toys, other => Vector2.Distance(toy.Node.XY, other.Node.XY) < 2));
    }

    [Fact]
    public void The_curtains_leave_no_sinking_toy_and_no_reaction_behind()
    {
        using var play = OpenPlayMode();
        var sinking = TakeFreshToy(play, play.Finger);
        // Letting go at -5.5 makes the toy sink, and the mode button is tapped at once so that the
        // change of mode catches it halfway.
        play.Finger.MoveTo(new Vector2(0, -5.5f)).Release().Tap("ToWashButton");
        var held = TakeFreshToy(play, play.Finger);
        // The finger stays down for six seconds while the mode changes, so it is the change that
        // has to deal with the toy in the hand.
        play.Finger.Hold(6).Release();

        Assert.False(sinking.Exists() || held.isDraggingNow);
        Assert.True(Emotions.IsIdle());
        Show(play, washing: false);
        // The held toy outlives the time spent washing and drops into the water when play mode
        // returns.
        play.Until(() => held.inWater, "the toy to drop in");
    }

    [Fact]
    public void The_ball_rests_on_its_shelf_and_once_thrown_in_floats_for_good()
    {
        using var play = OpenPlayMode();
        var ball = play.One<Bath3DToy>();
        var shelf = ball.Node.XY;
        // Returning the ball to the spot it was taken from must leave it on the shelf, not drop it
        // into the tub.
        play.Finger.Take(ball.Node).MoveTo(Vector2.Zero).MoveTo(shelf).Release().Hold(1);
        Assert.Equal(shelf.Y, ball.Node.Y, 0.05f);

        play.Finger.Take(ball.Node).MoveTo(new Vector2(8, -11)).Release().Hold(6);
        Assert.True(ball.inWater && ball.Node.X < 6);
        Assert.Equal(ball.waterObj.Y, ball.Node.Y, 0.2f);
        // With no free spot for a finger to touch, the floating ball cannot be picked up again.
        Assert.Null(play.Finger.FreeSpotOn(ball.Node));
    }

    /// <summary>
    /// Takes a fresh toy, lets it go at height -1 and waits 0.8 seconds for it to land. The toy may
    /// still be bobbing or drifting then, so tests that need it at rest wait longer.
    /// </summary>
    private static Toy Float(Play play, float x)
    {
        var toy = TakeFreshToy(play, play.Finger);
        play.Finger.MoveTo(new Vector2(x, -1)).Release().Hold(0.8f);
        return toy;
    }
}
