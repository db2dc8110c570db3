/*
 * Runs the physics library for the scene's nodes. Each Step lets the bodies hand over their state,
 * fits a fixture to each collider that needs one, advances the library, reads the bodies back and
 * then tells behaviours which contacts ended or began. The attachments remember what each fixture
 * was made from, so that unchanged colliders keep theirs. Colliders and bodies enter and leave
 * through Add and Remove.
 */
using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Mervo.Engine.Physics;

/// <summary>Keeps the physics library's world in line with the scene's colliders and bodies, and reports contacts.</summary>
internal sealed class PhysicsWorld
{
    private const float Tolerance = 0.01f;
    private const float LeastSize = 0.03f;

    /// <summary>
    /// The library's own gravity is zero, because each body adds its scaled gravity in BeforeStep.
    /// </summary>
    private readonly World world = new(Vector2.Zero.ToAether());
    private readonly List<Body> bodies = [];
    private readonly Dictionary<Collider, Attachment> attachments = [];
    /// <summary>
    /// One bit mask per layer: LetCollide(1, 3) sets bit 3 in partners[1], making it 8, and bit 1
    /// in partners[3], making it 2. Layers therefore run from 0 to 31.
    /// </summary>
    private readonly uint[] partners = new uint[32];
    private List<Contact> touching = [];
    private List<Contact> touchedBefore = [];

    public PhysicsWorld()
    {
        Ground = world.CreateBody();
        world.ContactManager.ContactFilter =
            (a, b) => (partners[((Collider)a.Tag).Node.Layer] >> ((Collider)b.Tag).Node.Layer & 1) != 0;
    }

    /// <summary>Carries every collider that has no body.</summary>
    public AetherBody Ground { get; }

    public List<Collider> Colliders { get; } = [];

    public Stack<List<Collider>> SpareLists { get; } = [];

    public void LetCollide(int first, int second)
    {
        partners[first] |= 1u << second;
        partners[second] |= 1u << first;
    }

    /// <summary>
    /// Forgets layer pairs and contacts without reporting any ends. Colliders and bodies stay until
    /// they are removed.
    /// </summary>
    public void Clear()
    {
        Array.Clear(partners);
        touching.Clear();
        touchedBefore.Clear();
    }

    public void Add(Collider collider) => Colliders.Add(collider);

    public void Remove(Collider collider)
    {
        Colliders.Remove(collider);
        Detach(collider);
    }

    public AetherBody Add(Body body)
    {
        bodies.Add(body);
        var simulated = world.CreateBody();
        simulated.SleepingAllowed = false;
        return simulated;
    }

    /// <summary>
    /// Needs body.Simulated still set, so OnDisable clears it only afterwards. The colliders lose
    /// their fixtures here, and the next Step may fit them to another body or to the ground.
    /// </summary>
    public void Remove(Body body)
    {
        bodies.Remove(body);
        foreach (var (collider, attachment) in attachments)
        {
            if (attachment.Body == body)
            {
                Detach(collider);
            }
        }

        world.Remove(body.Simulated);
    }

    public void Step()
    {
        // With no bodies left, contacts from the last step still call for one more, so that their
        // ends are reported.
        if (bodies.Count == 0 && touching.Count == 0)
        {
            return;
        }

        // This precedes fitting because BeforeStep takes over moves made by the game, and Fit
        // measures colliders against the simulated rotation.
        bodies.ForEach(static body => body.BeforeStep());
        foreach (var collider in Colliders)
        {
            Fit(collider);
        }

        world.Step(Clock.FixedDelta);
        bodies.ForEach(static body => body.AfterStep());
        ReportContacts();
    }

    public void ShowBetweenSteps(float fraction)
    {
        foreach (var body in bodies)
        {
            body.Show(fraction);
        }
    }

    /// <summary>
    /// Finds the nearest running body on the node or above it; a body that is not running is passed
    /// over.
    /// </summary>
    private static Body? BodyOf(Node? node) =>
        node is null ? null : node.Get<Body>() is { IsRunning: true } body ? body : BodyOf(node.Parent);

