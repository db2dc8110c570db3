/*
 * Ties the body's slots to the garments in them and to the scene's progress. Park marks a garment
 * as worn, Release can send it to the wardrobe, and OnFrame copies the slots into DressStates, so
 * undressing also takes progress back.
 */
using Mervo.Game.Scenes.Clothes.Shared;

namespace Mervo.Game.Scenes.Clothes.DressScene;

/// <summary>What the character wears from the wardrobe. It keeps the scene's state up to date with it.</summary>
public sealed class BodyClothes : BodySlots, ISingleton
{
    public bool WearsAnything => top || bottom || socks || boots;

    protected override void OnFrame() => ChangeSceneState();

    protected override void Park(Node dressObj, Node place)
    {
        dressObj.Position = place.Position;
        dressObj.Get<DressClothes>()?.Wear();
    }

    protected override void Release(Node dressObj, bool sendBack)
    {
        if (sendBack)
        {
            dressObj.Get<DressClothes>()?.SetTeleportToCupboard();
        }
    }

    private void ChangeSceneState()
    {
        if (DressStates.instance is { } states)
        {
            // A tunic or coat fills the bottom's requirement too: a tunic with boots and no bottom
            // gives dressTop, dressBottom and dressBoots, which satisfies IsDressed.
            bool wearsLongTop = topObj?.Get<DressClothes>() is { } garment && ClotheTypes.IsLongTop(garment.clotheType);
            (states.dressTop, states.dressBottom) = (top, bottom || wearsLongTop);
            (states.dressSocks, states.dressBoots) = (socks, boots);
        }
    }
}
