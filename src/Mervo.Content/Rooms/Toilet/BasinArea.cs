/*
 * Builds the washing area of the toilet room. Basin makes the pieces common to such places, such
 * as the hands and their drips, and Build then adapts them to this room. The soap and the towel
 * come after the basin, since they depend on it, and the hands get their towel last, once it
 * exists. The button leads back to the toilet through the curtains.
 */
using Mervo.Content.Characters;
using Mervo.Content.Rooms.Bathroom;
using Mervo.Content.Rooms.Common;
using Mervo.Content.Sounds;
using Mervo.Game.Scenes.Bathroom.Shared;
using Mervo.Game.Scenes.Bathroom.ToiletScene;

namespace Mervo.Content.Rooms.Toilet;

/// <summary>The character at the washstand, between the towel and the soap.</summary>
internal static class BasinArea
{
    // No nails are cut here, so the hands need not come very close.
    private const float ForwardScale = 1.55f;

    private static readonly Vector2 Middle = new(0, -4.4f);

    public static void Build(Node area, Curtains curtains)
    {
        var art = ToiletRoom.Sheet("walls");
        area.Child("Wall").Showing(art["basin-wall"], Order.Wall);
        area.Child("Washstand").Showing(art["washstand"], Order.Washstand);
        var basin = new Basin(area, Middle, Order.Washstand, new ToiletSinkTap(), new ToiletSinkHands(), new ToiletSinkHands());
        // Only this copy of the staging gets the new order, 20, which puts the character behind
        // the washstand at 100. The basin keeps its own staging.
        var character = Cast.Creator(area, basin.Feet, basin.Staging with { Order = Order.Character });
        basin.Welcome(character);
        var soap = basin.AddSoap(new ToiletSinkSoap(), new Vector2(6.2f, -5.3f), character);
        // The colours are set only if the soap has a particle effect; without one, nothing happens
        // here.
        soap.brushingParticleEffect?.Colours = [Colour.Hex(0xA5DE5F), Palette.Sun, Colour.White];
        var towel = Towel(area, basin);
        // The cast gives the list its common element type. Each hand keeps the rest of its own
        // withSoap and changes only the scale.
        foreach (var hand in (SinkHandsCommon[])[basin.Left.Hand, basin.Right.Hand])
        {
            (hand.towel, hand.withSoap) = (towel, hand.withSoap with { Scale = ForwardScale });
            // The germs are prepared for the same scale the hands come forward to, so both follow
            // ForwardScale.
            hand.dirtyPlaceOnHand.Picture = ToiletRoom.Sheet("germs").SharpUpTo(ForwardScale)["germs"];
        }

        WayButtons.ToToilet(area, curtains);
    }

    private static ToiletTowel2 Towel(Node area, Basin basin)
    {
        // The 1.1 here matches the heldScale given to SetUp below; change the two together.
        var art = ToiletRoom.Sheet("towel").SharpUpTo(1.1f);
        var node = area.Child("Towel", -6.2f, 0.55f, -1).Showing(art["hanging"], basin.RestingOrder).Touchable(3.2f, 4.2f);
        var towel = node.Add(new ToiletTowel2
        {
            inAirSprite = art["held"],
            wetPlaces = [basin.Left.Drips, basin.Right.Drips],
            entryObj = node.Child("TowelCorner", -0.5f, 0.4f),
            entryObj2 = node.Child("TowelCorner", 0.5f, -0.6f),
            distanceAccumulationToLowerEmission = 1.1f,
            brushingParticleEffect = node.Child("Flecks").Add(new Emitter(CommonArt.Drop, CommonArt.Sparkle)
            {
                SortingOrder = basin.HeldOrder + 1,
                Rate = 18,
                Area = new Vector2(2.6f),
                Direction = (10, 170),
                Speed = (3, 6),
                Gravity = 10,
                Lifetime = 0.55f,
                Size = (0.5f, 0.8f),
            }),
        });
        HandTools.SetUp(towel, basin.HeldOrder, CommonSounds.ClothRub, heldScale: 1.1f);
        return towel;
    }
}
