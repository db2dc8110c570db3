namespace Mervo.Game.Scenes.Clothes.DressScene;

// Leaving the wardrobe, and finding a hanger in it again.
public sealed partial class DressClothes
{
    private const float FirstLegSlowness = 1.5f;

    /// <summary>Shown while it hangs.</summary>
    public Node[] shadowObjs = [];

    /// <summary>Of the flight back, in units per second.</summary>
    public float comeBackSpeed = 0.8f;

    private int inCupboardSortingOrder;
    private Opening? window;

    /// <summary>The rack hands the garment to a finger, which frees its hanger.</summary>
    internal void TakeOut()
    {
        Node.Parent?.Parent?.Get<PlaceInCupboard>()?.isSomethingOnIt = false;
        Lift();
        holdScale.SetScaleUp();
        ShowShadows(false);
    }

    /// <summary>Another garment has taken its place on the body: it is back on a hanger at once.</summary>
    public void SetTeleportToCupboard()
    {
        spriteRenderer.Picture = imageOfClothe;
        if (TakeFreePlace())
        {
            (Node.LocalScale, Node.LocalRotation) = (startScale, Quaternion.Identity);
            Hang();
        }
    }

    /// <summary>It flies to a free hanger, by way of the window if that hanger is out of sight.</summary>
    public void SetComeBackToCupboard()
    {
        if (TakeFreePlace())
        {
            state = DressCupboard.instance!.Shows(Node.Parent!.Y) ? State.FlyingToHanger : State.FlyingToWindow;
        }
    }

    /// <summary>Claims the first free place of its type, and gives the point to hang on.</summary>
    public Node? SelectPlaceToComeBack()
    {
        var place = DressCupboard.instance?.placesForClothes
            .Find(place => place.clotheType == clotheType && !place.isSomethingOnIt);
        place?.isSomethingOnIt = true;
        return place?.placeToHang;
    }

    // With no hanger for it, the garment stays where it is, within a finger's reach.
    private bool TakeFreePlace()
    {
        var placeToComeBack = SelectPlaceToComeBack();
        (state, touchObj.Active) = (State.Lying, placeToComeBack is null);
        Node.SetParent(placeToComeBack);
        return placeToComeBack is not null;
    }

    private void ComeBackToCupboard()
    {
        if (state == State.FlyingToHanger)
        {
            if (Node.RollTowards(Node.Parent!.XY, comeBackSpeed))
            {
                Hang();
            }
        }
        else if (Node.RollTowards(DressCupboard.instance!.boundsOfCupboard.Node.XY, comeBackSpeed / FirstLegSlowness))
        {
            // From here it slips out of sight behind the window's edge.
            (state, spriteRenderer.SeenThrough) = (State.FlyingToHanger, window);
        }
    }

    private void Hang()
    {
        (state, Node.LocalPosition) = (State.Hanging, Vector3.Zero);
        (spriteRenderer.SortingOrder, spriteRenderer.SeenThrough) = (inCupboardSortingOrder, window);
        ShowShadows(true);
    }

    private void ShowShadows(bool shown)
    {
        foreach (var shadow in shadowObjs)
        {
            shadow.Active = shown;
        }
    }
}
