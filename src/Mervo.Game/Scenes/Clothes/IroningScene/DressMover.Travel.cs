/*
 * Carries a released garment to the bin, the table or its drawer by interpolating from where it
 * was let go. A SetComeTo method records the start and the destination, MoveItem advances the trip
 * on each frame, and the ComeTo method for that place ends it by clearing the destination and
 * setting the flags that the iron and the scene's states read. Picking the garment up clears the
 * destination too, which breaks off the trip.
 */
namespace Mervo.Game.Scenes.Clothes.IroningScene;

// Where the garment goes by itself when it is let go.
public sealed partial class DressMover
{
    private static readonly Vector3 onTableRotation = new(35, 0, 0);
    private static readonly Vector3 InDrawerRotation = new(0, 0, 90);
    private static readonly Vector3 AboveDrawer = new(0, 3, -0.1f);
    private static readonly Vector3 InsideDrawer = new(0, -1, -0.1f);

    /// <summary>Seconds to the table or the bin, and for each half of the way into the drawer.</summary>
    public float timeToCome;

    private Place? destination;
    private float timerToCome;
    private Vector3 positionOnLastMouseUp;
    private Vector3 rotationOnLastMouseUp;

    /// <summary>
    /// Air is used for scaling alone and is not set as a destination.
    /// </summary>
    private enum Place
    {
        Bin,
        Air,
        Table,
        Dresser,
    }

    /// <summary>Neither held nor on its way anywhere.</summary>
    public bool IsAtRest => !isDraggingNow && destination is null;

    public void SetComeToBin() => SetOutFor(Place.Bin);

    public void SetComeToDresser() => SetOutFor(Place.Dresser);

    public void SetComeToTable()
    {
        // The garment does not return to its anchor after this, and ClotheStateReset finds null
        // and has nothing left to destroy.
        binParentTransform?.Destroy();
        binParentTransform = null;
        SetOutFor(Place.Table);
    }

    private void SetOutFor(Place place)
    {
        // The drag's glide ends first, since OnFrame steps it after MoveItem has placed the
        // garment.
        glide.End();
        isDraggingNow = false;
        // Both start together but end apart: scaling when the size is reached, the trip when the
        // garment lands.
        destination = scalingFor = place;
        (positionOnLastMouseUp, rotationOnLastMouseUp, timerToCome) = (Node.Position, Node.Angles, 0);
    }

    private void MoveItem()
    {
        if (destination is null)
        {
            return;
        }

        timerToCome += Clock.Delta;
        float done = timerToCome / timeToCome;
        switch (destination)
        {
            case Place.Bin:
                ComeToBin(done);
                break;
            case Place.Table:
                ComeToTable(done);
                break;
            case Place.Dresser:
                ComeToDresser(done);
                break;
        }
    }

    private void ComeToBin(float done)
    {
        Node.Position = Maths.Lerp(positionOnLastMouseUp, bin.XY.WithZ(Node.Z), done);
        if (done > 1)
        {
            (destination, isInBin) = (null, true);
            // With isInBin set, OnLateFrame holds the garment to its anchor, and the bundle is
            // drawn again.
            ShowCloth(false);
        }
    }

    private void ComeToTable(float done)
    {
        Node.Position = Maths.Lerp(positionOnLastMouseUp, table.XY.WithZ(onTableZOrder), done);
        Node.Angles = Maths.Lerp(rotationOnLastMouseUp, onTableRotation, done);
        if (done > 1)
        {
            LandOnTable();
        }
    }

    private void LandOnTable()
    {
        AudioPlayer.Effect(putClotheToTable);
        (destination, isInBin, onTableZOrderNow) = (null, false, true);
        // An ironed garment dropped back on the table lands here too, so the flag chooses between
        // the folded cloth and the one still to be ironed.
        Item.PrepareForIroning(isIroned);
        if (!isIroned)
        {
            CharacterAnimationManager.instance?.MakeSmile(0.2f, true);
        }
    }

    private void ComeToDresser(float done)
    {
        var drawer = shuffle.Node.Position;
        Node.Angles = Maths.Lerp(onTableRotation, InDrawerRotation, done);
        // With a timeToCome of 0.5, 0.75 seconds make done 1.5: halfway from 3 above the drawer to
        // 1 below it, so 1 above.
        Node.Position = done <= 1
            ? Maths.Lerp(positionOnLastMouseUp, drawer + AboveDrawer, done)
            : Maths.Lerp(drawer + AboveDrawer, drawer + InsideDrawer, done - 1);
        if (done > 2)
        {
            LandInDrawer();
        }
    }

    private void LandInDrawer()
    {
        // This unlocks the chest. isInDresser is set in the same call, before OnFrame tests it, so
        // the drawer is not opened again.
        shuffle.CloseNDisable();
        AudioPlayer.Effect(putClotheToDrawer);
        CharacterAnimationManager.instance?.MakeThank(0.2f, true);
        (destination, isInDresser) = (null, true);
        toDisableObject.Active = touchObject.Active = false;
    }
}
