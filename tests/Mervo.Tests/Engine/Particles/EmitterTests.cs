/*
 * Checks how many particles an emitter releases, how they are drawn and what ends them. Each test
 * adds an emitter to the rig, lets time pass and then reads Particles or looks at the picture.
 */
using static Mervo.Tests.Engine.Drawing.Swatches;

namespace Mervo.Tests.Engine.Particles;

public sealed class EmitterTests : IDisposable
{
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The count is rate times duration plus burst, so 30 * 0.5 + 5 = 20, and it is capped at 300.
    /// After 2 seconds none has reached its lifetime of 3; after 5 all have.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 1, 30)]
    [InlineData(30, 5, 0.5f, 20)]
    [InlineData(0, 5, 0, 5)]
    [InlineData(1000, 0, 1, 300)]
    public void Particles_come_by_rate_and_burst_and_die(float rate, int burst, float duration, int count)
    {
        var emitter = rig.Scene.Add(new Emitter(Square(Red)) { Rate = rate, Burst = burst, Duration = duration, Lifetime = 3 });
        rig.Wait(2);
        Assert.InRange(emitter.Particles.Length, count - 1, count + 1);
        rig.Wait(3);
        Assert.Equal(0, emitter.Particles.Length);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 5)]
    public void Particles_are_drawn_in_their_colour_and_stay_behind_unless_carried(bool carried, float x)
    {
        var node = rig.Scene.Child("Spout").Turned(90);
        node.Add(new Emitter(Flag)
        {
            Direction = 0,
            Speed = 8,
            Size = 0.5f,
            Angle = carried ? 0 : 90,
            Colours = [new Colour(1, 0.5f, 1)],
            CarriesParticles = carried,
        }).Emit(1);
        rig.Wait(0.5f);
        // Moved only after the release, so just the carried particle goes along to 5. Both rose 8
        // * 0.5 = 4 units, since the turned node points its direction 0 upwards.
        node.X = 5;

        using var look = rig.Look();
        look.Shows((x - 0.3f, 3.7f, Red), (x - 0.3f, 4.3f, 0x008000), (x + 0.4f, 4.4f, Blue), (x + 0.6f, 4, White));
    }

    [Fact]
    public void Drops_end_on_the_colliders_they_accept()
    {
        List<string> diary = [];
        rig.Scene.Child("Steam", y: -1).Add(new BoxCollider(4, 1));
        rig.Scene.Child("Hand", y: -4).Add(new BoxCollider(4, 1));
        var tap = rig.Scene.Child("Tap").With(new Probe(diary))
            .Add(new Emitter(Square(Blue)) { Burst = 3, Gravity = 10, Lifetime = 9, StopsAt = hit => hit.Node.Name == "Hand" });
        // Gravity alone takes the drops about 2.5 units down by now, through the steam they do not
        // accept and still short of the hand.
        rig.Wait(0.7f);
        Assert.Equal(3, tap.Particles.Length);

        rig.Wait(0.5f);
        // Each drop is gone once it lands, and the probe next to the emitter has noted one hit for
        // each.
        Assert.Equal((0, 3), (tap.Particles.Length, diary.Count(entry => entry == "hit")));
    }
}
