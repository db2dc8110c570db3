/*
 * Clears the last set and deals five new garments into the bin, two seconds apart, at the start
 * and again when IroningSceneStates calls Create. Each garment is given its bin, table, drawer and
 * iron as it is placed, and is entered under the same slot number in the arrays of Iron,
 * BinForIrroning and IroningSceneStates.
 */
namespace Mervo.Game.Scenes.Clothes.IroningScene;

/// <summary>Fills the bin with a set of garments in a new order, one after another.</summary>
public sealed class ClotheStateReset : Behaviour, ISingleton
{
    public const int howManyToCreate = 5;

    private const float TimeBetweenGarments = 2;

    public readonly List<Node> createdClothes = [];

    public required Iron iron;
    public required BinForIrroning binForIrroning;
    public required IroningSceneStates ironingSceneStates;
    public required Node table;
    public required Template[] clothePrefabs;

    /// <summary>For each slot of the set, its place in the bin and its Euler angles.</summary>
    public required Node[] placeForClothes;
    public required Vector3[] rotationV3ForClothes;

    /// <summary>The drawers for shirts, dresses and jeans.</summary>
    public required Shuffle[] shuffle;

    public void Create()
    {
        DestroyCreated();
        ironingSceneStates.BeginSet();
        clothePrefabs = [.. clothePrefabs.OrderBy(static _ => Dice.Between(0, 1))];
        Run(Create2(), nameof(Create2));
    }

    protected override void OnStart() => Create();

    private void DestroyCreated()
    {
        // Stops the dealing first, or a routine still waiting would go on adding garments after
        // the list is cleared.
        Stop(nameof(Create2));
        foreach (var garment in createdClothes)
        {
            // The anchor hangs under the place in the bin, so it has to be destroyed apart from
            // the garment. It is null once the garment has set out for the table.
            garment.Need<DressMover>().binParentTransform?.Destroy();
            garment.Destroy();
        }

        createdClothes.Clear();
    }

    private IEnumerable<Wait> Create2()
    {
        for (int slot = 0; slot < howManyToCreate; slot++)
        {
            PlaceGarment(slot);
            yield return Wait.Seconds(TimeBetweenGarments);
        }
    }

    private void PlaceGarment(int slot)
    {
        var garment = clothePrefabs[slot].Copy(placeForClothes[slot].Position, Euler.ToRotation(rotationV3ForClothes[slot]));
        var mover = garment.Need<DressMover>();
        mover.binParentTransform = placeForClothes[slot].Child("Tmp Cloth Parent");
        (mover.bin, mover.table) = (binForIrroning.Node, table);
        // Kinds count from 1 and drawers from 0, so Jeans (3) takes the drawer at index 2. A kind
        // with no drawer at its index leaves the mover's own.
        mover.shuffle = shuffle.ElementAtOrDefault((int)mover.ironningItemRoot.Need<ClotheTextureChanger>().clotheType - 1)
            ?? mover.shuffle;

        mover.Item.iron = iron;
        iron.ironingItems[slot] = mover.Item;
        binForIrroning.clothesInside[slot] = mover;
        ironingSceneStates.allClothesDressMovers[slot] = mover;
        createdClothes.Add(garment);
    }
}
