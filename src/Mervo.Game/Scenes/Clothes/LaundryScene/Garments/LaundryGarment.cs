using Mervo.Game.Scenes.Clothes.Shared;

namespace Mervo.Game.Scenes.Clothes.LaundryScene;

/// <summary>A garment on its way from the body, through the machine, into the basket.</summary>
public abstract class LaundryGarment : LaundryWear
{
    /// <summary>Without a row in the character's tables, it keeps the pictures given here.</summary>
    public LaundryPictures? pictures;

    /// <summary>Its place in the drum. The parent's collider is where it must be let go.</summary>
    public required Node placeInMashine;

    /// <summary>Its collider is where the clean garment must be let go, and its parent is the basket.</summary>
    public required Node placeInBin;
    public required WashingMashineDoors washingMashineDoors;
    public int inMashineSortingOrder;
    public int inBinSortingOder;

    protected Way way;

    private bool firstPutting;

    protected enum Way
    {
        None,
        ToBody,
        ToMashine,

        /// <summary>There is no way back from here.</summary>
        ToBin,
    }

    /// <summary>It has not yet been dropped into the machine.</summary>
    public bool isDirty { get; private set; } = true;

    public bool isWetNClean { get; private set; }

    public bool onBodyNow { get; private set; } = true;

    /// <summary>It has arrived in the drum, at least once.</summary>
    public bool inMachineNow { get; private set; }

    public bool IsInBin => way == Way.ToBin;

    protected bool CanBeCarried => (isDirty || isWetNClean) && !IsInBin;

    private ClotheBin? Bin => isWetNClean ? placeInBin.Parent?.Get<ClotheBin>() : null;

    public virtual void PutClotheOnBody()
    {
        if (Wear())
        {
            onBodyNow = firstPutting = true;
        }
    }

    public void RemoveClotheOffBody()
    {
        onBodyNow = false;
        TakeOff();
    }

    public void SetComeToBody() => SetOutFor(Way.ToBody);

    public void SetComeToMashine()
    {
        isDirty = false;
        SetOutFor(Way.ToMashine);
    }

    public void SetComeToBin()
    {
        SetOutFor(Way.ToBin);
        EnterBin();
    }

    protected override void OnStart()
    {
        base.OnStart();
        pictures = CharacterCreator.instance is { } creator ? PicturesFrom(creator) ?? pictures : pictures;
        textureOnBody = pictures?.DirtyClotheT;
    }

    protected override void OnFrame()
    {
        if (!firstPutting)
        {
            PutClotheOnBody();
        }

        base.OnFrame();
        Travel();
        isWetNClean |= WashingSceneStates.instance is { mashineDried: true };
    }

    protected virtual LaundryPictures? PicturesFrom(CharacterCreator creator) => Kind switch
    {
        GarmentKind.TopNBottom or GarmentKind.Top => creator.Chosen(creator.topClothe),
        GarmentKind.Bottom => creator.Chosen(creator.bottomClothe),
        GarmentKind.Socks => creator.Chosen(creator.socksClothe),
        GarmentKind.Boots => creator.Chosen(creator.bootsClothe),
        _ => null,
    };

    /// <summary>One frame of its <see cref="way"/>.</summary>
    protected abstract void Travel();

    /// <summary>It has been let go over the basket.</summary>
    protected abstract void EnterBin();

    /// <summary>A finger takes it from wherever it is, even out of a flight.</summary>
    protected void TakeInHand()
    {
        way = Way.None;
        RemoveClotheOffBody();
        Lift(isDirty ? pictures?.DirtyClotheInAir : pictures?.CleanClotheInAir);
        washingMashineDoors.SetFullOpen();
        Bin?.SetOpenBin();
    }

    /// <summary>Decides where it goes from the hand. It is counted there at once.</summary>
    protected void ReleasedMouse()
    {
        Bin?.SetCloseBin();
        if (isDirty && placeInMashine.Parent.Covers(Node.XY))
        {
            SetComeToMashine();
            WashingM.instance?.PlaceClotheInside();
        }
        else if (!isDirty && placeInBin.Covers(Node.XY))
        {
            SetComeToBin();
            ClotheBin.instance?.PlaceClotheInsideToBin();
        }
        else
        {
            SetOutFor(isDirty ? Way.ToBody : Way.ToMashine);
        }
    }

    protected void LandOnBody()
    {
        way = Way.None;
        PutClotheOnBody();
    }

    protected void LandInMashine()
    {
        (way, inMachineNow) = (Way.None, true);
        RemoveClotheOffBody();
        (spriteRenderer.Picture, spriteRenderer.SortingOrder) = (pictures?.DirtyClotheInside, inMashineSortingOrder);
        Node.SetParent(placeInMashine);
        Node.Z = placeInMashine.Z;
    }

    private void SetOutFor(Way next)
    {
        way = next;
        LetGo();
    }
}
