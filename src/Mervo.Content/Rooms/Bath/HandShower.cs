/*
 * Sets up the hand shower, from the hose above it to the ripples below. Build adds the Shower
 * first, because the collision handler on the water node refers to it, along with the bather's
 * face and hair and the landing strips. Drops are the particles meant to hit things, while jets
 * and glints are for show. The ripples are made beforehand and kept in the UsedWater pool under
 * the root.
 */
using Mervo.Content.Rooms.Bathroom;
using Mervo.Content.Rooms.Common;
using Mervo.Game.Scenes.Bathroom.BathScene;
using Mervo.Game.Scenes.Bathroom.BathScene.Surface;
using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Content.Rooms.Bath;

/// <summary>The shower on its hose from the ceiling, its drops, and the ripples they make.</summary>
internal static class HandShower
{
    /// <summary>
    /// With a ripple every 0.06 seconds, midway between the handler's two times, about 0.7 / 0.06 =
    /// 12 run at once, so 16 leaves a few to spare.
    /// </summary>
    private const int Ripples = 16;
    private const float RippleTime = 0.7f;
    private const float HoseLength = 11;
    /// <summary>
    /// Drops and jets share this width, so that the visible water and the water that hits leave the
    /// same part of the shower.
    /// </summary>
    private const float FaceWidth = 2.3f;

    public static void Build(Node root, Bather bather)
    {
        // It starts at a height of 9.5, and the hose, the water and the glints follow it by way of
        // its child nodes.
        var node = root.Child("Shower", -1.2f, 9.5f, -4)
            .Showing(BathArt.Fittings["shower"], BathOrder.Shower).Touchable(4.4f, 3.8f, new Vector2(0.3f, 0.6f));
        var water = node.Child("ShowerWater", 0, -0.1f);
        var shower = node.Add(new Shower
        {
            water = water,
            showerRunning = BathSounds.Shower,
            brushingSound = BathSounds.Shower,
            objectWithSprite = node,
            inAirSortingOrder = BathOrder.Held,
            xOffsetOnMouseDrag = -0.3f,
            yOffsetOnMouseDrag = 0.2f,
            screenMargin = new Vector2(1.7f, 2.5f),
        });
        water.With(Drops()).With(new DropSpatter { droplets = Droplets(root) }).Add(new WaterParticleCollisionHandler
        {
            shower = shower,
            head = bather.Face,
            water = Landing(root),
            foamGenerationPlaces = [.. bather.Hair],
            defaultSortingOrder = BathOrder.Shower - 1,
            minTimeBeetweenRipples = 0.03f,
            maxTimeBeetweenRipples = 0.09f,
        });
        water.Child("Jets").Add(Jets());
        node.Child("Glints", 0.4f, 0.9f).Add(Glints());
        AddHose(root, node.Child("Joint", 1.85f, 1.875f));
        AddRipplePool(root);
    }

    /// <summary>
    /// Drops leave within 8 degrees of straight down. The slowest still covers 7 * 1.4 + 14 * 1.4 *
    /// 1.4 / 2 = 23.5 in its lifetime, enough to get from the starting height to the lowest strip.
    /// </summary>
    private static Emitter Drops() => new(CommonArt.Drop)
    {
        Emitting = false,
        Rate = 60,
        Area = new Vector2(FaceWidth, 0.2f),
        Direction = (262, 278),
        Speed = (7, 9),
        Gravity = 14,
        Lifetime = 1.4f,
        Size = (0.55f, 0.85f),
        FacesItsWay = true,
    };

    // These hit nothing, so that water is seen to run even when the shower is held right against something.
    private static Emitter Jets() => new(BathArt.Water["jet"])
    {
        SortingOrder = BathOrder.Shower - 1,
        Emitting = false,
        Rate = 110,
        Area = new Vector2(FaceWidth, 0.2f),
        Direction = (262, 278),
        Speed = (10, 13),
        Lifetime = 0.32f,
        Fade = (0, 0.5f),
        Size = (0.7f, 1.1f),
        FacesItsWay = true,
    };

