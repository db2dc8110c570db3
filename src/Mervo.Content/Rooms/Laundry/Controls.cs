/*
 * Creates the water, wash and dry buttons of the washing machine with the particle effects that
 * belong to each. Build describes what differs between them, and Button adds the shared face,
 * light, touch area, sounds and pulse. The three work on the same Machine: all use its water, wash
 * and dry turn the same drum, and wash also gets the stains. Build returns them in the order
 * water, wash, dry, and the detergents later take that array.
 */
using Mervo.Content.Rooms.Common;
using Mervo.Game.Scenes.Clothes.LaundryScene;

namespace Mervo.Content.Rooms.Laundry;

/// <summary>The machine's three buttons, and the splashing, frothing and steaming that they start.</summary>
internal static class Controls
{
    /// <summary>
    /// Also the width of a button's touch area, so neighbours meet without overlapping: water
    /// covers -3.375 to -1.125, and wash goes on from there to 1.125.
    /// </summary>
    private const float Spacing = 2.25f;
    private const float Height = 9.1f;
    private const float PulseScale = 1.3f;

    /// <summary>
    /// Buttons swell up to PulseScale, so their pictures are prepared to stay sharp at that size.
    /// Foam and steam do not pulse with them and come from the machine's plain sheet.
    /// </summary>
    private static Sheet Sheet => Machine.Sheet.SharpUpTo(PulseScale);

    public static WashingMashineButtons[] Build(Node root, Machine machine) =>
    [
        Button(machine, "WaterButton", "water", -Spacing, LaundrySounds.Filling, light => new WaterButton
        {
            activeSpriteRenderer = light,
            actionParticles = [Inflow(machine)],
            timeToPressButton = 3,
            water = machine.Water,
            washingMashineDoors = machine.Door,
        }),
        Button(machine, "WashButton", "wash", 0, LaundrySounds.Washing, light => new WashingButton
        {
            activeSpriteRenderer = light,
            actionParticles = [Froth(machine), Bubbles(machine)],
            timeToWash = 4.4f,
            spin = new DrumSpin { washingObj = machine.Drum, maxRotationSpeed = 280, minRotationBeforeEnd = 150 },
            water = machine.Water,
            stains = machine.Stains,
            timeToLowerWater = 1.8f,
            drainSound = LaundrySounds.Draining,
        }),
        Button(machine, "DryButton", "dry", Spacing, LaundrySounds.Spinning, light => new DryingButton
        {
            activeSpriteRenderer = light,
            actionParticles = [Spray(machine), Steam(machine, side: -1), Steam(machine, side: 1)],
            timeToDry = 4,
            spin = new DrumSpin { washingObj = machine.Drum, maxRotationSpeed = 900, minRotationBeforeEnd = 240 },
            mashine = machine.Node,
            shakeXSpeed = 47,
            shakeXAmplitude = 0.08f,
            shakeYSpeed = 33,
            shakeYAmplitude = 0.04f,
            waterObj = machine.Water.Node,
            waterObjParent = root.Child("Drain"),
            doneSound = LaundrySounds.Done,
            doneParticles = Sparkles(machine),
        }),
    ];

    /// <summary>
    /// The light is made first and passed to make, so the specific button can hold it from the
    /// start. The shared fields are filled in afterwards and replace whatever make put there, and
    /// the finished button joins its node last.
    /// </summary>
    private static WashingMashineButtons Button(
        Machine machine, string name, string picture, float x, Sound sound, Func<Sprite, WashingMashineButtons> make)
    {
        var node = machine.Node.Child(name, x, Height, -0.2f).Showing(Sheet[$"{picture}-button"], Order.Button)
            .Touchable(Spacing, Spacing);
        // One order above the face, so the light covers it.
        var button = make(node.Child("Light").Add(new Sprite(Sheet[$"{picture}-light"]) { SortingOrder = Order.Button + 1 }));
        (button.actionSound, button.bypSound) = (sound, LaundrySounds.Reminder);
        button.maxButtonScale = new Vector3(PulseScale, PulseScale, 1);
        return node.Add(button);
    }

