using Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;

namespace Mervo.Content.Rooms.Bath;

/// <summary>Puts one toy together from its drawn parts. Places are given as on the sheet: in pixels, with y down.</summary>
internal sealed class ToyRig(Node root)
{
    public const float TrailLifetime = 1.3f;

    private const float GhostAlpha = 0.28f;

    private readonly List<Visual> pictures = [];
    private readonly List<Visual> ghosts = [];
    private Timeline motion = null!;

    public Node Root => root;

    /// <summary>Carries all the parts.</summary>
    public Node Figure { get; } = root.Child("Appearing").Child("Figure");

    public IReadOnlyList<Visual> Pictures => pictures;

    /// <summary>Faint copies of the pictures, which are what shows under water.</summary>
    public IReadOnlyList<Visual> Ghosts => ghosts;

    public Emitter Trail { get; private set; } = null!;

    public Sound Sound { get; private set; } = null!;

    public bool Loops { get; private set; }

    /// <summary>Adds a part in front of the earlier ones.</summary>
    public Node Part(string id, float x = 0, float y = 0, int side = 1)
    {
        var part = Place(Figure.Child("Side").Scaled(side, 1), id, x, y);
        ghosts.Add(part.Add(new Sprite(BathArt.Toys[id]) { SortingOrder = BathOrder.InBasket - 1, Alpha = GhostAlpha }));
        pictures.Add(part.Add(new Sprite(BathArt.Toys[id]) { SortingOrder = BathOrder.InBasket }));
        return part;
    }

    /// <summary>Sets what comes out of the toy while it is held.</summary>
    /// <param name="gravity">Below 0 the particles rise.</param>
    public Emitter Sheds(Picture particle, float x, float y, Spread direction, float gravity, float rate = 5) =>
        Trail = Place(Figure, "Trail", x, y).Add(new Emitter(particle)
        {
            SortingOrder = BathOrder.Held - 2,
            Rate = rate,
            Direction = direction,
            Speed = (3, 5),
            Drag = 0.8f,
            Gravity = gravity,
            Lifetime = TrailLifetime,
            LifetimeVariation = 0.3f,
            Size = (0.8f, 1.25f),
            Angle = (-25, 25),
            Spin = (-60, 60),
        });

    /// <summary>The motion of a toy whose sound goes round for as long as it is held.</summary>
    public Timeline Humming(Sound loop, float seconds)
    {
        (Sound, Loops) = (loop, true);
        return motion = new Timeline(seconds);
    }

    /// <summary>The motion of a toy that calls, and puffs out its particles, once in each round.</summary>
    public Timeline Calling(Sound call, float seconds, int particles)
    {
        var cue = root.Add(new AnimationParticle { particle = Trail, particlesCount = particles });
        Sound = call;
        return motion = new Timeline(seconds).At(0, cue.PlaySoundNow).At(0.08f, cue.MakeCloud);
    }

    public Animator Animate()
    {
        const float appearing = 0.4f;
        var grows = Figure.Parent!.Scaled(0);
        grows.Add(Animator.Playing(new Timeline(appearing).Keys(Channel.Scale(grows), (0, 0), (appearing, 1, Ease.OutBack))));
        var animator = Figure.Add(new Animator());
        animator.Base.Add("Resting", new Timeline(1.8f, loops: true).Wave(Channel.Y(Figure), 0, 0.06f))
            .When(Toy.Held, 1, "Acting");
        animator.Base.Add("Acting", motion).When(Toy.Held, 0, "Resting", atEnd: true).Then("Acting");
        return animator;
    }

    private static Node Place(Node parent, string name, float x, float y) =>
        parent.Child(name, x / Display.PixelsPerUnit, -y / Display.PixelsPerUnit);
}
