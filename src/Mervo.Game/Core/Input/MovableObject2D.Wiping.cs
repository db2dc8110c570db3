namespace Mervo.Game.Core.Input;

// Rubbing over targets, and the sound of it.
public partial class MovableObject2D
{
    public bool needToPlayBrushingSound;
    public Sound? brushingSound;

    public bool needToCheckWipes;

    /// <summary>The finger's travel over targets, in pixels, that makes a wipe.</summary>
    public float distanceToBeAccumulated;
    public float accumulatedDistance;

    /// <summary>After the first wipe, every frame over a target is another.</summary>
    public bool needToAcculumateDistanceToEnd = true;
    public bool forOneTimeCheckWipe;

    /// <summary>Counts the thing's own travel, in world units, instead of the finger's.</summary>
    public bool newAccumulationPrinciple;
    public float distanceToBeAccumulatedNew = 3;
    public float distanceAccumulated;

    public bool canBeUsed;
    public bool isUsed;

    protected readonly ScrubLoop scrubLoop;

    /// <summary>Where the thing was at the end of the last wipe check.</summary>
    protected Vector3 lastPositionOnMouseDrag;

    private readonly List<Node> rubbedPlaces = [];
    private Vector2 lastInputPosition;
    private bool checkedWipeOneTime;

    /// <summary>For a tool to call as it is dragged, with its working tip and the things it can rub.</summary>
    protected virtual void CheckWipe(Node entry, IReadOnlyList<Node> targets)
    {
        bool overTarget = needToCheckWipes && isDraggingNow && Rub(entry.XY, targets);
        SoundsOnCheckWipe(overTarget);
        (lastInputPosition, lastPositionOnMouseDrag) = (inputPosition, Node.Position);
    }

    /// <summary>A target has been rubbed enough.</summary>
    protected virtual void CheckWipeAction(Node target) { }

    /// <summary>The tool's tip is over something, a target or not.</summary>
    protected virtual void RayWipeAction(Collider hit) { }

    protected void StartBrushingSound() => scrubLoop.Start(needToPlayBrushingSound ? brushingSound : null);

    /// <summary>Starts the sound, and calls off a stop that is under way.</summary>
    protected void KeepUpBrushingSound() => scrubLoop.KeepUp(needToPlayBrushingSound ? brushingSound : null);

    protected void StopBrushingSound() => scrubLoop.StopSoon();

    private bool Rub(Vector2 tip, IReadOnlyList<Node> targets)
    {
        bool overTarget = false;
        rubbedPlaces.Clear();
        foreach (var hit in Space.At(tip))
        {
            for (int i = 0; i < targets.Count; i++)
            {
                if (targets[i] == hit.Node)
                {
                    overTarget = true;
                    RubTarget(hit.Node);
                }
            }

            CountOwnTravel();
            RayWipeAction(hit);
        }

        return overTarget;
    }

    private void RubTarget(Node target)
    {
        if (!newAccumulationPrinciple)
        {
            CountFingerTravel(target);
        }
        else if (!Node.Position.IsAt(lastPositionOnMouseDrag))
        {
            rubbedPlaces.Add(target);
        }
    }

    private void CountFingerTravel(Node target)
    {
        accumulatedDistance += Vector2.Distance(inputPosition, lastInputPosition);
        if (accumulatedDistance <= distanceToBeAccumulated)
        {
            return;
        }

        if (!needToAcculumateDistanceToEnd)
        {
            accumulatedDistance = 0;
            CheckWipeAction(target);
            return;
        }

        isUsed |= canBeUsed;
        if (!checkedWipeOneTime)
        {
            checkedWipeOneTime = forOneTimeCheckWipe;
            CheckWipeAction(target);
        }
    }

    private void CountOwnTravel()
    {
        if (rubbedPlaces.Count == 0)
        {
            return;
        }

        distanceAccumulated += Node.Position.FlatDistanceTo(lastPositionOnMouseDrag);
        if (distanceAccumulated > distanceToBeAccumulatedNew)
        {
            isUsed |= canBeUsed;
            distanceAccumulated = 0;
            foreach (var place in rubbedPlaces)
            {
                CheckWipeAction(place);
            }
        }
    }

    private void SoundsOnCheckWipe(bool overTarget)
    {
        if (isDraggingNow && overTarget && inputPosition != lastInputPosition)
        {
            KeepUpBrushingSound();
        }
        else if (isDraggingNow)
        {
            StopBrushingSound();
        }
    }
}
