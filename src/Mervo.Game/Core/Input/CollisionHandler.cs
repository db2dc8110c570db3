namespace Mervo.Game.Core.Input;

/// <summary>Passes its node's collisions on to another node.</summary>
public sealed class CollisionHandler : Behaviour
{
    public Node? collisionObj;

    protected override void OnContact(Contact contact) => collisionObj?.Get<CollisionHandleInterface>()?.HandleCollision(contact);
}
