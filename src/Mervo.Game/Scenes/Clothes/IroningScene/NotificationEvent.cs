namespace Mervo.Game.Scenes.Clothes.IroningScene;

/// <summary>The animated hint that shows the swipe for one part of a garment.</summary>
public sealed class NotificationEvent : Behaviour
{
    public const string Showing = "Notification";
    public const string Ending = "NotificationEnd";

    public required BendIronedItem bendIronedItem;

    public bool IsShowing => Node.IsLive && Node.Get<Animator>()?.Base.Current == Showing;

    public void Show()
    {
        if (!Node.Active)
        {
            Node.Active = true;
            Node.Get<Animator>()?.Base.Play(Showing);
        }
    }

    public void Reset() => Node.Get<Animator>()?.Base.Play(Ending);

    /// <summary>Hides the hint and lets its part fall back. The hint's animation calls it at its end.</summary>
    public void TurnOff()
    {
        bendIronedItem.ReminderEnd();
        Node.Active = false;
    }
}
