namespace Mervo.Game.Scenes.Clothes.IroningScene;

/// <summary>The basket of crumpled clothes. It slides in to offer one, and stays away until that one is in its drawer.</summary>
public sealed class BinForIrroning : Behaviour, TouchableInterface
{
    public readonly DressMover?[] clothesInside = new DressMover?[ClotheStateReset.howManyToCreate];

    /// <summary>How many garments of a set it lets out.</summary>
    public int howManyInside = 4;
    public int howManyOutside;

    public float binComeInOutSpeed = 5;
    public Vector3 comeInPosition;
    public Vector3 comeOutPosition;

    private bool needToComeIn;

    /// <summary>The garment that the finger on the bin is pulling out.</summary>
    private DressMover? selectedItem;

    public bool CanBeDraggedOut => howManyOutside < howManyInside && Next.Exists()
        && (howManyOutside == 0 || clothesInside[howManyOutside - 1] is { isInDresser: true });

    private DressMover? Next => clothesInside[howManyOutside];

    public void SetComeIn() => needToComeIn = true;

    public void SetComeOut() => needToComeIn = false;

    public void MouseDown(Vector2 position)
    {
        selectedItem = CanBeDraggedOut ? Next : null;
        selectedItem?.OnPickupFromBin(position);
    }

    public void MouseDrag(Vector2 position) => selectedItem?.PositionChange(position);

    public void MouseUp(Vector2 position)
    {
        if (selectedItem is not null)
        {
            selectedItem.SetComeToTable();
            howManyOutside++;
            selectedItem = null;
        }
    }

    protected override void OnStart() => Node.LocalPosition = comeOutPosition;

    protected override void OnFrame()
    {
        var goal = needToComeIn ? comeInPosition : comeOutPosition;
        Node.LocalPosition = Maths.MoveTowards(Node.LocalPosition, goal, binComeInOutSpeed * Clock.Delta);
        if (CanBeDraggedOut)
        {
            SetComeIn();
            Next!.SetPlayReminder();
        }
        else
        {
            SetComeOut();
        }
    }
}
