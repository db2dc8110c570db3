namespace Mervo.Game.Scenes.Bathroom.ToiletScene;

/// <summary>Tells a bottle that another node's collider has touched something, once until a contact has ended.</summary>
public sealed class CollisionCacher : Behaviour
{
    public required BottleOfSpray bottleOfSpray;

    private bool isExited = true;

    protected override void OnContact(Contact contact)
    {
        if (isExited)
        {
            isExited = false;
            bottleOfSpray.HandleCollision(contact);
        }
    }

    protected override void OnContactEnd(Contact contact) => isExited = true;
}