    /// <summary>
    /// Drops start near the top of the drum and head around 270 degrees, straight down, with
    /// gravity speeding them on. The window clips them, so no water shows outside the glass.
    /// </summary>
    private static Emitter Inflow(Machine machine) => machine.Drum.Child("Inflow", 0, 2.6f, 0.1f).Add(new Emitter(CommonArt.Drop)
    {
        SortingOrder = Order.Water,
        SeenThrough = machine.Window,
        Rate = 46,
        Area = new Vector2(1.2f, 0),
        Direction = (245, 295),
        Speed = (3, 6),
        Gravity = 14,
        Lifetime = 0.55f,
        Size = (0.6f, 1),
        FacesItsWay = true,
    });

    /// <summary>
    /// The froth hangs from the porthole rather than from the drum, which is the node that the wash
    /// spins. Two of its three pictures are bubbles and one is foam.
    /// </summary>
    private static Emitter Froth(Machine machine) =>
        machine.Porthole.Child("Froth", 0, 0.2f, -0.1f).Add(new Emitter(Machine.Sheet["foam"], CommonArt.Bubble, CommonArt.Bubble)
        {
            SortingOrder = Order.Water,
            SeenThrough = machine.Window,
            Rate = 16,
            Area = new Vector2(4.2f, 3.6f),
            Speed = (0.3f, 1.2f),
            Gravity = -1.8f,
            Lifetime = 1.3f,
            Size = (0.35f, 0.8f),
            Growth = (0.5f, 1.2f),
        });

    /// <summary>
    /// Unlike the froth, these are not clipped by the window: they rise from a strip 6 wide at the
    /// height of 9.6, just above the buttons' centres.
    /// </summary>
    private static Emitter Bubbles(Machine machine) => machine.Node.Child("Bubbles", 0, 9.6f).Add(new Emitter(CommonArt.Bubble)
    {
        SortingOrder = Order.Steam,
        Rate = 8,
        Area = new Vector2(6, 0),
        Direction = (70, 150),
        Speed = (1.8f, 3.6f),
        Drag = 0.3f,
        Lifetime = 2.8f,
        LifetimeVariation = 0.3f,
        Size = (0.5f, 1.2f),
        Fade = (0, 0.06f),
    });

    /// <summary>
    /// Shares the window's clipping with the other effects inside the machine, and each drop turns
    /// to face the way it flies.
    /// </summary>
    private static Emitter Spray(Machine machine) => machine.Porthole.Child("Spray").Add(new Emitter(CommonArt.Drop)
    {
        SortingOrder = Order.Water,
        SeenThrough = machine.Window,
        Rate = 26,
        Area = new Vector2(1.5f),
        Speed = (4, 7),
        Lifetime = 0.5f,
        Size = (0.4f, 0.7f),
        FacesItsWay = true,
    });

    /// <summary>
    /// The side must be -1 or 1. It sets both the place and the lean, so the two jets part
    /// outwards: -1 gives directions from 112 to 148 degrees, and 1 gives 32 to 68.
    /// </summary>
    private static Emitter Steam(Machine machine, int side) =>
        machine.Node.Child("Steam", side * 2.8f, 9.6f).Add(new Emitter(Machine.Sheet["steam"])
        {
            SortingOrder = Order.Steam,
            Rate = 4,
            Direction = (90 - side * 40 - 18, 90 - side * 40 + 18),
            Speed = (3, 4.5f),
            Gravity = -1.5f,
            Drag = 1.4f,
            Lifetime = 1.3f,
            Size = (0.7f, 1),
            Growth = (0.5f, 1.2f),
            Spin = (-50, 50),
            Fade = (0, 0.45f),
        });

    /// <summary>
    /// Passed as doneParticles, apart from the particles of the drying itself. At most 18 sparkles
    /// exist at once, and they are drawn in the InAir order, without the window's clipping.
    /// </summary>
    private static Emitter Sparkles(Machine machine) => machine.Porthole.Child("Sparkles").Add(new Emitter(CommonArt.Sparkle)
    {
        SortingOrder = Order.InAir,
        MostParticles = 18,
        Area = new Vector2(2),
        Speed = (3, 8),
        Drag = 2,
        Lifetime = 1.4f,
        LifetimeVariation = 0.4f,
        Size = (0.6f, 1.1f),
        Spin = (-120, 120),
    });
}
