using Mervo.Game.Scenes.Clothes.Shared;

namespace Mervo.Game.Scenes.Clothes.LaundryScene;

/// <summary>Anything that goes on and off the character in the laundry.</summary>
public abstract class LaundryWear : Garment
{
    /// <summary>The body shows it, and it waits there unseen. False when there is nothing to show, or no body.</summary>
    protected bool Wear(bool isForChalats = false)
    {
        if (textureOnBody is null || BodyClothesWashing.instance is not { } body)
        {
            return false;
        }

        body.Put(Kind, textureOnBody, Node, sendBack: isForChalats);
        spriteRenderer.Picture = null;
        return true;
    }

    /// <summary>Empties its slot, unless another garment has that slot by now.</summary>
    protected void TakeOff()
    {
        if (BodyClothesWashing.instance is { } body && body.Wears(Node))
        {
            body.Remove(Kind);
        }
    }

    /// <summary>Shows it upright in the air, where it neither sways with the body nor turns with the drum.</summary>
    protected void Lift(Picture? picture)
    {
        if (Node.Parent is not null)
        {
            Node.SetParent(null);
            (Node.LocalScale, Node.LocalRotation) = (holdScale.onGroundScale, Quaternion.Identity);
        }

        (spriteRenderer.Picture, spriteRenderer.SortingOrder) = (picture, inAirSortingOrder);
    }
}
