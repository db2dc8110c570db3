namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>The part of a foam blob that the shower's water can hit, to knock it off.</summary>
public sealed class Foams3DTrigger : Behaviour
{
    public Foams? foam;

    public void TurnOnGravity() => foam?.TurnOnGravity(true);

    protected override void OnOverlap(Contact contact) => Hit("trigger ");

    protected override void OnContact(Contact contact) => Hit("collision");

    private void Hit(string how)
    {
        Log.Info(how);
        TurnOnGravity();
    }
}
