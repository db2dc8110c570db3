/*
 * Puts the toilet area together in the order its parts need each other: the roll and the flush
 * take the bowl, the roll and the sprays take the surroundings, and the surroundings are built
 * around the basin button.
 */
using Mervo.Content.Characters;
using Mervo.Game.Scenes.Bathroom.Shared;
using Mervo.Game.Scenes.Bathroom.ToiletScene;

namespace Mervo.Content.Rooms.Toilet;

/// <summary>The character on the toilet, with the paper on one side, the sprays on the other and the flush above.</summary>
internal static class ToiletArea
{
    private static readonly Vector3 Feet = new(0, -5.55f, 0);

    public static void Build(Node area, Curtains curtains)
    {
        area.Child("Wall").Showing(ToiletRoom.Sheet("walls")["toilet-wall"], Order.Wall);
        var bowl = Bowl.Build(area);
        var surroundings = Surroundings.Build(area, WayButtons.ToBasin(area, curtains));
        var character = Cast.Creator(area, Feet, new Staging { Stance = Stance.Seated, Order = Order.Character });
        character.stomach = Tummy(area);
        character.ass = PaperRoll.Build(area, bowl, surroundings).targetToClean;
        Flush.Build(area, bowl);
        Sprays.Build(area, surroundings);
    }

    /// <summary>
    /// The node starts without a picture, and Stomach holds the one for the hint. The picture is
    /// kept sharp up to 1.2 because the pulse grows that far; raise both together.
    /// </summary>
    private static Node Tummy(Node area) => area.Child("Stomach").Showing(null, Order.Hint).Touchable(1.7f).With(new Stomach
    {
        sprite = ToiletRoom.Sheet("toilet").SharpUpTo(1.2f)["tummy-hint"],
        stomachGrowling = ToiletSounds.Growl,
        pooDropBig = ToiletSounds.Plop,
        pressCount = 2,
        timeToShit = 1.1f,
        pulse = { maxScale = new Vector3(1.2f), timeToScale = 0.45f, ease = Ease.Smooth },
    });
}
