/*
 * Takes a garment through its stages by a few flags: isInBin, isDraggingNow, isIroned and
 * isInDresser. In the bin it follows its anchor; OnPickupFromBin frees it, the drag methods steer
 * it through the glide, and MouseUp hands it to the travelling code. Once IroningItem has set
 * isIroned, MouseDown can pick it up again and its drawer is held open until it lands there. The
 * destination is null while it is held, so dragging and travelling do not compete.
 */
namespace Mervo.Game.Scenes.Clothes.IroningScene;

/// <summary>A garment on its way: it bounces in the bin, is pulled onto the table and, folded, goes to its drawer.</summary>
public sealed partial class DressMover : Behaviour, TouchableInterface
{
    private const float beforeTableZOrder = -7;
    private const float onTableZOrder = -9;
    private const float DresserAbove = -0.2f;
    private const float HopTime = 1;
    private const float HopDownAfter = 2;
    private const float ReminderTime = 4;

    public Sound? takeClotheSound;
    public Sound? putClotheToTable;
    public Sound? putClotheToDrawer;

    public bool isInBin = true;

    /// <summary>Ironed, folded and turned back.</summary>
    public bool isIroned;
    public bool isInDresser;
    public bool isDraggingNow;

    public Node bin = null!;
    public Node table = null!;
    public Shuffle shuffle = null!;

    /// <summary>The garment's anchor in the bin, which bounces between the two local positions below.</summary>
    public Node? binParentTransform;
    public Vector3 onTopPosition;
    public Vector3 onBottomPosition;

    /// <summary>From the finger to the garment, in world units.</summary>
    public float xOffset = -2;
    public float yOffset = 2;
    public float xOffsetAfterIroning;
    public float yOffsetAfterIroning;

    public required Node ironningItemRoot;
    public required Node touchObject;

    /// <summary>
    /// The cloth, which is not drawn while the garment waits its turn.
    /// Until then <see cref="bundle"/> stands in.
    /// </summary>
    public required Visual toEnableObject;
    public Visual? bundle;

    /// <summary>What disappears into the drawer.</summary>
    public required Node toDisableObject;

    private readonly Glide glide = new();
    /// <summary>
    /// Set at the first landing on the table and left set, so later drags keep the depth of -9
    /// instead of -7.
    /// </summary>
    private bool onTableZOrderNow;

    public IroningItem Item => field ??= ironningItemRoot.Need<IroningItem>();

    public void SetPlayReminder()
    {
        // The pending routine is the guard against overlapping hops, so a new reminder can start
        // only when the last has run its four seconds.
        if (isInBin && !isDraggingNow && !IsPending(nameof(PlayReminder)))
        {
            ShowCloth(true);
            Run(PlayReminder(), nameof(PlayReminder));
        }
    }

    public void OnPickupFromBin(Vector2 inputPosition)
    {
        // The hop and the anchor's tweens are stopped and isInBin is cleared before the drag, or
        // OnLateFrame would go on putting the garment back at its anchor.
        Stop(nameof(PlayReminder));
        binParentTransform?.StopTweens();
        isInBin = false;
        ShowCloth(true);
        PickUp(inputPosition);
    }

    public void PositionChange(Vector2 inputPosition)
    {
        var offset = isIroned ? new Vector2(xOffsetAfterIroning, yOffsetAfterIroning) : new Vector2(xOffset, yOffset);
        glide.Aim(Node, Glide.PlaceFor(inputPosition, offset).WithZ(onTableZOrderNow ? onTableZOrder : beforeTableZOrder));
    }

    public void MouseDown(Vector2 position)
    {
        // An unironed garment is not picked up here; its drag begins in OnPickupFromBin. One on
        // its way to the drawer can't be caught, but one gliding back to the table can.
        if (isIroned && !isInDresser && destination != Place.Dresser)
        {
            PickUp(position);
        }
    }

    public void MouseDrag(Vector2 position)
    {
        if (isDraggingNow)
        {
            PositionChange(position);
        }
    }

    public void MouseUp(Vector2 position)
    {
        if (!isDraggingNow)
        {
            return;
        }

        // The height of the finger decides, not that of the garment, which is held at an offset.
        // Above -0.2 it goes to the drawer, otherwise to the table.
        if (Camera.Main.ToWorld(position).Y > DresserAbove)
        {
            SetComeToDresser();
        }
        else
        {
            SetComeToTable();
        }
    }

    protected override void OnStart() => takeClotheSound ??= SceneSounds.instance?.burpSound;

    protected override void OnFrame()
    {
        MoveItem();
        Scale();
        glide.Step(Node);
        if (isIroned && !isInDresser)
        {
            // Repeated on each frame because Open does nothing while the chest is locked for
            // another garment's drawer. When that one closes and unlocks the chest, a later call
            // opens this one.
            shuffle.OpenNDisable();
        }
    }

    protected override void OnLateFrame()
    {
        if (isInBin && binParentTransform.Exists())
        {
            Node.Position = binParentTransform.Position;
        }
    }

    private void PickUp(Vector2 inputPosition)
    {
        AudioPlayer.Effect(takeClotheSound);
        (isDraggingNow, destination) = (true, null);
        // A garment taken from the bin comes through here as well, and grows to its size in the
        // air.
        OnPickupFromTable();
        glide.Begin(Node);
        PositionChange(inputPosition);
    }

    private void ShowCloth(bool shown)
    {
        toEnableObject.Enabled = shown;
        bundle?.Enabled = !shown;
    }

    private IEnumerable<Wait> PlayReminder()
    {
        binParentTransform?.MoveLocallyTo(onTopPosition, HopTime);
        // The hop up takes the first second and the way down runs from second 2 to 3, which leaves
        // a second of rest before the routine ends.
        binParentTransform?.MoveLocallyTo(onBottomPosition, HopTime, delay: HopDownAfter);
        yield return Wait.Seconds(ReminderTime);
    }
}
