namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>Knows whether the hair is lathered. In a room that has one, foam anywhere on the head spreads to all of it.</summary>
public abstract class HeadFoamWatcher : Behaviour, ISingleton
{
    public bool isAtLeastOneFoamOnHead;
}
