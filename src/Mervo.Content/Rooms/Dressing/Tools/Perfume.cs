/*
 * Builds the perfume bottle with a separate pump sprite, and the puff that each spray makes from a
 * template. The bottle starts unseen and comes in through its DropIn. The character must be built
 * first, because its face and body areas are handed over as the places to scent.
 */
using Mervo.Content.Rooms.Common;
using Mervo.Game.Scenes.Clothes.DressScene;

namespace Mervo.Content.Rooms.Dressing;

/// <summary>The perfume bottle, its pump, and the mist with hearts in it.</summary>
internal static class Perfume
{
    /// <summary>
    /// Shared by the mist and the scent shapes, so that both fade from view at about the same time.
    /// </summary>
    private const float PuffTime = 0.7f;

    public static void Build(Node root, Vector2 place, Bather bather)
    {
        var node = TableTool.Place(root, "Perfume", place, DressingArt.Tools["perfume"]);
        // The pump sits slightly deeper than the bottle. A press takes it from 1.12 down to 1.04
        // and squashes it to 0.72 of its height in 0.12 s, so this height and the end position
        // belong together.
        var pump = node.Child("Pump", 0, 1.12f, 0.01f).Showing(DressingArt.Tools["perfume-pump"], DressingOrder.Tool);
        node.Need<Sprite>().Enabled = pump.Need<Sprite>().Enabled = false;
        node.Returning(
            new DressPerfume
            {
                dropIn = new DropIn { touchObj = node.LaterTouchable(2.6f, 3.8f), appearDelayTime = 0.8f, apearTime = 0.45f },
                perfume = DressingSounds.PerfumeSpray,
                brushingSound = DressingSounds.PerfumeSpray,
                timeBeetweenPerfumeSprays = 1.5f,
                perfumeParticlesPrefab = new Template(Puff),
                perfumePartSortingOrder = DressingOrder.Spray,
                perfumeEntry = node.Child("Nozzle", -0.65f, 1.48f),
                face = bather.Face,
                body = bather.Body,
                sprayEndObj = pump,
                sprayEndObjActionScale = new Vector3(1.06f, 0.72f, 1),
                endLocPositionOfPerfumeEnd = new Vector3(0, 1.04f, 0),
                timeToScaleSpayEndObj = 0.12f,
            },
            TableTool.Shadow(root, node, below: 1.05f, width: 2.2f));
    }

    /// <summary>
    /// Makes a fresh tree on every call, as the template needs.
    /// </summary>
    private static Node Puff()
    {
        // A rate of 50 for 0.2 s gives about ten wisps, sent around 180 degrees, to the left,
        // where the nozzle is.
        var puff = new Node("PerfumePuff").With(new Emitter(DressingArt.Tools["mist"])
        {
            Rate = 50,
            Duration = 0.2f,
            Direction = (155, 205),
            Speed = (4, 14),
            Drag = 3.5f,
            Lifetime = PuffTime,
            LifetimeVariation = 0.3f,
            Growth = (0.3f, 2.1f),
            Fade = (0, 0.7f),
            Spin = (-40, 40),
            Colours = [Colour.Hex(0xFFB8DE, 0.9f), Colour.Hex(0xD9C2FF, 0.9f), Colour.Hex(0xBFE2F7, 0.9f)],
        });
        // Negative gravity lets the hearts and stars drift upwards, where the drips' positive
        // value makes them fall.
        puff.Child("Scent", z: -0.1f).Add(new Emitter(DressingArt.Tools["scent-heart"], DressingArt.Tools["scent-star"])
        {
            Burst = 7,
            Direction = (130, 225),
            Speed = (6, 16),
            Drag = 3.5f,
            Gravity = -2,
            Lifetime = PuffTime,
            Size = (1, 1.4f),
            Growth = (0.5f, 1.2f),
            Spin = (-90, 90),
        });
        return puff;
    }
}
