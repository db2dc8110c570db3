namespace Mervo.Game.Core.Input;

/// <summary>A thing that falls when the child lets go, unless it was put down on something, and stays where it lands.</summary>
public class Gravity2DObject : MovableObject2D
{
    public Node? objectWithRigidbody;

    /// <summary>It rests on something when the scene opens.</summary>
    public bool startsInMiddleOfCollider;
    public bool needToDisableRigidbodyOnMouse = true;
    public bool needToSort = true;

    public bool needToPlaceOnGround = true;

    /// <summary>From the thing's position to the point that must lie on a surface for it to be put down.</summary>
    public float colliderXOffset;
    public float colliderYOffset;

    public bool needToPlaySoundOnMouseDown = true;
    public bool needToPlaySoundOnPlaceOnGroundAction = true;
    public bool needToPlaySoundOnCollisionAction = true;

    public Node? shadowObject;
    public bool needToShowShadowOnCollision;
    public bool needToDisableShadowOnMouseDown;

    /// <summary>The first landing is the thing settling as the scene opens, and makes no sound.</summary>
    protected bool firstTimeForSound = true;

    protected Body? Body => objectWithRigidbody?.Get<Body>();

    public override void MouseDown(Vector2 position)
    {
        base.MouseDown(position);
        if (needToDisableRigidbodyOnMouse)
        {
            Body?.IsKinematic = true;
        }

        if (needToDisableShadowOnMouseDown)
        {
            shadowObject?.Active = false;
        }

        if (needToPlaySoundOnMouseDown)
        {
            PlayPickUpSound();
        }
    }

    public override void MouseUp(Vector2 position)
    {
        base.MouseUp(position);
        if (needToDisableRigidbodyOnMouse)
        {
            Body?.IsKinematic = false;
        }

        PlaceOnGround(objectWithRigidbody, collidableLayerNumbers);
        if (needToSort)
        {
            SortDragableObjects.instance?.Reorder(Node);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (startsInMiddleOfCollider)
        {
            Body?.IsKinematic = true;
        }
    }

    protected override void OnContact(Contact contact)
    {
        for (int i = 0; i < Matches(collidableLayerNumbers, contact.Other.Node); i++)
        {
            ShowShadow();
            OnCollisionEnterAction2D(contact.Other.Node);
        }
    }

    protected void PlaceOnGround(Node? withBody, int[] layers)
    {
        if (!needToPlaceOnGround)
        {
            return;
        }

        foreach (var hit in Space.At(Node.XY + new Vector2(colliderXOffset, colliderYOffset)))
        {
            for (int i = 0; i < Matches(layers, hit.Node); i++)
            {
                withBody?.Get<Body>()?.IsKinematic = true;
                ShowShadow();
                PlaceOnGroundAction();
            }
        }
    }

    protected virtual void PlaceOnGroundAction()
    {
        if (needToPlaySoundOnPlaceOnGroundAction)
        {
            PlayPutDownSound();
        }
    }

    protected virtual void OnCollisionEnterAction2D(Node other)
    {
        if (needToPlaySoundOnCollisionAction && !firstTimeForSound)
        {
            PlayPutDownSound();
        }

        firstTimeForSound = false;
    }

    protected void ShowShadow()
    {
        if (needToShowShadowOnCollision)
        {
            shadowObject?.Active = true;
        }
    }

    /// <summary>A layer that is listed twice counts twice.</summary>
    private static int Matches(int[] layers, Node other) => layers.Count(layer => layer == other.Layer);
}
