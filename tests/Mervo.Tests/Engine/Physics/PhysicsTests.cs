/*
 * Checks the physics by dropping, throwing and tying bodies above a floor whose top lies at y =
 * -5. xUnit makes a new instance for each test, so each has its own rig and an empty diary, and
 * Dispose takes the rig down afterwards. A test places nodes, lets frames pass with Step or Wait,
 * then reads poses or what a Probe wrote down. A ball of radius 0.5 at rest on the floor lies at
 * -4.5, the height that several tests expect.
 */
namespace Mervo.Tests.Engine.Physics;

public sealed class PhysicsTests : IDisposable
{
    private readonly Rig rig = new(root =>
    {
        root.Add(new CollidingLayers((0, 0)));
        root.Child("Floor", y: -5.5f).Add(new BoxCollider(20, 1));
    });

    private readonly List<string> diary = [];

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Point_tests_follow_poses_at_once_and_come_nearest_first()
    {
        var far = rig.Scene.Child("Far", z: 2).With(new BoxCollider(4, 1));
        var near = rig.Scene.Child("Near", 9, 9, -2).With(new CircleCollider(1) { Offset = new(1, 0) });
        rig.Scene.Child("Volume").Add(new CircleCollider(3) { IsVolume = true });
        // No frame runs between these moves and the queries. Turned, the 4 by 1 box covers x from
        // -0.5 to 0.5 and y from -2 to 2. The mirrored scale puts the circle's centre at x = 2 - 2
        // * 1 = 0, y = 1, with radius 2, so both hold (0, 1.5).
        far.Turned(90);
        near.Scaled(-2, 2).XY = new Vector2(2, 1);
        Assert.Equal(["Near", "Far"], Names(Space.At(new(0, 1.5f))));
        Assert.Equal(["Volume"], Names(Space.VolumesAt(new(0, 1.5f))));

        // The point (1.5, 0) lies in the circle, now off, and would lie in the box had it not been
        // turned.
        near.Active = false;
        Assert.Empty(Names(Space.At(new(1.5f, 0))));
    }

    [Fact]
    public void A_body_lands_and_both_hear_of_it_once_until_it_is_taken_away()
    {
        var floor = rig.Stage.Find("Floor")!.Add(new Probe([]));
        var ball = Ball().Node.Add(new Probe(diary));
        rig.Wait(3);
        Assert.Equal(-4.5f, ball.Node.Y, 0.03f);
        Assert.Equal(1, Assert.Single(ball.Contacts).Normal.Y, 0.01f);
        Assert.Equal(-1, Assert.Single(floor.Contacts).Normal.Y, 0.01f);

        ball.Node.XY = new Vector2(3, 5);
        rig.Wait(0.5f);
        Assert.Single(diary, "parting");
        // Half a second of falling from rest is about 0.5 * 9.8 * 0.25 = 1.2, so the ball must
        // have lost the speed and contact it had before the move.
        Assert.True(Vector2.Distance(new(3, 3.8f), ball.Node.XY) < 0.15f, ball.Node.XY.ToString());
    }

    [Fact]
    public void Layers_and_sensors_let_things_through()
    {
        var ghost = Ball(x: -3).Node;
        ghost.Layer = 1;
        rig.Scene.Child("Gate", 3, -2).With(new BoxCollider(2, 1) { IsSensor = true }).Add(new Probe(diary));
        var ball = Ball(x: 3).Node;
        rig.Wait(2);

        // Layer 1 is not among the colliding pairs, so the ghost falls past the floor, while the
        // ball crosses the sensor and still lands.
        Assert.True(ghost.Y < -10);
        Assert.Equal(-4.5f, ball.Y, 0.03f);
        Assert.Single(diary, "overlap");
    }

    [Fact]
    public void A_held_body_stays_put_and_when_thrown_moves_and_spins_evenly_on_every_frame()
    {
        var body = Ball();
        body.IsKinematic = true;
        body.Node.XY = new Vector2(1, 1);
        rig.Wait(1);
        Assert.Equal(new Vector2(1, 1), body.Node.XY);

        (body.IsKinematic, body.GravityScale, body.AngularDrag) = (false, 0, 0);
        (body.Velocity, body.AngularVelocity) = (new Vector2(6, 0), -600);
        // Fixed steps come 50 to 60 frames, so an unsmoothed pose would stand still on some
        // frames. A few frames go by first, then each must show 6 / 60 = 0.1 of travel and -600 /
        // 60 = -10 degrees.
        rig.Step(3);
        for (int frame = 0; frame < 60; frame++)
        {
            var (x, angle) = (body.Node.X, body.Node.Angles.Z);
            rig.Step();
            Assert.Equal(0.1f, body.Node.X - x, 0.005f);
            Assert.Equal(-10, Maths.AngleBetween(angle, body.Node.Angles.Z), 0.1f);
        }
    }

    [Fact]
    public void A_body_rests_on_a_collider_below_it_in_the_tree_and_may_go_in_the_middle_of_a_contact()
    {
        var table = rig.Scene.Child("Table").Scaled(2).With(new Body { KeepsAngle = true });
        table.Child("Leg", y: -1).Add(new BoxCollider(1, 1));
        var bubble = Ball(x: 5).Node.Add(new Probe(diary) { On = ("contact", probe => probe.Node.Active = false) });
        rig.Wait(3);

        // Doubled, the leg is a 2 by 2 box centred 2 below the table, so its underside is 3 below,
        // and -5 + 3 = -2.
        Assert.Equal(-2, table.Y, 0.03f);
        Assert.False(bubble.IsRunning);
    }

    [Fact]
    public void A_spring_follows_its_anchor_outlasts_its_body_being_off_and_lets_go()
    {
        var (anchor, body) = (rig.Scene.Child("Anchor", y: 2), Ball());
        var spring = body.Node.Add(new Spring { Anchor = anchor, Distance = 2, Frequency = 4, Damping = 1 });
        body.Drag = 3;
        rig.Wait(1);
        body.Enabled = false;
        rig.Step(3);
        (body.Enabled, anchor.X) = (true, 4);
        rig.Wait(6);
        // The body hangs the spring's Distance of 2 straight below the anchor at (4, 2).
        Assert.True(Vector2.Distance(new(4, 0), body.Node.XY) < 0.1f, body.Node.XY.ToString());

        spring.Enabled = false;
        rig.Wait(4);
        Assert.Equal(-4.5f, body.Node.Y, 0.03f);
        // Nothing is asserted after this: faults are fatal in this rig, so a throw while the
        // spring takes hold again fails the test.
        spring.Enabled = true;
        rig.Step(3);
    }

    private static List<string> Names(Hits hits)
    {
        List<string> names = [];
        foreach (var collider in hits)
        {
            names.Add(collider.Node.Name);
        }

        return names;
    }

    private Body Ball(float x = 0) => rig.Scene.Child("Ball", x).With(new CircleCollider(0.5f)).Add(new Body());
}
