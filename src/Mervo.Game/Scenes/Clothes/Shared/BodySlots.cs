namespace Mervo.Game.Scenes.Clothes.Shared;

/// <summary>What the character wears in its four slots, and which garment gives way to which.</summary>
public abstract class BodySlots : Behaviour
{
    /// <summary>What an empty slot shows. Nothing at all will do.</summary>
    public Picture? transparentTex;

    // Where a worn garment's own node waits, unseen, for a finger.
    public required Node topClotheParentPlace;
    public required Node bottomClotheParentPlace;
    public required Node socksClotheParentPlace;
    public required Node bootsClotheParentPlace;

    /// <summary>The garment in the top slot, which may be a one-piece.</summary>
    public Node? topObj { get; private set; }

    public Node? bottomObj { get; private set; }

    public Node? socksObj { get; private set; }

    public Node? bootsObj { get; private set; }

    public bool topNBottom { get; private set; }

    public bool top => topObj is not null;

    public bool bottom => bottomObj is not null || topNBottom;

    public bool socks => socksObj is not null;

    public bool boots => bootsObj is not null;

    /// <summary>Puts a garment on, in place of whatever is in its way.</summary>
    /// <param name="sendBack">Whether the garments that give way jump back to where they hang.</param>
    public void Put(GarmentKind kind, Picture textureOnBody, Node dressObj, bool sendBack = false)
    {
        Remove(kind, sendBack);
        Node place;
        switch (kind)
        {
            case GarmentKind.TopNBottom or GarmentKind.Top:
                (topObj, place, topNBottom) = (dressObj, topClotheParentPlace, kind == GarmentKind.TopNBottom);
                break;
            case GarmentKind.Bottom:
                (bottomObj, place) = (dressObj, bottomClotheParentPlace);
                break;
            case GarmentKind.Socks:
                (socksObj, place) = (dressObj, socksClotheParentPlace);
                break;
            case GarmentKind.Boots:
                (bootsObj, place) = (dressObj, bootsClotheParentPlace);
                break;
            default:
                return;
        }

        kind.Show(textureOnBody);
        dressObj.SetParent(place);
        Park(dressObj, place);
    }

    /// <summary>Empties the slots that a garment of this kind needs. A one-piece always comes off whole.</summary>
    public void Remove(GarmentKind kind, bool sendBack = false)
    {
        if (kind is GarmentKind.Top or GarmentKind.TopNBottom || (kind == GarmentKind.Bottom && topNBottom))
        {
            (topObj, topNBottom) = (Empty(GarmentKind.Top, topObj, sendBack), false);
        }

        switch (kind)
        {
            case GarmentKind.Bottom or GarmentKind.TopNBottom:
                bottomObj = Empty(GarmentKind.Bottom, bottomObj, sendBack);
                break;
            case GarmentKind.Socks:
                socksObj = Empty(GarmentKind.Socks, socksObj, sendBack);
                break;
            case GarmentKind.Boots:
                bootsObj = Empty(GarmentKind.Boots, bootsObj, sendBack);
                break;
        }
    }

    /// <summary>A garment has been put on, and has just become a child of its slot's place.</summary>
    protected abstract void Park(Node dressObj, Node place);

    /// <summary>A garment has left its slot.</summary>
    protected abstract void Release(Node dressObj, bool sendBack);

    private Node? Empty(GarmentKind slot, Node? worn, bool sendBack)
    {
        if (worn is not null)
        {
            Release(worn, sendBack);
            slot.Show(transparentTex);
        }

        return null;
    }
}
