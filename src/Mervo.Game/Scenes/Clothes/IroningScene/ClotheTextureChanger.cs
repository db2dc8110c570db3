namespace Mervo.Game.Scenes.Clothes.IroningScene;

/// <summary>Gives a new garment a fabric of its kind.</summary>
public sealed class ClotheTextureChanger : Behaviour
{
    public IronedKind clotheType;
    public ClothView[] toChangeMaterials = [];

    protected override void OnStart()
    {
        var fabric = clotheType switch
        {
            IronedKind.Shirt => MaterialSharer.instance?.GiveShirt(),
            IronedKind.Dress => MaterialSharer.instance?.GiveDress(),
            IronedKind.Jeans => MaterialSharer.instance?.GiveJeans(),
            _ => null,
        };
        if (fabric is null)
        {
            return;
        }

        // Copies, since each garment's turn and blinking lines are kept in its materials.
        foreach (var cloth in toChangeMaterials)
        {
            (cloth.Back, cloth.Front) = (fabric.Back.Copy(), fabric.Front.Copy());
        }
    }
}
