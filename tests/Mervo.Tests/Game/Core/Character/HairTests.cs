/*
 * Takes the hair through washing, drying, combing and ruffling by setting its state and calling
 * the tool methods directly, without a finger. Use repeats a tool until the state it leads to is
 * reached, and AllShow then checks blend shapes and dryness on every lock. Hair and OverTheHead
 * read live singletons, so a play must be standing first.
 */
using static Mervo.Tests.Game.Core.Character.EmotionTests;

namespace Mervo.Tests.Game.Core.Character;

public class HairTests
{
    private static CharacterHairMorpher Hair => CharacterHairMorpher.instance!;

    /// <summary>
    /// Sways 2.6 units to either side of the head, one full swing in about 1.57 seconds (2π / 4),
    /// so a tool held here sweeps over all the locks as the clock runs.
    /// </summary>
    private static Vector2 OverTheHead => CharacterPlaces.instance!.head.XY + new Vector2(2.6f * MathF.Sin(Clock.Time * 4), 0);

    [Theory]
    [MemberData(nameof(PlaythroughTests.Characters), MemberType = typeof(PlaythroughTests))]
    public void It_is_washed_dried_combed_and_ruffled_again(int kind)
    {
        using var play = Standing(kind, creator => creator.needToStartWash = true);
        Assert.Equal(HairState.Washing, Hair.currHairState);

        Use(play, () => Hair.ShowerHit(OverTheHead), () => Hair.currHairState == HairState.Wet);
        AllShow(play.Wait(1), HairBlendShape.Wet, dryness: 0);

        Hair.currHairState = HairState.DryingActive;
        // Still damp after 4.5 seconds and dry within 0.6 more, which places the drying time
        // between 4.5 and 5.1 seconds.
        Assert.False(play.Wait(4.5f).One<CharacterHairMorpher>().isHairDry);
        play.Until(() => Hair.isHairDry, "dry hair", 0.6f);
        Hair.currHairState = HairState.Drying;
        AllShow(play, HairBlendShape.Messy, dryness: 1);
        Assert.All(Hair.hairParts, part => Assert.Equal(0, part.LocalAngles.Z));

        Hair.currHairState = HairState.Brushing;
        Hair.CombPickedUp(Camera.Main.ToScreen(OverTheHead), Vector2.Zero);
        Use(play, () => Hair.CombMouseOver(Camera.Main.ToScreen(OverTheHead)), () => Hair.currHairState == HairState.Tidy);
        AllShow(play, HairBlendShape.Tidy, dryness: 1);

        // Drying hair that is already tidy must undo the combing, so the locks end up messy again.
        Hair.currHairState = HairState.DryingActive;
        play.Wait(5.1f).One<CharacterHairMorpher>().currHairState = HairState.Drying;
        AllShow(play, HairBlendShape.Messy, dryness: 1);
    }

    [Fact]
    public void The_comb_tidies_only_the_locks_it_moves_over()
    {
        using var play = Standing();
        Hair.PrepareForBrushing();
        var (left, right) = (Hair.hairParts.MinBy(part => part.X)!, Hair.hairParts.MaxBy(part => part.X)!);
        var still = Camera.Main.ToScreen(left.XY);

        Hair.CombPickedUp(still, Vector2.Zero);
        // The comb is over the lock but has not moved since it was picked up, so nothing may be
        // tidied yet.
        Hair.CombMouseOver(still);
        AllShow(play, HairBlendShape.Messy, dryness: 1);
        for (int stroke = 0; stroke < 200; stroke++)
        {
            // Alternates between 0 and 10 pixels, so from the second call on each one brings 10
            // pixels of movement.
            Hair.CombMouseOver(still + new Vector2(0, stroke % 2 * 10));
        }

        Assert.Equal((100, 100), (Weight(left, HairBlendShape.Tidy), Weight(right, HairBlendShape.Messy)));
        // One untouched lock is enough to keep the state from becoming Tidy.
        Assert.Equal(HairState.Brushing, Hair.currHairState);
    }

    private static float Weight(Node part, HairBlendShape shape) => part.Need<MeshView>().GetWeight((int)shape);

    /// <summary>
    /// The tool works inside the polled condition, so each poll applies it once more and then reads
    /// the state.
    /// </summary>
    private static void Use(Play play, Action tool, Func<bool> done) => play.Until(
        () =>
        {
            tool();
            return done();
        },
        "the tool's work",
        seconds: 15);

    /// <summary>
    /// Requires weight 100 for the given shape and 0 for all others, so a half-finished blend
    /// fails. Dryness is read from the alpha of the lock's material colour.
    /// </summary>
    private static void AllShow(Play play, HairBlendShape shape, float dryness) =>
        Assert.All(play.One<CharacterHairMorpher>().hairParts, part =>
        {
            var shapes = Enum.GetValues<HairBlendShape>();
            Assert.Equal(shapes.Select(each => each == shape ? 100f : 0), shapes.Select(each => Weight(part, each)));
            Assert.Equal(dryness, part.Need<Visual>().Material.Colour.A);
        });
}
