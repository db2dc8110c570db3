/*
 * Sets up the foot-washing part of the bath: a sponge in its dish and two feet that can rise out
 * of the water. Build gives the creator the clean and muddy pictures for every kind of character,
 * then makes the sponge, and then the feet, which need the sponge's node. The feet are in turn
 * handed to the sponge as the places to scrub and to lather. Each foot is cut off at a fixed water
 * line, so it comes into view as its leg is lifted.
 */
using Mervo.Content.Characters;
using Mervo.Content.Rooms.Bathroom;
using Mervo.Content.Rooms.Common;
using Mervo.Game.Scenes.Bathroom.BathScene;

namespace Mervo.Content.Rooms.Bath;

/// <summary>The two muddy feet, and the sponge in its dish.</summary>
internal static class WashingFeet
{
    private const float FootX = 2.25f;
    private const float WaterLine = -5.85f;
    /// <summary>
    /// This and Lowered are offsets from WaterLine: the leg goes from -6.3 when down to -3.7 when
    /// up.
    /// </summary>
    private const float Raised = 2.15f;
    private const float Lowered = -0.45f;
    private const float SpongeX = -4.4f;

    public static void Build(Node parent, CharacterCreator creator)
    {
        // Left and right share one set of pictures, as AddFoot mirrors the left foot by its scale.
        creator.characterLeftFeets = creator.characterRightFeets = PicturesOf("");
        creator.characterLeftFeetDirts = creator.characterRightFeetDirts = PicturesOf("-mud");
        var sponge = AddSponge(parent);
        sponge.dirtyFootPlaces = sponge.areasForMousse = [AddFoot(parent, -1, sponge.Node), AddFoot(parent, 1, sponge.Node)];
    }

    /// <summary>
    /// Gives one picture for each kind, in the order of CharacterKind.All. ForAll keeps to the same
    /// order and length, so one index fits all these arrays.
    /// </summary>
    private static Picture[] PicturesOf(string suffix) =>
    [
        .. from looks in CharacterKind.All.Select(Looks.Of)
           select looks.Skin(BathArt.Feet)[(looks.IsAnimal ? "paw" : "foot") + suffix],
    ];

    private static Node AddFoot(Node parent, int side, Node sponge)
    {
        // A sibling of the leg and not its child, so that the cut and the froth stay at the
        // water's height while the leg moves.
        var line = parent.Child("Ankle", side * FootX, WaterLine);
        var leg = parent.Child("Leg", side * FootX, WaterLine + Lowered);
        // The sway has a node of its own, so it does not overwrite the place or turn of the leg,
        // which Feet is given to move.
        var wiggle = leg.Child("Wiggle");
        var foot = wiggle.Child(side < 0 ? "LeftFoot" : "RightFoot").With(new BoxCollider(3.6f, 4.6f));
        var above = Tub.AboveWater(line);
        foot.Add(new Sprite { SortingOrder = BathOrder.Feet, SeenThrough = above });
        wiggle.Add(Animator.Playing(new Timeline(1.7f, loops: true).Wave(Channel.Angle(wiggle), 0, 4, phase: side * 0.15f)));
        // Shares the foot's opening, so mud and skin end at the same line.
        var mud = foot.Child("Mud").Add(new Sprite { SortingOrder = BathOrder.Feet, SeenThrough = above });
        Tub.AddWash(line, 0.9f, BathOrder.Feet + 1);
        return foot.With(new Feet
        {
            spongeObj = sponge,
            left = side < 0,
            feetObj = leg,
            feetScale = ForAll(new Vector3(side, 1, 1)),
            feetRotation = ForAll(new Vector3(0, 0, side * -7)),
            inAirPosition = ForAll(new Vector3(side * (FootX + 0.15f), WaterLine + Raised, 0)),
            onGroundPosition = ForAll(leg.Position),
            showTime = 0.6f,
            placeForRipples = line,
            ripplePrefab = TapWater.Ripple(BathOrder.Ripples),
            timeBeetweenRipples = 0.3f,
            timeBeetweenRipplesRange = 0.05f,
            rippleGenRate = 1,
            rippleScale = 1.7f,
            dirtSpriteRenderer = mud,
            fadeLevelPerLevel = 0.125f,
        });

        // Repeats one value for each kind, as Feet takes its placings as arrays but the kinds do
        // not differ here.
        static Vector3[] ForAll(Vector3 value) => [.. CharacterKind.All.Select(_ => value)];
    }

    private static BathSponge AddSponge(Node parent)
    {
        parent.Child("Dish", SpongeX, Tub.MatY).Showing(BathArt.Tools["dish"], BathOrder.OnMat - 1);
        var node = parent.Child("Sponge", SpongeX, Tub.MatY + 1.45f, -1).Scaled(0.88f)
            .Showing(BathArt.Tools["sponge"], BathOrder.OnMat).Touchable(4.6f, 4);
        // The suds start switched off, and the lather hidden, until the sponge is in use.
        return BathTool.Returning(node, new BathSponge
        {
            entryObj = node,
            spongeAnimationObj = AddLather(node),
            needToShowMousse = true,
            brushingParticleEffect = node.Child("Suds").Add(new Emitter([.. Lather.Clouds, CommonArt.Bubble])
            {
                SortingOrder = BathOrder.Held - 1,
                Emitting = false,
                Rate = 420,
                Area = new Vector2(2, 1.2f),
                Speed = (4, 8),
                Drag = 3,
                Gravity = 3,
                Lifetime = 0.9f,
                Size = (0.35f, 0.75f),
                Growth = (1, 0.6f),
            }),
            brushingSound = BasinSounds.Soaping,
            needToPlayBrushingSound = true,
            needToCheckWipes = true,
            needToAcculumateDistanceToEnd = false,
            distanceToBeAccumulated = 75,
        }, offset: new Vector2(0, 0.3f));
    }

    private static Node AddLather(Node sponge)
    {
        const int clouds = 7;
        // One timeline drives all the clouds, so a single animator on the parent is enough.
        var (lather, churning) = (sponge.Child("Lather").Hidden(), new Timeline(0.7f, loops: true));
        for (int i = 0; i < clouds; i++)
        {
            // Spreads the clouds evenly, about 51 degrees apart, and flattens the ring into an
            // oval, wider than it is high.
            var place = Maths.Heading(i * 360f / clouds) * new Vector2(1.5f, 1.1f);
            var cloud = lather.Child("Cloud", place.WithZ(0))
                .Showing(Lather.Clouds[i % Lather.Clouds.Length], BathOrder.Held - 1);
            // The shifted phases keep the clouds from swelling all at once. Each goes between 0.64
            // and 0.96 of its size.
            churning.Wave(Channel.Scale(cloud), 0.8f, 0.16f, phase: i * 0.37f);
        }

        return lather.With(Animator.Playing(churning));
    }
}
