namespace Mervo.Game.Core.Input;

/// <summary>Hears of the collisions of another node, through a <see cref="CollisionHandler"/> there.</summary>
public interface CollisionHandleInterface
{
    void HandleCollision(Contact contact);
}
