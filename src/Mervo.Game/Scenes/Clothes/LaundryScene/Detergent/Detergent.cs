/*
 * Turns the dragging of a detergent into a filling drawer. Picking it up may open the drawer, each
 * drag tests the spout against the target and passes a step of filling to PowderShuffle, and
 * letting go stops the effects. PowderShuffle keeps the level, so two detergents that share a
 * drawer add to the same filling.
 */
namespace Mervo.Game.Scenes.Clothes.LaundryScene;

/// <summary>A bottle or a box that tilts in the hand and pours into the machine's drawer, until the water is let in.</summary>
public abstract class Detergent : LooseThing
{
    public Sound? pouringPowder;
    public required PowderShuffle powderShuffle;
    public required WashingMashineButtons[] buttons;
    public required Emitter pouringParticles;
    public int particleSortingOrder = 57;

    /// <summary>The spout. It pours while it is over <see cref="targetObj"/>.</summary>
    public required Node entryObj;
    public required Node targetObj;

    /// <summary>Its sorting order when it stands lower than <see cref="yToChangeSortingOrder"/>.</summary>
    public int sortingOrderAfterY;
    public float yToChangeSortingOrder;
    public int shelfLayer;

    /// <summary>
    /// Missing scene states count as water not yet let in, but a missing machine forbids pouring.
    /// </summary>
    private bool CanPour =>
        WashingM.instance is not null && !IsButtonsActiveNow() && WashingSceneStates.instance is not { mashineFullOfWater: true };

    /// <summary>Whether merely picking it up opens the drawer.</summary>
    protected virtual bool OpensDrawer => true;

    public bool IsButtonsActiveNow() => Array.Exists(buttons, static button => button.isInActionNow);

    public override void MouseDown(Vector2 position)
    {
        base.MouseDown(position);
        if (CanPour && OpensDrawer)
        {
            powderShuffle.SetOpen();
        }
    }

    public override void MouseDrag(Vector2 position)
    {
        base.MouseDrag(position);
        if (CanPour)
        {
            Pour();
        }
    }

    public override void MouseUp(Vector2 position)
    {
        base.MouseUp(position);
        // Does not depend on CanPour, so the effects end on release even if a button was started
        // in the meantime.
        ShowPouring(false);
        // A drawer that is only partly filled stays out for another go.
        if (powderShuffle.fullOfPowder)
        {
            powderShuffle.SetClose();
        }
    }

    protected override void OnLoad() => pouringParticles.Emitting = false;

    protected override void OnStart()
    {
        base.OnStart();
        pouringParticles.SortingOrder = particleSortingOrder;
        SoundSetUp.Check(pouringPowder);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // While it is dragged, its sorting order is left alone here.
        if (!isDraggingNow)
        {
            spriteRenderer?.SortingOrder = Node.Y < yToChangeSortingOrder ? sortingOrderAfterY : defaultSortingOrder;
        }

        // This can only clear the flag: once the water has been asked for, a later frame here does
        // not set it again.
        needToRotateOnMouseDown &= WashingSceneStates.instance is not { pressedToFillWater: true };
    }

    protected override void OnContact(Contact contact)
    {
        base.OnContact(contact);
        if (contact.Other.Node.Layer == shelfLayer)
        {
            OnCollisionEnterAction2D(contact.Other.Node);
        }
    }

    private void Pour()
    {
        bool hits = targetObj.Covers(entryObj.XY);
        if (hits)
        {
            powderShuffle.FillWithPowder();
        }

        // Asked again on each drag until the drawer is fully out, which also opens it for a
        // detergent that did not do so when picked up.
        if (!powderShuffle.IsOpened())
        {
            powderShuffle.SetOpen();
        }

        ShowPouring(hits);
    }

    private void ShowPouring(bool pouring)
    {
        pouringParticles.Emitting = pouring;
        if (pouring)
        {
            scrubLoop.KeepUp(pouringPowder);
        }
        else
        {
            scrubLoop.StopNow();
        }
    }
}
