namespace Mervo.Game.Scenes.Clothes.LaundryScene;

/// <summary>A bathrobe. It appears when the basket is full, and putting it on the character ends the laundry.</summary>
public sealed partial class Chalats : LaundryWear, TouchableInterface
{
    private const string MakeThankOrSmileAfter = nameof(MakeThankOrSmileAfter);
    private const float ThanksDelay = 0.5f;

    public Sound? burpSound;
    public Sound? putDownSound;

    /// <summary>The point on the character that it flies to.</summary>
    public required Node characterCenterAcctual;

    // Its touch box while it belongs to the body.
    public Vector2 onBodySize;
    public Vector2 onBodyCenter;

    private Vector2 onHangingSize;
    private Vector2 onHangingCenter;
    private Picture? imageOfClothe;
    private float startZPosition;
    private bool isHeld;
    private bool isFlying;

    /// <summary>It is worn, flies to the body, or was picked up from there. Otherwise the same holds of the hanger.</summary>
    public bool onBody { get; private set; }

    /// <summary>It has been dropped on the character, and will count as worn in a moment.</summary>
    internal bool IsBeingPutOn => IsPending(MakeThankOrSmileAfter);

    private BoxCollider touchBoxCollider => field ??= touchObj.Need<BoxCollider>();

    public void MouseDown(Vector2 position)
    {
        if (!appeared)
        {
            return;
        }

        (isHeld, isFlying) = (true, false);
        if (onBody)
        {
            RemoveClotheOffBody();
        }

        shadowObj?.Enabled = false;
        Lift(imageOfClothe);
        PickUp();
        AudioPlayer.Effect(burpSound);
    }

    public void MouseDrag(Vector2 position)
    {
        if (isHeld)
        {
            Follow(position, startZPosition);
        }
    }

    public void MouseUp(Vector2 position)
    {
        if (!isHeld)
        {
            return;
        }

        isHeld = false;
        AudioPlayer.Effect(putDownSound);
        if (onBody)
        {
            SetOut(toBody: !hangingPlace.Covers(Node.XY));
        }
        else if (CharacterCreator.instance is { } creator && creator.characterCenter.Covers(Node.XY))
        {
            SetComeBackToBody();
            CountAsWornSoon();
        }
        else
        {
            SetComeBackToHanging();
        }
    }

    public void SetComeBackToBody() => SetOut(toBody: true);

    public void PutClotheOnBody()
    {
        Wear(isForChalats: true);
        if (!IsBeingPutOn && WashingSceneStates.instance is { childInChalat: false })
        {
            CountAsWornSoon();
        }
    }

    public void RemoveClotheOffBody()
    {
        Stop(MakeThankOrSmileAfter);
        TakeOff();

        // Caught on its way to the body, it leaves the other robe where that is.
        WashingSceneStates.instance?.childInChalat &= BodyClothesWashing.instance is { top: true };
    }

    protected override void OnStart()
    {
        base.OnStart();
        burpSound ??= SceneSounds.instance?.burpSound;
        putDownSound ??= SceneSounds.instance?.placeObject;
        (imageOfClothe, onWallSortingOrder, startZPosition) = (spriteRenderer.Picture, spriteRenderer.SortingOrder, Node.Z);
        (onHangingSize, onHangingCenter) = (touchBoxCollider.Size, touchBoxCollider.Offset);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isFlying)
        {
            Fly();
        }

        Appear();
        (touchBoxCollider.Size, touchBoxCollider.Offset) = onBody ? (onBodySize, onBodyCenter) : (onHangingSize, onHangingCenter);
    }

    private static void MakeThankOrSmile()
    {
        if (WashingSceneStates.instance is { childInChalat: false } states)
        {
            states.childInChalat = true;
            WashingSceneStates.Thank();
        }
        else
        {
            CharacterAnimationManager.instance?.MakeSmile(CharacterAnimationManager.Fade, true);
        }
    }

    private void SetOut(bool toBody)
    {
        (onBody, isFlying) = (toBody, true);
        LetGo();
    }

    private void Fly()
    {
        if (onBody && FlyTo(characterCenterAcctual.XY.WithZ(startZPosition)))
        {
            isFlying = false;
            PutClotheOnBody();
        }
        else if (!onBody && FlyTo(hangingPlace.Position))
        {
            SetTeleportToHanging();
            AudioPlayer.Effect(putDownSound);
        }
    }

    private void CountAsWornSoon()
    {
        BodyClothesWashing.instance?.WarmUpIn(this);
        After(ThanksDelay, MakeThankOrSmile, MakeThankOrSmileAfter);
    }
}
