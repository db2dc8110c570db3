namespace Mervo.Game.Scenes.Clothes.DressScene;

/// <summary>Puts a wet place's drops in their place in the drawing order.</summary>
public sealed class DressWaterDrops : Behaviour
{
    public int sortingOrder;

    protected override void OnStart() => Node.Need<Visual>().SortingOrder = sortingOrder;
}
