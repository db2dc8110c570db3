/*
 * Builds the scene shown between two others, with the menu's garden behind it. Build adds
 * LoadNextLevel, then a picture of the destination that springs up to size, and below it a plate
 * on which a ring of beads turns.
 */
using Mervo.Content.Characters;
using Mervo.Content.Rooms.Common;
using Mervo.Content.Rooms.Menu;

namespace Mervo.Content.Rooms.Loading;

/// <summary>The moment between two scenes: a picture of where the way leads, over a ring of dancing bubbles.</summary>
internal static class LoadingRoom
{
    /// <summary>In seconds: long enough to be seen, too short to be waited for.</summary>
    public const float ShownAtLeast = 0.6f;

    private const float Enlargement = 1.9f;
    private const float RingRadius = 1.35f;
    private const float TurnTime = 1.2f;

    private static Sheet SpinnerArt => Art.Sheet("Rooms/Loading/Art/spinner");

    public static void Build(Node root)
    {
        Basics.Build(root);
        // Needs exactly one CameraController below the root already, so it cannot come first.
        Garden.Build(root);
        Cast.KeepVoice();
        root.Child("Loader").Add(new LoadNextLevel());
        BuildPicture(root.Child("Destination", 0, 2.6f).Scaled(Enlargement));
        BuildSpinner(root.Child("Plate", 0, -6.4f).Showing(SpinnerArt["plate"], MenuOrder.Furniture).Child("Spinner"));
    }

    private static void BuildPicture(Node frame)
    {
        var art = MenuArt.Rooms.SharpUpTo(Enlargement);
        // The pictures and the positions both follow the order of CareScenes, one for each scene,
        // and the positions are all zero. Each picture is a function, so it is looked up only when
        // called for.
        frame.Add(new UploadSprite
        {
            levelSpritePlace = frame.Child("LoadingPicture").Add(new Sprite(art["home"]) { SortingOrder = MenuOrder.Cards }),
            levelLoadingSprites = [.. SceneNames.CareScenes.Select(scene => (Func<Picture>)(() => art[MenuArt.RoomOf(scene)]))],
            localPositions = new Vector3[SceneNames.CareScenes.Count],
        });
        // Grows from 0.95 to 1.9 in 0.3 seconds, half of ShownAtLeast, and ends at the scale that
        // Build gave the frame.
        var arriving = new Timeline(0.3f).Keys(Channel.Scale(frame), (0, Enlargement / 2), (0.3f, Enlargement, Ease.OutBack));
        frame.Add(Animator.Playing(arriving));
    }

    private static void BuildSpinner(Node spinner)
    {
        var colours = Palette.Accents;
        // At 0.3 seconds the angle is -90, and at 1.2 it is -360, which looks the same as 0, so
        // the loop has no jump.
        var turning = new Timeline(TurnTime, loops: true).Curve(Channel.Angle(spinner), time => -360 * time / TurnTime);
        foreach (var (index, colour) in colours.Index())
        {
            // Runs from 0 to just under 1, and sets both place and size: a bead at 0.5 sits at 180
            // degrees with a scale of 0.775. Without the cast, whole-number division would make
            // every share 0.
            float share = (float)index / colours.Length;
            var bead = spinner.Child("Bead", (Maths.Heading(360 * share) * RingRadius).WithZ(0)).Scaled(1 - 0.45f * share);
            bead.Add(new ForceRotation { forceRotationEuler = Vector3.Zero });
            bead.Add(new Sprite(SpinnerArt["bead"]) { SortingOrder = MenuOrder.Cards, Colour = colour });
            bead.Child("Shine").Showing(SpinnerArt["shine"], MenuOrder.Cards + 1);
        }

        var animator = spinner.Add(new Animator());
        animator.Base.Add(LoadingAnimation.State, turning);
        spinner.Add(new LoadingAnimation { animator = animator });
    }
}
