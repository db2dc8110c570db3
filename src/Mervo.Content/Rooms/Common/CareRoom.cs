using Mervo.Content.Sounds;

namespace Mervo.Content.Rooms.Common;

/// <summary>What the six care scenes share: the basics, the way home, and the celebration.</summary>
public sealed record CareRoom(SceneSounds Sounds, ExitButton Exit)
{
    /// <summary>A room's own pictures keep their sorting orders below this.</summary>
    public const int CelebrationOrder = 900;

    private const int ExitOrder = 1000;
    private const float ExitInset = 1.55f;

    /// <param name="handsOrder">Where the clapping hands are drawn, for a room that must keep something in front of them.</param>
    public static CareRoom Build(Node root, int handsOrder = CelebrationOrder)
    {
        var sounds = Basics.Build(root);
        root.Child("BackKey")
            .Add(new Quit { levelName = SceneNames.Menu, needToGoToLoadingSceen = true, forceNotToCheckOnUpdate = true });
        Celebration.Build(root, handsOrder);
        return new CareRoom(sounds, BuildExit(root));
    }

    private static ExitButton BuildExit(Node root)
    {
        var node = root.Child("ExitButton").Showing(CommonArt.Sheet["home"], ExitOrder).Touchable(radius: 1.35f);
        node.Tag = Touch.UITag;
        var exit = node.Add(new ExitButton
        {
            levelName = SceneNames.Menu,
            needToGoToLoadingScreen = true,
            buttonPress = CommonSounds.ButtonPress,
            onMouseDownAnimationDuration = 0.25f,
            persentagePosition = false,
            positionXInPercentage = ExitInset,
            positionYInPercentage = ExitInset,
            positionZ = -8,
            pulse = { maxScale = new Vector3(1.22f), timeToScale = 0.4f },
        });
        exit.allButtons.Add(exit);
        return exit;
    }
}
