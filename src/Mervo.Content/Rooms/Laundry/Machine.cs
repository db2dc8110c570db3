using Mervo.Game.Scenes.Clothes.LaundryScene;

namespace Mervo.Content.Rooms.Laundry;

/// <summary>The washing machine, with its drum, the water in it and its door.</summary>
internal sealed class Machine
{
    private const float WindowRadius = 2.4f;
    private const float DoorRadius = 2.9f;
    private const float DoorThickness = 0.42f;
    private const float WaveLength = 1.9f;
    private const float TumbleTime = 1.8f;

    // The bottom, the top, the socks, and the second top, which only ever comes to lie on the first.
    // They lie in the four quarters of the window, so that a finger can tell any one from the others.
    private static readonly Vector3[] HeapPlaces =
        [new(1.15f, -0.95f, -0.6f), new(-1.15f, -0.95f, -0.7f), new(1f, 0.85f, -0.8f), new(-1.05f, 1f, -0.5f)];

    // Around the places above, with a gap between any two.
    private static readonly Vector2[] HeapGrips = [new(2.2f, 2), new(2.2f, 2), new(1.9f, 1.5f), new(2, 1.9f)];

    public Machine(Node root)
    {
        Node = root.Child("Machine", 3.3f, -6.5f).Showing(Sheet["body"], Order.Machine);
        Node.Child("Panel").Showing(Sheet["panel"], Order.Panel);
        Porthole = Node.Child("Porthole", 0, 3.55f);
        Window = Opening.Oval(Porthole, new Vector2(2 * WindowRadius));
        Drum = Porthole.Child("Drum").Showing(Sheet["drum"], Order.Drum).With(new CircleCollider(4));
        Places = Array.ConvertAll(HeapPlaces, place => Drum.Child("PlaceInMachine", place));
        Stains = Array.ConvertAll(Places, place =>
            place.Child("Stains", z: -0.01f).Hidden().Add(new Sprite(Fabric.Stains) { SortingOrder = Order.InDrum }));
        Drum.Add(Tumbling());
        Water = AddWater();
        Door = AddDoor();
    }

    public static Sheet Sheet => Art.Sheet("Rooms/Laundry/Art/machine");

    public Node Node { get; }

    /// <summary>The middle of the round window.</summary>
    public Node Porthole { get; }

    public Opening Window { get; }

    public Node Drum { get; }

    /// <summary>Where the garments lie in the drum.</summary>
    public Node[] Places { get; }

    /// <summary>For each of those places, the size of the touch box of what lies there.</summary>
    public static IReadOnlyList<Vector2> Grips => HeapGrips;

    /// <summary>For each of those places, the dirt on what lies there.</summary>
    public Sprite[] Stains { get; }

    public MashineWater Water { get; }

    public WashingMashineDoors Door { get; }

    // Each heap rolls to and fro and falls towards the middle in its own time, while the drum carries it round.
    private Animator Tumbling()
    {
        var tumbling = new Timeline(TumbleTime, loops: true);
        foreach (var (index, place) in Places.Index())
        {
            var (rest, phase) = (place.LocalPosition, index * 0.3f);
            tumbling.Wave(Channel.X(place), rest.X * 0.85f, 0.35f, times: 2, phase)
                .Wave(Channel.Y(place), rest.Y * 0.7f + 0.55f, 0.55f, times: 1, phase)
                .Wave(Channel.Angle(place), 0, 70, times: 1, phase + 0.25f);
        }

        var animator = new Animator();
        animator.Base.Add("Lying", new Timeline(1)).When(DrumSpin.Turning, 1, "Tumbling", fade: 0.8f);
        animator.Base.Add("Tumbling", tumbling).When(DrumSpin.Turning, 0, "Lying", fade: 0.35f);
        return animator;
    }

    // Most of its blue lies behind the clothes, so that they keep their colours.
    private MashineWater AddWater()
    {
        var level = Porthole.Child("Water", 0, -WindowRadius - 1.1f);
        var waves = level.Child("Waves").With(new Sprite(Sheet["water"]) { SortingOrder = Order.Water, SeenThrough = Window });
        waves.Child("DeepWater").Add(new Sprite(Sheet["deep-water"]) { SortingOrder = Order.DeepWater, SeenThrough = Window });
        waves.Add(Animator.Playing(new Timeline(2.4f, loops: true)
            .Keys(Channel.X(waves), (0, -WaveLength / 2), (2.4f, WaveLength / 2, Ease.Linear))
            .Wave(Channel.Angle(waves), 0, 4, times: 2)));
        return level.Add(new MashineWater { endWaterPositionOffset = new Vector2(0, 1) });
    }

    private WashingMashineDoors AddDoor()
    {
        var door = Porthole.Child("Door");
        return door.Add(new WashingMashineDoors
        {
            animator = door.Add(Swinging(door)),
            touchObj = door.Child("DoorGrip").Touchable(new CircleCollider(DoorRadius), new Touch { physicalObject = door }),
            xAdditionAfterOpening = 3.7f,
            washinMashineDoorsOpen = LaundrySounds.DoorOpens,
            washingMashineDoorsClose = LaundrySounds.DoorShuts,
        });
    }

    // The door is a stack of flat rings, which fan out into its thickness as it turns on the hinge at its right.
    private static Animator Swinging(Node door)
    {
        string[] pictures = ["door-edge", "door-edge", "door-edge", "door-edge", "door"];
        var slices = Array.ConvertAll(pictures, picture => door.Child("DoorSlice").Showing(Sheet[picture], Order.Door));
        var swing = new Channel(door, "swing", 0, degrees =>
        {
            var heading = Maths.Heading(degrees);
            for (int i = 0; i < slices.Length; i++)
            {
                float outwards = DoorThickness * i / (slices.Length - 1);
                slices[i].Scaled(heading.X, 1).LocalPosition = new(DoorRadius * (1 - heading.X) + outwards * heading.Y, 0, 0);
            }
        });

        (int State, float Degrees)[] poses =
            [(WashingMashineDoors.FullyClosed, 0), (WashingMashineDoors.PartlyClosed, 42), (WashingMashineDoors.Open, 102)];
        var animator = new Animator();
        foreach (var (state, degrees) in poses)
        {
            var pose = animator.Base.Add($"Door{state}", new Timeline(1).Hold(swing, degrees));
            foreach (var (other, _) in poses.Where(other => other.State != state))
            {
                pose.When(WashingMashineDoors.State, other, $"Door{other}", fade: 0.32f);
            }
        }

        return animator;
    }
}