    // Hanging so high, the shower would pass for a fitting of the room if nothing drew the eye to it.
    private static Emitter Glints() => new(CommonArt.Sparkle)
    {
        SortingOrder = BathOrder.Shower + 1,
        Rate = 2.2f,
        Area = new Vector2(3.6f, 1.8f),
        Speed = (0.2f, 0.5f),
        Lifetime = 0.9f,
        Fade = (0.3f, 0.4f),
        Size = (0.8f, 1.3f),
        CarriesParticles = true,
    };

    /// <summary>
    /// The emitter hangs on the root, so its node does not move with the shower. A droplet thrown
    /// straight up at 5.5 rises 5.5 * 5.5 / (2 * 22) = 0.69, and is gone 0.4 seconds after it
    /// starts.
    /// </summary>
    private static Emitter Droplets(Node root) => root.Child("Droplets").Add(new Emitter(BathArt.Water["droplet"])
    {
        SortingOrder = BathOrder.Shower - 1,
        Direction = (20, 160),
        Speed = (2.5f, 5.5f),
        Gravity = 22,
        Lifetime = 0.4f,
        Size = (0.7f, 1.3f),
    });

    // The water is seen at a slant, so drops must land near and far: each narrow strip catches them at a height of its own.
    private static Node Landing(Node root)
    {
        const float strip = 0.4f;
        // These are the tops of the strips, repeated every five strips, or 2 units. They are out
        // of order so that neighbours differ clearly, and each must lie above the lower edge of
        // Tub.Surface, or its box would have no depth.
        float[] heights = [-3.1f, -5.3f, -3.9f, -6.2f, -4.6f];
        var (landing, surface) = (root.Child("DropLanding"), Tub.Surface);
        for (int i = 0; i < surface.Size.X / strip; i++)
        {
            // A strip reaches from the lower edge of the surface up to its height. For i = 2 the
            // top is at -3.9 and the middle is 2.5 * 0.4 = 1 from the left edge.
            float depth = heights[i % heights.Length] - surface.Min.Y;
            var middle = surface.Min + new Vector2((i + 0.5f) * strip, depth / 2);
            landing.Add(new BoxCollider(strip, depth) { IsVolume = true, Offset = middle });
        }

        return landing;
    }

    private static void AddHose(Node root, Node joint)
    {
        // The hose is fixed above the room and its goal is the joint on the shower. At the start
        // the two are about 8.8 apart, less than HoseLength, so the rest of the length has to go
        // into the bow.
        var hose = root.Child("Hose", 2.2f, 20);
        var limb = hose.Add(new Limb { Length = HoseLength, Goal = joint, Bow = 0.7f, LeastBow = 3 });
        hose.Add(new LimbSprite(limb, BathArt.Fittings["hose"]) { SortingOrder = BathOrder.Shower - 2 });
    }

    private static void AddRipplePool(Node root)
    {
        var pool = root.Child("UsedWater").Add(new UsedWater());
        for (int i = 0; i < Ripples; i++)
        {
            var ripple = pool.Node.Child("ShowerRipple").Hidden().With(new ParticleSystemDestroyer());
            var ring = ripple.Add(new Sprite(Basin.Sheet["ripple"]) { SortingOrder = BathOrder.Ripples, Alpha = 0 });
            var states = ripple.Add(new Animator()).Base;
            // The ring grows from 0.2 to 0.9 while it fades from full to nothing. At the end, when
            // State is 1, it moves on to Spent, which has no keys and so leaves the ring faded
            // out.
            states.Add(ParticleSystemDestroyer.RippleAnimation, new Timeline(RippleTime)
                .Keys(Channel.Scale(ripple), (0, 0.2f), (RippleTime, 0.9f, Ease.OutSine))
                .Keys(Channel.Alpha(ring), (0, 1), (RippleTime, 0, Ease.InQuad)))
                .When(ParticleSystemDestroyer.State, 1, "Spent", atEnd: true);
            states.Add("Spent", new Timeline(1));
            // A new ripple is hidden and goes straight onto the list of unused ones, so the whole
            // pool is free at the start.
            pool.notUsedWaterParticles.Add(ripple);
        }
    }
}
