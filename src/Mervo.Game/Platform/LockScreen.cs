namespace Mervo.Game.Platform;

/// <summary>Lets the screen go to sleep as the system says.</summary>
public sealed class LockScreen : Behaviour
{
    protected override void OnStart()
    {
        if (!Node.Has<AmazonStoreChecker>())
        {
            Log.Warn("Can't find Amazon StoreChecker on gameObject: " + Node.Name);
        }

        Stage.Device.LetScreenSleep();
    }
}
