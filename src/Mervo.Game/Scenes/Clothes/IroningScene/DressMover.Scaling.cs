namespace Mervo.Game.Scenes.Clothes.IroningScene;

// The garment's size in the bin, in the hand, on the table and in the drawer.
public sealed partial class DressMover
{
    private const float timeToRotationScale = 0.5f;

    public required Node scalableObject;
    public bool isScalingOnPressNRelease = true;
    public float scaleSpeed = 5;

    /// <summary>How near to a place the garment must be before it takes that place's scale.</summary>
    public float distanceToStartScalingThenNeeded = 1;

    public Vector3 startingScale = new(0, 0, 1);
    public Vector3 inAirScale = new(0.6f, 0.6f, 1);
    public Vector3 inAirScaleAfterBending = Vector3.One;
    public Vector3 onTableScale = Vector3.One;
    public Vector3 onTableScaleAfterBending = Vector3.One;
    public Vector3 inDresserScale = new(0.8f, 0.8f, 1);

    private Place? scalingFor;

    public void OnPickupFromTable() => scalingFor = Place.Air;

    /// <summary>The garment has been folded, and takes its folded size.</summary>
    public void SetScaleOnRotation() => scalableObject.ScaleTo(onTableScaleAfterBending, timeToRotationScale, Ease.Linear);

    private void Scale()
    {
        if (!isScalingOnPressNRelease || scalingFor is null)
        {
            return;
        }

        var (place, scale) = scalingFor switch
        {
            Place.Bin => (bin, startingScale),
            Place.Table => (table, Item.bennded ? onTableScaleAfterBending : onTableScale),
            Place.Dresser => (shuffle.Node, inDresserScale),
            _ => (scalableObject, Item.bennded ? inAirScaleAfterBending : inAirScale),
        };
        if (scalableObject.Position.FlatDistanceTo(place.Position) < distanceToStartScalingThenNeeded)
        {
            scalableObject.LocalScale = Maths.MoveTowards(scalableObject.LocalScale, scale, scaleSpeed * Clock.Delta);
            scalingFor = scalableObject.LocalScale.IsAt(scale) ? null : scalingFor;
        }
    }
}
