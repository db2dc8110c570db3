namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>
/// A patch of lather that is unseen until a motion shows it, and that can be made to slide off behind a wet place.
/// </summary>
public sealed class ToiletSinkHandMousse : Behaviour
{
    public Node? wetPlaceObj;
    public float destroyTime = 0.5f;
    public int sortingOrderAfterWaterCollisionTurnedOn = 4;

    private bool rigidbodyTurnedOn;

    private Sprite Picture => field ??= Node.Need<Sprite>();

    public void TurnOnWaterCollision()
    {
        rigidbodyTurnedOn = true;
        Node.Get<Body>()?.IsKinematic = false;
        After(destroyTime, Node.Destroy);
    }

    protected override void OnEnable() => Picture.Alpha = 0;

    protected override void OnFrame()
    {
        if (rigidbodyTurnedOn && wetPlaceObj?.Get<Visual>()?.Bounds.Overlaps(Picture.Bounds) != true)
        {
            (Picture.SortingOrder, rigidbodyTurnedOn) = (sortingOrderAfterWaterCollisionTurnedOn, false);
        }
    }
}
