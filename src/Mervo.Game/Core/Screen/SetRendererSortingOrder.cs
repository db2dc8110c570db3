namespace Mervo.Game.Core.Screen;

/// <summary>Sets the sorting order of its node's visual.</summary>
public sealed class SetRendererSortingOrder : Behaviour
{
    public int sortingOrder;

    protected override void OnStart() => Node.Get<Visual>()?.SortingOrder = sortingOrder;
}
