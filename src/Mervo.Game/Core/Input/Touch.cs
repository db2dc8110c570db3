namespace Mervo.Game.Core.Input;

/// <summary>The area where a thing can be touched. It follows the thing, and passes the fingers' doings on to it.</summary>
public sealed class Touch : Behaviour
{
    public const int NoFinger = -1;

    /// <summary>The tag of a button that may not be held together with anything else.</summary>
    public const string UITag = "UI";

    /// <summary>Several toys can be held at once.</summary>
    public bool isToy;

    /// <summary>Whose behaviour hears of the fingers, when not the area's own node.</summary>
    public Node? physicalObject;

    private TouchableInterface? physicalObjectScr;
    private bool wasOnMouseOver;
    private bool thisFrameWasOnMouseOver;
    private Vector2 lastPosition;

    /// <summary>The id of the finger that holds it.</summary>
    public int CurrentTouch { get; private set; } = NoFinger;

    internal bool IsUI => Node.Tag == UITag;

    internal bool IsInPlay => !IsDestroyed && Owner.IsLive;

    private Node Owner => physicalObject ?? Node;

    private TouchableInterface? Receiver => Owner.Exists() ? physicalObjectScr ??= Owner.Get<TouchableInterface>() : null;

    internal void MouseDown(Finger finger)
    {
        Receiver?.MouseDown(lastPosition = finger.Position);
        CurrentTouch = finger.Id;
    }

    internal void MouseDrag(Finger finger) => Receiver?.MouseDrag(lastPosition = finger.Position);

    internal void MouseUp()
    {
        CurrentTouch = NoFinger;
        Receiver?.MouseUp(lastPosition);
    }

    internal void MouseOver(Finger finger)
    {
        wasOnMouseOver = thisFrameWasOnMouseOver = true;
        Receiver?.MouseOver(finger.Position);
    }

    internal void MouseExit()
    {
        wasOnMouseOver = false;
        Receiver?.MouseExit(Vector2.Zero);
    }

    protected override void OnFrame()
    {
        if (Owner != Node && Owner.Exists() && !Node.Position.IsAt(Owner.XY.WithZ(Node.Z)))
        {
            Node.XY = Owner.XY;
            Node.Rotation = Owner.Rotation;
        }

        if (wasOnMouseOver && !thisFrameWasOnMouseOver)
        {
            MouseExit();
        }

        thisFrameWasOnMouseOver = false;
    }
}