    /// <summary>
    /// Matches a pair in either order and compares colliders, not fixtures, so a refitted collider
    /// that still touches counts as the same contact.
    /// </summary>
    private static bool Holds(List<Contact> contacts, Contact contact)
    {
        foreach (var (own, other, _) in contacts)
        {
            if ((own == contact.Own && other == contact.Other) || (own == contact.Other && other == contact.Own))
            {
                return true;
            }
        }

        return false;
    }

    private static void Tell(Contact contact, Action<Behaviour, Contact> message)
    {
        foreach (var side in (ReadOnlySpan<Contact>)[contact, new(contact.Other, contact.Own, -contact.Normal)])
        {
            // Each side hears the contact from its own view. A body higher up hears it too, and
            // the node check keeps a body on the collider's own node from hearing it twice.
            side.Own.Node.Tell(message, side);
            if (BodyOf(side.Own.Node) is { } body && body.Node != side.Own.Node)
            {
                body.Node.Tell(message, side);
            }
        }
    }

    // A collider gets a new fixture whenever its body, its layer, or its shape as that body sees it has changed.
    private void Fit(Collider collider)
    {
        int layer = collider.Node.Layer;
        if (collider.IsVolume || partners[layer] == 0)
        {
            Detach(collider);
            return;
        }

        var body = BodyOf(collider.Node);
        var toBody = collider.Node.FlatMatrix;
        if (body is not null)
        {
            // From the world into the body's frame: with the body at (3, 0) turned by 90 degrees,
            // a child at (3, 2) moves to (0, 2) and then turns back to (2, 0).
            toBody *= Matrix3x2.CreateTranslation(-body.Node.XY) * Matrix3x2.CreateRotation(-body.Simulated!.Rotation);
            toBody = body.Node == collider.Node ? Matrix3x2.CreateScale(collider.Node.WorldScale.XY) : toBody;
        }

        var bounds = collider.BoundsUnder(toBody);
        // The bounds compared are those from when the fixture was made, so slow changes add up
        // until they pass the tolerance.
        if (attachments.TryGetValue(collider, out var old) && old.Body == body && old.Layer == layer
            && Vector2.Distance(old.Bounds.Min, bounds.Min) + Vector2.Distance(old.Bounds.Max, bounds.Max) < Tolerance)
        {
            return;
        }

        Detach(collider);
        // A shape that is too thin gets no fixture and no attachment, so it is tried again on each
        // step.
        if (MathF.Min(bounds.Size.X, bounds.Size.Y) >= LeastSize)
        {
            var fixture = (body?.Simulated ?? Ground).CreateFixture(collider.ToShape(toBody));
            (fixture.Tag, fixture.IsSensor, fixture.Friction, fixture.Restitution) =
                (collider, collider.IsSensor, collider.Friction, collider.Bounciness);
            attachments[collider] = new Attachment(fixture, body, layer, bounds);
        }
    }

    private void Detach(Collider collider)
    {
        if (attachments.Remove(collider, out var attachment))
        {
            attachment.Fixture.Body.Remove(attachment.Fixture);

            // The library's spare tree nodes still point at removed fixtures, which would keep their scene alive.
            attachment.Fixture.Tag = null;
        }
    }

    private void ReportContacts()
    {
        (touching, touchedBefore) = (touchedBefore, touching);
        // After the swap this holds the older list, which is emptied for reuse.
        touching.Clear();
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching)
            {
                contact.GetWorldManifold(out var normal, out _);
                // The library's normal points from A to B, so B goes in as Own to have the normal
                // point away from the other collider.
                touching.Add(new Contact((Collider)contact.FixtureB.Tag, (Collider)contact.FixtureA.Tag, normal.ToOurs()));
            }
        }

        foreach (var contact in touchedBefore)
        {
            // Sensors report only the start of an overlap, not its end.
            if (!Holds(touching, contact) && !contact.Own.IsSensor && !contact.Other.IsSensor)
            {
                Tell(contact, static (behaviour, side) => behaviour.OnContactEnd(side));
            }
        }

        foreach (var contact in touching)
        {
            if (!Holds(touchedBefore, contact))
            {
                Tell(contact, contact.Own.IsSensor || contact.Other.IsSensor
                    ? static (behaviour, side) => behaviour.OnOverlap(side)
                    : static (behaviour, side) => behaviour.OnContact(side));
            }
        }
    }

    private readonly record struct Attachment(Fixture Fixture, Body? Body, int Layer, Box Bounds);
}
