namespace Mervo.Game.Scenes.Clothes.DressScene;

/// <summary>A wet patch that can be dried in one go.</summary>
public sealed class DressWetPlace : Behaviour
{
    public required Node waterDrops;

    public bool dry { get; private set; }

    public void Dry()
    {
        Node.Get<Sprite>()?.Alpha = 0;
        dry = true;
        waterDrops.Active = false;
    }
}
