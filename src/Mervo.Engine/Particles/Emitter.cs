using System.Runtime.InteropServices;

namespace Mervo.Engine.Particles;

/// <summary>
/// Sends out particles: drops, steam, sparkles, confetti. Each takes one of the pictures and one of the colours.
/// </summary>
public sealed class Emitter(params Picture[] pictures) : Visual
{
    private readonly Picture[] distinctPictures = [.. pictures.Distinct()];
    private readonly List<Particle> particles = [];
    private readonly List<ParticleHit> hits = [];
    private float owed;

    public bool Emitting { get; set; } = true;

    /// <summary>Particles per second. At or below 0 there are none.</summary>
    public float Rate { get; set; }

    /// <summary>Particles sent at once when the emitter's time starts.</summary>
    public int Burst { get; set; }

    /// <summary>Seconds of <see cref="Time"/> after which no more particles come.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Seconds since the emitter was enabled. Below 0 it has yet to begin.</summary>
    public float Time { get; set; }

    public int MostParticles { get; set; } = 300;

    /// <summary>Seconds that a particle lives at most.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>The fraction by which a particle's life may be shorter.</summary>
    public float LifetimeVariation { get; set; }

    /// <summary>The size of the box around the node in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>In degrees, anticlockwise from the node's x axis.</summary>
    public Spread Direction { get; set; } = (0, 360);

    public Spread Speed { get; set; }

    /// <summary>Downward acceleration. Below 0 the particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>The part of its speed that a particle loses per second.</summary>
    public float Drag { get; set; }

    /// <summary>The scale of the picture.</summary>
    public Spread Size { get; set; } = 1;

    /// <summary>Factors of the size at birth and at the end.</summary>
    public (float From, float To) Growth { get; set; } = (1, 1);

    /// <summary>The fractions of its life over which a particle fades in, and out.</summary>
    public (float In, float Out) Fade { get; set; } = (0, 0.25f);

    public Spread Angle { get; set; }

    /// <summary>In degrees per second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Turns each picture so that its bottom leads the way, like a drop.</summary>
    public bool FacesItsWay { get; set; }

    public Colour[] Colours { get; set; } = [Colour.White];

    /// <summary>The particles move with the node, instead of staying behind in the world.</summary>
    public bool CarriesParticles { get; set; }

    /// <summary>When set, a particle ends on the first collider it accepts, and the node's behaviours are told.</summary>
    public Predicate<Collider>? StopsAt { get; set; }

    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public override Box Bounds => LocalBounds.Transformed(ToWorld);

    internal override bool IsBlank => particles.Count == 0;

    private protected override Box LocalBounds
    {
        get
        {
            var box = particles.Count > 0 ? new Box(particles[0].Position, particles[0].Position) : default;
            foreach (ref var particle in Particles)
            {
                box = box.Including(particle.Position);
            }

            return box.Grown(pictures[0].Bounds.Size.Length() * Size.Max * MathF.Max(Growth.From, Growth.To));
        }
    }

    private Matrix3x2 ToWorld => CarriesParticles ? Node.FlatMatrix : Matrix3x2.Identity;

    /// <summary>Sends particles at once, whether or not the emitter is emitting.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && particles.Count < MostParticles; i++)
        {
            var place = new Vector2(Dice.Within(Area.X), Dice.Within(Area.Y)) / 2;
            var velocity = Maths.Heading(Direction.Draw()) * Speed.Draw();
            float lifetime = Lifetime * (1 - Dice.Between(0, LifetimeVariation));
            particles.Add(new Particle
            {
                Position = CarriesParticles ? place : Vector2.Transform(place, Node.FlatMatrix),
                Velocity = CarriesParticles ? velocity : Vector2.Transform(velocity, Node.Rotation),
                Lifetime = lifetime,
                Remaining = lifetime,
                Size = Size.Draw(),
                Angle = Angle.Draw(),
                Spin = Spin.Draw(),
                Colour = Dice.Pick(Colours),
                Picture = Dice.Pick(pictures),
            });
        }
    }

    internal override void OnAnimate()
    {
        Move();
        if (Emitting && Time >= 0)
        {
            owed += (Time < Duration ? MathF.Max(Rate, 0) * Clock.Delta : 0) + (Time < Clock.Delta ? Burst : 0);
            Emit((int)owed);
            owed %= 1;
        }

        Time += Clock.Delta;
        foreach (var hit in hits)
        {
            Node.Tell(static (behaviour, hit) => behaviour.OnParticleHit(hit), hit);
        }

        hits.Clear();
    }

    internal override void Draw(Painter painter)
    {
        var (stamps, tint) = (painter.Stamps, Tint);
        foreach (var picture in distinctPictures)
        {
            stamps.Begin(picture, ToWorld);
            foreach (ref var particle in Particles)
            {
                if (particle.Picture == picture)
                {
                    Stamp(stamps, particle, tint);
                }
            }

            stamps.Flush();
        }
    }

    protected override void OnDisable()
    {
        particles.Clear();
        Time = 0;
    }

    private void Stamp(Stamps stamps, in Particle particle, Colour tint)
    {
        float left = Maths.Progress(particle.Remaining, particle.Lifetime);
        float opacity = Maths.Progress(1 - left, Fade.In) * Maths.Progress(left, Fade.Out);
        stamps.Add(
            particle.Position,
            FacesItsWay ? particle.Velocity.Angle + 90 : particle.Angle,
            particle.Size * float.Lerp(Growth.To, Growth.From, left),
            tint * particle.Colour * new Colour(1, 1, 1, opacity));
    }

    private void Move()
    {
        foreach (ref var particle in Particles)
        {
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * Clock.Delta)) / (1 + Drag * Clock.Delta);
            particle.Position += particle.Velocity * Clock.Delta;
            particle.Angle += particle.Spin * Clock.Delta;
            particle.Remaining -= Clock.Delta;
        }

        if (StopsAt is not null && particles.Count > 0)
        {
            Collide(StopsAt);
        }

        particles.RemoveAll(static particle => particle.Remaining <= 0);
    }

    private void Collide(Predicate<Collider> stopsAt)
    {
        foreach (var collider in Stage.Physics.Colliders)
        {
            if (!stopsAt(collider))
            {
                continue;
            }

            var (bounds, toWorld) = (collider.Bounds, ToWorld);
            foreach (ref var particle in Particles)
            {
                var point = Vector2.Transform(particle.Position, toWorld);
                if (particle.Remaining > 0 && bounds.Contains(point) && collider.Contains(point))
                {
                    particle.Remaining = 0;
                    hits.Add(new ParticleHit(collider, point));
                }
            }
        }
    }
}
