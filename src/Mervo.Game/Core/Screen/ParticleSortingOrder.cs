namespace Mervo.Game.Core.Screen;

/// <summary>Sets the sorting order of its node's particles.</summary>
public sealed class ParticleSortingOrder : Behaviour
{
    public int sortingOrder;

    protected override void OnStart() => Node.Get<Emitter>()?.SortingOrder = sortingOrder;
}
