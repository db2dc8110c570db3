/*
 * Builds the paper roll and connects it with the places its paper goes to: the hip to be wiped,
 * and the mouth and bottom of the bowl. The holder is the node that is touched and stays still,
 * while the roll and its print move as children. ToiletPaperRoll sets the animator's State to
 * start a turn, and its sheets come from a template that starts them at the paper entry.
 */
using Mervo.Content.Rooms.Common;
using Mervo.Game.Scenes.Bathroom.ToiletScene;

namespace Mervo.Content.Rooms.Toilet;

/// <summary>The roll on the wall, with the marks that show where its paper goes.</summary>
internal static class PaperRoll
{
    private const float TurningTime = 0.35f;

    private static readonly Vector3 ArrowDown = new(2.75f, -2.5f, 0);

    public static ToiletPaperRoll Build(Node area, Bowl bowl, Surroundings surroundings)
    {
        var art = ToiletRoom.Sheet("paper");
        var node = area.Child("PaperRoll", -5.95f, -0.1f).Showing(art["holder"], Order.Fittings).Touchable(3.2f, 3);
        var entry = node.Child("PaperEntry", -0.5f, -0.2f, -1);
        // The hip has a shape but no picture; the mark is its child, so it moves along with it.
        var hip = area.Child("Hip").With(new CircleCollider(1.8f));
        return node.With(Turning(node, art)).Add(new ToiletPaperRoll
        {
            toiletPaperInitialSound = ToiletSounds.RollTurning,
            paperSheetPrefab = new Template(() => PaperSheet.Build(entry.XY, surroundings)),
            paperSheetStartSortingOrder = Order.Paper,
            paperEntry = entry,
            targetToClean = hip,
            targetMark = Mark(hip),
            triggerToLockPaper = bowl.Mouth,
            paperDestroyer = bowl.Bottom,
            splash = bowl.Splash(),
            arrow = area.Child("Arrow").Showing(CommonArt.Arrow, Order.Hint).Hidden(),
            arrowDownPosition = ArrowDown,
            arrowUpPosition = ArrowDown + Vector3.UnitY,
            duration = 0.35f,
        });
    }

    private static Animator Turning(Node node, Sheet art)
    {
        var roll = node.Child("Roll").Showing(art["roll"], Order.Roll);
        roll.Child("Tail").Showing(art["tail"], Order.Roll - 1);
        // The print shows only through a box on the roll, so it can slide down and start again at
        // the top without leaving the paper.
        var print = roll.Child("Print").With(new Sprite(art["print"])
        {
            SortingOrder = Order.Roll + 1,
            SeenThrough = new Opening(roll, new Box(new(-1.3f, -0.8f), new(0.34f, 0.8f))),
        });

        var animator = new Animator();
        // One turn runs from Turning through PaperFull and back to Resting, speeding up in the
        // first part and slowing down in the second.
        animator.Base.Add("Resting", new Timeline(1)).When(ToiletPaperRoll.State, 1, "Turning");
        animator.Base.Add("Turning", Spin(Ease.InQuad).Wave(Channel.Angle(roll), 0, 3, times: 2))
            .Then(ToiletPaperRoll.PaperFull);
        animator.Base.Add(ToiletPaperRoll.PaperFull, Spin(Ease.OutQuad)).Then("Resting");
        return animator;

        // The print slides down by one and jumps back, twice in each spin. With InQuad, half the
        // time gives 0.25, so the print is at -0.5. At the end 2 % 1 is 0, so one spin joins the
        // next without a jump.
        Timeline Spin(Ease ease) =>
            new Timeline(TurningTime).Curve(Channel.Y(print), time => -(2 * ease.At(time / TurningTime) % 1));
    }

    private static Node Mark(Node hip)
    {
        var mark = hip.Child("RubHere").Showing(ToiletRoom.Sheet("toilet")["rub-here"], Order.Hint).Hidden();
        // At -60 for 6 the mark makes exactly one full turn, and the wave has whole swings, so the
        // loop has no visible seam.
        return mark.With(Animator.Playing(new Timeline(6, loops: true)
            .Wave(Channel.Scale(mark), 1, 0.08f, times: 7).Curve(Channel.Angle(mark), time => -60 * time)));
    }
}
