/*
 * Checks small visual effects on a bare Rig: fading, shadows, drifting water, drops and blinking
 * stars. Each test adds one component, lets simulated time pass and compares the result at chosen
 * moments. Where it matters, a value is also read midway, so that an effect that jumps to its end
 * is caught.
 */
using Mervo.Content.Rooms.Common;
using Mervo.Tests.Engine;

namespace Mervo.Tests.Game.Core.Screen;

public sealed class EffectsTests
{
    /// <summary>
    /// Asking for 0 seconds gives a fade of 0.1. In the second row 0.8 + 0.5 is cut to 1, and the
    /// halfway value is 0.9, so the pace is set by the reachable end.
    /// </summary>
    [Theory]
    [InlineData(1, -0.4f, 0, 0.1f, 0.6f)]
    [InlineData(0.8f, 0.5f, 1, 1, 1)]
    public void A_fade_arrives_on_time_and_within_bounds(float from, float amount, float asked, float takes, float to)
    {
        using var rig = new Rig();
        var sprite = rig.Scene.Child("Spot").Add(new Sprite());
        var fader = sprite.Node.Add(new SpriteFader { place = sprite });
        rig.Step();
        sprite.Alpha = from;

        fader.SetFadeInOverTime(amount, asked);
        rig.Wait(takes / 2);
        Assert.Equal((from + to) / 2, sprite.Alpha, 0.01f);
        // Two extra frames allow for rounding in the step count.
        rig.Wait(takes / 2 + 2 * Clock.Delta);
        Assert.Equal(to, sprite.Alpha, 0.0001f);
        Assert.False(fader.needToFade);
    }

    [Fact]
    public void A_shadow_fades_in_when_its_thing_comes_near_again()
    {
        using var rig = new Rig();
        var thing = rig.Scene.Child("Thing", 5);
        var shadow = rig.Scene.Child("Shadow").Add(new Sprite());
        shadow.Node.Add(new ShadowFader
        {
            timeToFadeInShadow = 1,
            checkDistanceObj = thing,
            needToCheckDistance = true,
            minimumDistanceToTurnOnShadow = 1,
        });
        Assert.Equal(1, shadow.Alpha);

        // Switching the node off and on makes the shadow start anew; with its thing 5 units away
        // it must now stay invisible.
        shadow.Node.Active = false;
        shadow.Node.Active = true;
        rig.Wait(1);
        Assert.Equal(0, shadow.Alpha);
        thing.X = 0.5f;
        rig.Wait(0.5f);
        // The thing is now within the limit of 1, and half of the one-second fade has passed.
        Assert.Equal(0.5f, shadow.Alpha, 0.01f);
    }

    [Fact]
    public void A_drifting_picture_covers_half_its_width_and_starts_over()
    {
        using var rig = new Rig();
        var sprite = rig.Scene.Child("Water").Add(new TiledSprite(Box.Around(default, new Vector2(8, 1))));
        sprite.Node.Add(new HorizontalOffsetChanger { flowSpeed = 1 });

        rig.Wait(1.9f);
        Assert.Equal(-1.9f, sprite.Node.X, 0.02f);
        rig.Wait(0.6f);
        // After 2.5 seconds at speed 1 the picture would be at -2.5. Jumping forward by half its
        // width of 8 puts it at -2.5 + 4 = 1.5.
        Assert.Equal(1.5f, sprite.Node.X, 0.03f);
    }

    [Fact]
    public void Drying_stops_the_drops_even_below_a_rate_of_nothing()
    {
        using var rig = new Rig();
        var drops = rig.Scene.Child("Wet").Add(new Emitter(CommonArt.Drop) { Rate = 5 });
        var disabler = drops.Node.Add(new EmissionDisabler());
        // Each call takes off 0.5, so eleven of them lead from 5 to -0.5, and the emitter has to
        // bear a negative rate.
        for (int i = 0; i < 11; i++)
        {
            disabler.LowerEmission();
        }

        rig.Wait(0.9f);
        Assert.Equal((-0.5f, 0), (drops.Rate, drops.Particles.Length));
    }

    [Fact]
    public void A_star_shines_near_its_place_and_goes_out_again()
    {
        using var rig = new Rig();
        // Equal limits take the chance out of the waiting time, so the moments checked below are
        // fixed.
        var star = rig.Scene.Child("Star", 4, 4).Scaled(0)
            .With(new StarBlink { minTimeRange = 3, maxTimeRange = 3, x = 1, y = 1 });

        rig.Wait(4.5f);
        Assert.Equal(Vector3.One, star.LocalScale);
        // The star may shift by up to 1 along both axes, at most √2 ≈ 1.414 in all; the lower
        // bound proves that it moved.
        Assert.InRange(Vector2.Distance(star.XY, new Vector2(4)), 0.001f, 1.42f);
        rig.Wait(2);
        Assert.Equal(0, star.LocalScale.X);
    }
}
