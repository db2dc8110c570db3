/*
 * Sets up four bottles whose drops tint the tub's water. Build makes one zone that catches drips,
 * then a bottle for each row of Colours, and last gives each bottle the whole array so that it
 * knows the others. AddBottle recolours the shared art, adds the spout with its drops, and
 * finishes with the helpers of BathTool. The returned array is of the type that FoamHeaps.Build
 * takes.
 */
using Mervo.Content.Rooms.Bathroom;
using Mervo.Content.Sounds;
using Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;

namespace Mervo.Content.Rooms.Bath;

/// <summary>The row of bottles that colour the water.</summary>
internal static class ColourBottles
{
    private const float FirstX = -5.8f;
    /// <summary>
    /// This is also the width of a bottle's touch area, so neighbouring areas meet without
    /// overlapping. The bottles stand at -5.8, -3.15, -0.5 and 2.15.
    /// </summary>
    private const float Spacing = 2.65f;
    private const float FallTime = 0.45f;

    /// <summary>
    /// Glass, Shade and Line replace the three pinks of the art, and the pink row repeats them, so
    /// it leaves the art as it is. Glass also colours the drops and blots, while Water is the
    /// colour that the bath turns.
    /// </summary>
    private static readonly (string Name, int Glass, string Shade, string Line, int Water)[] Colours =
    [
        ("Pink", 0xFF6FA8, "#E8528F", "#B3306A", 0xFFA0D2),
        ("Green", 0x4CCB72, "#35B35C", "#23803F", 0x86F09A),
        ("Blue", 0x4A7DF5, "#3665DE", "#2345A3", 0x5B8DFF),
        ("Purple", 0xB878F2, "#A05CE0", "#733CAD", 0xD59CFF),
    ];

    public static Foam[] Build(Node parent, Tub tub, Bather bather)
    {
        // It reaches down behind the tub's front, so that a bottle that is held low drips too.
        var water = parent.Child("DripZone", 0, -4.7f).With(new BoxCollider(13.6f, 10));
        Foam[] bottles = [.. Colours.Select((_, i) => AddBottle(parent, i, tub, water, bather.Tummy))];
        // This has to wait until all the bottles are made, because the array does not exist before
        // then.
        Array.ForEach(bottles, bottle => bottle.foamBottles = bottles);
        return bottles;
    }

    private static Foam AddBottle(Node parent, int index, Tub tub, Node water, Node body)
    {
        var (name, glass, shade, line, tint) = Colours[index];
        var art = BathArt.Tools.Recoloured(("#FF6FA8", $"#{glass:X6}"), ("#E8528F", shade), ("#B3306A", line));
        var node = parent.Child($"{name}Bottle", FirstX + index * Spacing, Tub.MatY + 1.35f, -1)
            .Showing(art["colour-bottle"], BathOrder.OnMat).Touchable(Spacing, 3.8f);
        var spout = BathTool.Spout(node, 1.85f);
        var bottle = BathTool.Returning(node, new Foam
        {
            endColor = Colour.Hex(tint),
            fadeInSpeed = 2.4f,
            mainBottle = index == 0,
            fadeOutSpeed = 0.01f,
            waters = tub.Waters,
            particleSystem = spout.Add(Drips(Colour.Hex(glass))),
            timeBetweenDrops = 0.25f,
            waterDrop = CommonSounds.WaterDrops,
            brushingSound = BathSounds.Glug,
            ripplePrefab = Blot(Colour.Hex(glass)),
            dropEndEntry = spout.Child("DropEnd", 0, -Foam.DropFall),
            waterColliders = [water],
            bodyObj = body,
        }, offset: new Vector2(0.8f, 1.6f), tilt: 135);
        // The shadow is hung beside the bottle through tool.Node, so it must come after Returning
        // has added the tool to its node.
        BathTool.AddShadow(bottle, width: 2.1f);
        return bottle;
    }

    /// <summary>
    /// Gravity follows from h = g * t * t / 2, solved for g. A drop that starts at rest falls
    /// exactly DropFall in 0.45 seconds, which is its whole lifetime, and so it vanishes at the
    /// DropEnd node.
    /// </summary>
    private static Emitter Drips(Colour colour) => new(BathArt.Water["plain-drop"])
    {
        SortingOrder = BathOrder.Splashes,
        Gravity = 2 * Foam.DropFall / (FallTime * FallTime),
        Lifetime = FallTime,
        Growth = (0.8f, 1.3f),
        Fade = (0, 0),
        Colours = [colour],
    };

    private static Template Blot(Colour colour)
    {
        var (ripple, picture) = (TapWater.Ripple(BathOrder.Ripples), BathArt.Water["blot"]);
        ripple.Adjust(node =>
        {
            var ring = node.Scaled(1.3f).AllBelow<Sprite>().First();
            (ring.Picture, ring.Colour) = (picture, colour);
        });
        return ripple;
    }
}
