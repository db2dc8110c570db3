namespace Mervo.Game.Scenes.Clothes.LaundryScene;

// Fading in on the hanger, and coming back to it.
public sealed partial class Chalats
{
    /// <summary>Where it hangs. Its collider is where a robe from the body must be let go to stay off.</summary>
    public required Node hangingPlace;
    public Sprite? shadowObj;
    public Sprite? hangingFront;
    public Sprite? hangingBack;
    public float timeToAppear = 2;

    private bool needToAppear;
    private float timerToAppear;
    private int onWallSortingOrder;

    /// <summary>Until it has faded in, it ignores every touch.</summary>
    public bool appeared => timerToAppear > timeToAppear;

    public void SetToAppear() => needToAppear = true;

    public void SetComeBackToHanging() => SetOut(toBody: false);

    /// <summary>Puts it back on its hanger at once.</summary>
    public void SetTeleportToHanging()
    {
        Stop(MakeThankOrSmileAfter);
        Lift(imageOfClothe);
        Node.SetParent(hangingPlace);
        (Node.LocalPosition, spriteRenderer.SortingOrder) = (Vector3.Zero, onWallSortingOrder);
        shadowObj?.Enabled = true;
        (onBody, isFlying) = (false, false);
    }

    private void Appear()
    {
        needToAppear |= WashingSceneStates.instance is { allClothesInBin: true };
        if (needToAppear && !appeared)
        {
            timerToAppear += Clock.Delta;
            foreach (var picture in (ReadOnlySpan<Sprite?>)[spriteRenderer, shadowObj, hangingFront, hangingBack])
            {
                picture?.Alpha = Maths.Progress(timerToAppear, timeToAppear);
            }
        }
    }
}
