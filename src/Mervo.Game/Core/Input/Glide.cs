namespace Mervo.Game.Core.Input;

/// <summary>Lets a thing that is picked up glide to the finger instead of jumping there, and then keeps it under it.</summary>
public sealed class Glide
{
    public float smoothFollowTime = 0.1f;

    /// <summary>When off, the glide never arrives: the thing moves itself.</summary>
    public bool isLerpingOnPositionChange = true;

    private Vector3 positionOnMouseDown;
    private Vector3? target;
    private float timerToSmoothFollow;

    /// <summary>The thing has not reached the finger yet.</summary>
    public bool needToFollowSmoothly { get; private set; }

    /// <summary>Where a thing belongs that is held at an offset from a finger: never off the screen, nor beside the play.</summary>
    public static Vector2 PlaceFor(Vector2 fingerPosition, Vector2 offset) =>
        CameraController.PlayArea.Clamp(Camera.Main.ToWorld(fingerPosition) + offset);

    public void Begin(Node node) => (needToFollowSmoothly, positionOnMouseDown, timerToSmoothFollow) = (true, node.Position, 0);

    /// <summary>Leaves the thing wherever it has got to.</summary>
    public void End() => (needToFollowSmoothly, target) = (false, null);

    public void Aim(Node node, Vector3 place)
    {
        if (!needToFollowSmoothly)
        {
            node.Position = place;
        }
        else if (isLerpingOnPositionChange)
        {
            target = place;
        }
    }

    /// <summary>One frame of the glide.</summary>
    public void Step(Node node)
    {
        if (needToFollowSmoothly && target is { } place)
        {
            timerToSmoothFollow += Clock.Delta;
            node.Position = Maths.Lerp(positionOnMouseDown, place, Maths.Progress(timerToSmoothFollow, smoothFollowTime));
            if (timerToSmoothFollow >= smoothFollowTime)
            {
                End();
            }
        }
    }
}
