/*
 * Passes the position of the sole to each garment in play while the iron is dragged, and turns
 * steam and its sound on or off to match. ClotheStateReset fills ironingItems slot by slot; each
 * IroningItem decides for itself whether it can be pressed. Letting go stops the steam.
 */
namespace Mervo.Game.Scenes.Clothes.IroningScene;

/// <summary>The iron: flattens the cloth under its sole, and steams over the table while a garment is out.</summary>
public sealed class Iron : Returnable2DObject
{
    private const float SteamsBelow = 0;

    public readonly IroningItem?[] ironingItems = new IroningItem?[ClotheStateReset.howManyToCreate];

    public Sound? gassSound;

    /// <summary>The point of the sole that irons.</summary>
    public required Node entryObject;
    public required Emitter gassParticles;

    public override void MouseDrag(Vector2 position)
    {
        base.MouseDrag(position);
        DoIroning();
    }

    public override void MouseUp(Vector2 position)
    {
        base.MouseUp(position);
        Steam(false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        gassParticles.Emitting = false;
    }

    private void DoIroning()
    {
        bool garmentIsOut = false;
        foreach (var item in ironingItems)
        {
            // A slot is null until its garment is dealt, and after a set is cleared it holds a
            // destroyed one until it is refilled.
            if (item.Exists())
            {
                item.IronItem(entryObject.Position);
                // This counts a garment from the moment it leaves the bin, so steam also shows
                // over one already flat or folded.
                garmentIsOut |= item.dressMover is { isInBin: false, isInDresser: false };
            }
        }

        Steam(garmentIsOut && Node.Y < SteamsBelow);
    }

    private void Steam(bool on)
    {
        gassParticles.Emitting = on;
        if (on)
        {
            scrubLoop.Start(gassSound);
        }
        else
        {
            scrubLoop.StopNow();
        }
    }
}
