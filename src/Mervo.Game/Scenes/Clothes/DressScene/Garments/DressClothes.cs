using Mervo.Game.Scenes.Clothes.Shared;

namespace Mervo.Game.Scenes.Clothes.DressScene;

/// <summary>A garment from the wardrobe: let go over the character it is worn, and elsewhere it flies to a hanger.</summary>
public sealed partial class DressClothes : Garment, TouchableInterface
{
    private const float ReactionDelay = 0.5f;

    public Sound? pickUpDressSound;
    public Sound? PutDownDressSound;
    public int clotheType;

    /// <summary>The point on the character that it flies to.</summary>
    public required Node characterCenterAcctual;

    /// <summary>The scale that it takes on during that flight.</summary>
    public Vector3 onBodyScale = new(0.5f);

    /// <summary>Its depth in the hand.</summary>
    public float zOffset = -2;

    private State state = State.Hanging;
    private Picture? imageOfClothe;
    private Vector3 startScale;

    public DressClothes() => yOffset = 1.5f;

    private enum State
    {
        Hanging,
        Held,
        FlyingToBody,
        Worn,
        FlyingToWindow,
        FlyingToHanger,

        /// <summary>In a scene that has nowhere for it to go.</summary>
        Lying,
    }

    public bool IsHanging => state == State.Hanging;

    public bool onBodyNow => state == State.Worn;

    /// <summary>A finger reaches it only on the body, or on its way back there.</summary>
    public void MouseDown(Vector2 position)
    {
        SkinDyes.instance?.TellToDie();
        if (Doors.instance is { isOpened: false } doors)
        {
            doors.Open();
            doors.DriveIn();
        }

        if (onBodyNow)
        {
            BodyClothes.instance?.Remove(Kind);
        }

        Lift();
        PickUp();
        AudioPlayer.Effect(pickUpDressSound);
    }

    public void MouseDrag(Vector2 position) => Follow(position, zOffset);

    public void MouseUp(Vector2 position) => ReleasedMouse();

    public void ReleasedMouse()
    {
        LetGo();
        AudioPlayer.Effect(PutDownDressSound);
        if (CharacterCreator.instance is { } creator && creator.characterCenter.Covers(Node.XY))
        {
            // The flight has a scale of its own.
            (state, holdScale.needToScaleUp, holdScale.needToScaleDown) = (State.FlyingToBody, false, false);
            DressStates.instance?.MakeAmazedOrThankYouAfter(ReactionDelay);
        }
        else
        {
            SetComeBackToCupboard();
        }
    }

    /// <summary>It is drawn in front of the room, and no longer cut off by the wardrobe's window.</summary>
    public void SetInAirSortingOrder() => (spriteRenderer.SortingOrder, spriteRenderer.SeenThrough) = (inAirSortingOrder, null);

    /// <summary>A slot of the body shows it now, and it waits there unseen.</summary>
    internal void Wear()
    {
        (state, touchObj.Active, spriteRenderer.Picture) = (State.Worn, true, null);
        (Node.LocalScale, Node.LocalRotation) = (startScale, Quaternion.Identity);
    }

    protected override void OnStart()
    {
        base.OnStart();
        (imageOfClothe, startScale) = (spriteRenderer.Picture, Node.LocalScale);
        (inCupboardSortingOrder, window) = (spriteRenderer.SortingOrder, spriteRenderer.SeenThrough);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (state == State.FlyingToBody)
        {
            FlyToBody();
        }
        else if (state is State.FlyingToWindow or State.FlyingToHanger)
        {
            ComeBackToCupboard();
        }
    }

    // In the hand it belongs to nothing, so that it neither sways with the body nor scrolls with the rack.
    private void Lift()
    {
        var scale = Node.LocalScale;
        Node.SetParent(null);
        (state, Node.LocalScale, Node.LocalRotation) = (State.Held, scale, Quaternion.Identity);
        spriteRenderer.Picture = imageOfClothe;
        SetInAirSortingOrder();
    }

    private void FlyToBody()
    {
        Node.LocalScale = Maths.MoveTowards(Node.LocalScale, onBodyScale, holdScale.scaleSpeed);
        if (!FlyTo(characterCenterAcctual.Position.WithZ(Node.Z)))
        {
            return;
        }

        state = State.Lying;
        if (textureOnBody is not null)
        {
            // Even a garment that was only lifted off the body may find that another has landed in its slot meanwhile.
            BodyClothes.instance?.Put(Kind, textureOnBody, Node, sendBack: true);
        }
    }
}
