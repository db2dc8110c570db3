using Mervo.Content.Sounds;

namespace Mervo.Content.Rooms.Menu;

/// <summary>
/// Puts one screen of the menu together: things that drive in one after another, and are locked and leave as one.
/// </summary>
internal sealed class MenuScreen(Node root, string screenName)
{
    private const float ArrivalTime = 0.5f;
    private const float LeavingTime = 0.25f;
    private const float PressTime = 0.18f;
    private const float CornerInset = 1.55f;

    // Out of sight on every shape of screen.
    private const float Wings = 22;

    public Node Root => root;

    public string Name => screenName;

    /// <summary>Everything that leaves with the screen is listed through a button, even what cannot be pressed.</summary>
    public List<Button> Buttons { get; } = [];

    /// <summary>The place for a round button in one of the top corners.</summary>
    public static RepositionElementOnScreen TopCorner(bool right) => new()
    {
        fromRight = right,
        persentagePosition = false,
        needToPositionToClipPlane = false,
        positionXInPercentage = right ? CornerInset : -CornerInset,
        positionYInPercentage = CornerInset,
    };

    /// <summary>Something that grows out of nothing, hopping up into its place.</summary>
    public Node PopIn(string name, float x, float y, float delay)
    {
        var element = Element(name, new Vector2(x, y), new Vector2(x, y - 1.3f), delay);
        element.Node.LocalScale = Vector3.Zero;
        (element.needToScaleIn, element.scaleInEndScale) = (true, Vector3.One);
        (element.scaleInDelayTime, element.scaleInDuration) = (delay, ArrivalTime);
        (element.needToScaleOut, element.scaleOutDuration) = (true, LeavingTime);
        return element.Node;
    }

    /// <summary>Something that grows out of nothing at a place that depends on the screen's shape.</summary>
    public Node PopIn(string name, RepositionElementOnScreen place) =>
        GrowIn(name, delay: 0.2f).With(new FollowPosition { targetObject = root.Child("Corner").With(place) });

    /// <summary>Something that grows out of nothing wherever it is put.</summary>
    public Node GrowIn(string name, float delay)
    {
        var element = PopIn(name, 0, 0, delay).Need<DriveInMenuObjects>();
        element.needToDriveIn = element.needToDriveOut = false;
        return element.Node;
    }

    /// <summary>Something that slides in over the nearer of the screen's top and bottom edges.</summary>
    public Node SlideIn(string name, float x, float y, float delay) =>
        Element(name, new Vector2(x, y), new Vector2(x, MathF.CopySign(Wings, y)), delay).Node;

    /// <summary>
    /// Makes a button of the screen, on a node of its own so that a press and a drive never fight over one scale.
    /// </summary>
    public Node Button(Node element, string name, Button button)
    {
        button.allButtons = Buttons;
        button.needToDriveOutButtons = true;
        button.onMouseDownAnimationDuration = PressTime;
        button.onMouseDownSize = new Vector3(0.9f);
        Buttons.Add(button);
        var node = element.Child(name, z: -1).With(button);
        node.Tag = Touch.UITag;
        return node;
    }

    /// <summary>The arrow in the top left corner.</summary>
    public Button WayBack(string toScreen)
    {
        var button = new Button { changeScene = false, levelName = toScreen };
        Button(PopIn("Back", TopCorner(right: false)), $"BackFrom{screenName}", button)
            .Showing(MenuArt.Controls["back"], MenuOrder.Controls).Touchable(radius: 1.35f);
        return button;
    }

    private DriveInMenuObjects Element(string name, Vector2 place, Vector2 start, float delay)
    {
        var node = root.Child(name, start.X, start.Y);
        var element = node.Add(new DriveInMenuObjects
        {
            whichScreen = screenName,
            driveInEndPosition = place.WithZ(0),
            driveInDelayTime = delay,
            driveInDuration = ArrivalTime,
            driveOutDuration = LeavingTime,
            mainForSounds = Buttons.Count == 0,
            driveInSound = CommonSounds.DriveIn,
            needToPlaySOundOnDriveOut = true,
            driveOutSound = CommonSounds.DriveOut,
        });
        Buttons.Add(node.Add(new Button { driveInMenuComp = element }));
        return element;
    }
}
