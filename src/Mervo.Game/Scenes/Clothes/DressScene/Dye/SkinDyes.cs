namespace Mervo.Game.Scenes.Clothes.DressScene;

/// <summary>The jar of body paint. A press on it brings out a new dye ball under the finger.</summary>
public sealed partial class SkinDyes : Behaviour, ISingleton, TouchableInterface
{
    private const float PressTime = 0.05f;
    private const float BallNearer = 0.1f;
    private const float LidReach = 0.1f;

    /// <summary>Gives new balls their depth and rotation.</summary>
    public required Node entryObject;

    /// <summary>The parts of the character that take dye, each with a collider.</summary>
    public Node[] targetObjects = [];

    /// <summary>One for each kind of character.</summary>
    public required Template[] dyeBallPrefabs;

    /// <summary>The lid, which hops shut and open again at a press.</summary>
    public required Node topObject;
    public Vector3 openedPosition;
    public Vector3 closedPosition;
    public float topMoveSpeed;
    public Sound? pressSound;

    private Vector2 inputPosition;
    private bool needToOpen;
    private bool needToClose;

    /// <summary>The ball that is out, if any.</summary>
    public Node? dyeBallInstance { get; private set; }

    /// <summary>Sends the ball away. Its dabs stay until they fade.</summary>
    public void TellToDie()
    {
        dyeBallInstance?.Need<SkinDye>().Die();
        dyeBallInstance = null;
    }

    public void MouseDown(Vector2 position)
    {
        inputPosition = position;
        DressRoom.MakeWayForTool();
        if (Button.IsOn(Node, position))
        {
            needToClose = needToOpen = true;
            AudioPlayer.Effect(pressSound);
            After(PressTime, Generate, nameof(Generate));
        }
    }

    public void MouseDrag(Vector2 position) => inputPosition = position;

    public void MouseUp(Vector2 position) => Stop(nameof(Generate));

    protected override void OnFrame()
    {
        ApearDisapear();
        DoAnimation();
    }

    private void Generate()
    {
        var place = Camera.Main.ToWorld(inputPosition).WithZ(entryObject.Z - BallNearer);
        dyeBallInstance = CharacterCreator.instance!.Chosen(dyeBallPrefabs).Copy(place, entryObject.Rotation);
        dyeBallInstance.Need<SkinDye>().targetObjects = targetObjects;
    }

    private void DoAnimation()
    {
        if (needToClose)
        {
            needToClose = !MoveLid(closedPosition);
        }
        else if (needToOpen)
        {
            needToOpen = !MoveLid(openedPosition);
        }
    }

    private bool MoveLid(Vector3 goal)
    {
        topObject.LocalPosition = Maths.MoveTowards(topObject.LocalPosition, goal, topMoveSpeed * Clock.Delta);
        return Vector3.Distance(topObject.LocalPosition, goal) <= LidReach;
    }
}
