/*
 * Makes the two switching buttons from one base, Round, to which each adds a moving part of its
 * own: drips for the basin, a lid for the toilet. Both stand at the same spot, which works because
 * they belong to different areas. The component on each button receives the curtains.
 */
using Mervo.Content.Rooms.Common;
using Mervo.Content.Sounds;
using Mervo.Game.Scenes.Bathroom.Shared;
using BasinButton = Mervo.Game.Scenes.Bathroom.ToiletScene.Sink;
using ToiletButton = Mervo.Game.Scenes.Bathroom.ToiletScene.Toilet;

namespace Mervo.Content.Rooms.Toilet;

/// <summary>The round buttons in the bottom left corner that lead from each area to the other.</summary>
internal static class WayButtons
{
    /// <summary>
    /// Surroundings depends on it too: the guard on the basin button has this radius, and the
    /// keep-out circle is 1.6 larger, 3.45.
    /// </summary>
    public const float Radius = 1.85f;

    private static readonly Vector3 Swollen = new(1.16f);

    /// <summary>
    /// Kept sharp up to 1.16, the largest scale of the pulse.
    /// </summary>
    private static Sheet Pictures => ToiletRoom.Sheet("buttons").SharpUpTo(Swollen.X);

    public static Node ToBasin(Node area, Curtains curtains)
    {
        var button = Round(area, "BasinButton", "to-basin");
        // Two above the button, which leaves the order between them to the drips, so the drops
        // vanish behind the bowl.
        button.Child("Bowl").Showing(Pictures["basin-bowl"], Order.Button + 2);
        return button.With(new BasinButton
        {
            curtainsScr = curtains,
            buttonPress = CommonSounds.ButtonPress,
            pulse = { maxScale = Swollen },
            waterDrop = CommonSounds.WaterDrops,
            timeBeetweenDrops = 1,
            particleSys = button.Child("Drips", 0.05f, 0.35f).Add(new Emitter(CommonArt.Drop)
            {
                SortingOrder = Order.Button + 1,
                CarriesParticles = true,
                Gravity = 4,
                Lifetime = 0.65f,
                Growth = (0.9f, 1.1f),
            }),
        });
    }

    public static Node ToToilet(Node area, Curtains curtains)
    {
        var button = Round(area, "ToiletButton", "to-toilet");
        var lid = button.Child("Lid", -0.24f, 0.02f).Showing(Pictures["toilet-lid"], Order.Button + 1);
        // The lid's place as built is its closed position, and it opens by rising 0.06 and turning
        // 65 degrees. Both ends are taken from the node, so moving the lid moves the whole motion.
        return button.With(new ToiletButton
        {
            curtainsScr = curtains,
            buttonPress = CommonSounds.ButtonPress,
            pulse = { maxScale = Swollen },
            toiletTapObj = lid,
            timeBeetweenReminders = 2.5f,
            durationMultiplayer = 1.6f,
            startPosition = lid.LocalPosition,
            endPosition = lid.LocalPosition + new Vector3(0, 0.06f, 0),
            endRotation = new Vector3(0, 0, 65),
        });
    }

    private static Node Round(Node area, string name, string picture)
    {
        var button = area.Child(name, -5.7f, -9.7f, -4).Showing(Pictures[picture], Order.Button).Touchable(Radius);
        button.Tag = Touch.UITag;
        return button;
    }
}
