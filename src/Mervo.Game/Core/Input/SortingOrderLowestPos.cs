namespace Mervo.Game.Core.Input;

/// <summary>A thing that is ordered among others by its lowest visible point.</summary>
public interface SortingOrderLowestPos
{
    Vector3 LowestPosition { get; }
}
