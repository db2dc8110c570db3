namespace Mervo.Game.Scenes.Clothes.LaundryScene;

/// <summary>A garment for the wash that glides to the finger, flies when let go, and may be worn under another.</summary>
public sealed class WashingClothe : LaundryGarment, TouchableInterface
{
    private const string MakeAmazedAfter = nameof(MakeAmazedAfter);
    private const float AmazementDelay = 0.5f;
    private const float AboveBin = 4;
    private const float IntoBin = 2;

    // The scene's own sounds stand in for any that are not set.
    public Sound? burpSound;
    public Sound? putDownInBinSound;
    public Sound? putDownInMashineSound;

    /// <summary>Sounds wherever it is let go.</summary>
    public Sound? putDownOnBodySound;

    public bool justForGirl;
    public bool secondTopForGirl;

    /// <summary>The garment over this one, which must go into the machine first.</summary>
    public WashingClothe? upperClothe;

    /// <summary>For each kind of character, the point that it flies back to.</summary>
    public required Node[] characterCenterAcctual;
    public float inAirZOrder;
    public float toUpperBinTime = 0.3f;
    public float toLowerBinTime = 0.5f;

    /// <summary>The size of its touch box in the drum, where it lies close to the others.</summary>
    public Vector2? inMashineTouchSize;

    // These are activated when it lands in the drum, and in the basket.
    public Node? inMashineObj;
    public Node? inBinObj;

    private bool isHeld;

    public bool needUpperClothe => upperClothe is not null;

    public void MouseDown(Vector2 position)
    {
        if (upperClothe is { inMachineNow: false } || !CanBeCarried)
        {
            return;
        }

        isHeld = true;
        AudioPlayer.Effect(burpSound ?? SceneSounds.instance?.burpSound);
        TakeInHand();
        PickUp();
        if (isDirty)
        {
            Stop(MakeAmazedAfter);
            After(AmazementDelay, MakeAmazed, MakeAmazedAfter);
        }
    }

    public void MouseDrag(Vector2 position)
    {
        if (isHeld)
        {
            Follow(position, inAirZOrder);
            washingMashineDoors.SetFullOpen();
        }
    }

    public void MouseUp(Vector2 position)
    {
        if (!isHeld)
        {
            return;
        }

        isHeld = false;
        PlayPutDown(putDownOnBodySound);
        ReleasedMouse();
        if (isDirty)
        {
            washingMashineDoors.SetClose();
        }
    }

    public override void PutClotheOnBody()
    {
        base.PutClotheOnBody();
        if (upperClothe is { onBodyNow: true })
        {
            upperClothe.PutClotheOnBody();
        }
    }

    protected override void OnStart()
    {
        if (justForGirl && CharacterCreator.instance is { whichToCreate: not CharacterKind.Girl })
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        base.OnStart();
    }

    protected override void OnFrame()
    {
        touchObj.Get<BoxCollider>()?.Enabled = isDirty || isWetNClean;
        touchObj.Get<CircleCollider>()?.Enabled = isDirty || isWetNClean;
        base.OnFrame();
        if (onBodyNow && upperClothe is { onBodyNow: false } && BodyClothesWashing.instance?.Wears(Node) == false)
        {
            PutClotheOnBody();
        }

        SinkInDrum();
    }

    protected override LaundryPictures? PicturesFrom(CharacterCreator creator) =>
        secondTopForGirl ? creator.topClothe2[0] : base.PicturesFrom(creator);

    protected override void Travel()
    {
        if (way == Way.ToBody && FlyTo(CharacterCreator.instance!.Chosen(characterCenterAcctual).XY.WithZ(inAirZOrder)))
        {
            LandOnBody();
        }
        else if (way == Way.ToMashine && FlyTo(placeInMashine.XY.WithZ(inAirZOrder)))
        {
            ArriveInMashine();
        }
    }

    protected override void EnterBin() => Run(DropIntoBin(placeInBin.Position));

    private static void MakeAmazed() => CharacterAnimationManager.instance?.MakeAmazed(CharacterAnimationManager.Fade, true);

    private static void PlayPutDown(Sound? clip) => AudioPlayer.Effect(clip ?? SceneSounds.instance?.placeObject);

    // In the drum it lies on the garment that was worn over it, and would be left in mid-air without it.
    private void SinkInDrum()
    {
        if (upperClothe is { IsInBin: true, placeInMashine: var below } && placeInMashine != below)
        {
            bool isLyingThere = Node.Parent == placeInMashine;
            placeInMashine = below;
            if (isLyingThere)
            {
                SetComeToMashine();
            }
        }
    }

    private void ArriveInMashine()
    {
        LandInMashine();
        inMashineObj?.Active = true;
        PlayPutDown(putDownInMashineSound);
        if (inMashineTouchSize is { } size && touchObj.Get<BoxCollider>() is { } box)
        {
            (box.Size, box.Offset) = (size, Vector2.Zero);
        }

        if (!isWetNClean)
        {
            washingMashineDoors.SetClose();
        }
    }

    private IEnumerable<Wait> DropIntoBin(Vector3 rim)
    {
        Node.MoveTo(rim + Vector3.UnitY * AboveBin, toUpperBinTime, Ease.OutSine);
        Node.MoveTo(rim - Vector3.UnitY * IntoBin, toLowerBinTime, Ease.OutSine, delay: toUpperBinTime);
        yield return Wait.Seconds(toUpperBinTime);
        (touchObj.Active, spriteRenderer.SortingOrder) = (false, inBinSortingOder);
        yield return Wait.Seconds(toLowerBinTime);
        spriteRenderer.Picture = null;
        inBinObj?.Active = true;
        PlayPutDown(putDownInBinSound);
    }
}
