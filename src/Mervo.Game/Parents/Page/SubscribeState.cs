namespace Mervo.Game.Parents.Page;

/// <summary>The messages of the page's subscribe button, which is switched off.</summary>
public enum SubscribeState
{
    NoInternet,
    BadEmail,
    Sending,
    Subscribed,
    Done,
}
