/*
 * Fetches the plug-in's object on load and keeps it with the activity, which the later calls hand
 * back to the plug-in. Gaining focus asks for immersive mode again, and the two pin methods pass
 * their request on directly. Without that object, neither of these does anything.
 */
namespace Mervo.Game.Platform;

/// <summary>
/// Keeps Android's navigation bar out of a child's reach, and can pin the game to the screen. It outlives every scene.
/// </summary>
public sealed class ImmersiveModeEnabler : Behaviour, ISingleton
{
    private const string PlugInClass = "Main";

    private object? hostActivity;
    private object? javaObj;
    private bool paused;

    public void PinThisApp() => CallWithActivity("EnableAppPin");

    public void UnPinThisApp() => CallWithActivity("DisableAppPin");

    protected override void OnLoad()
    {
        HideNavigationBar();
        this.KeepIfFirst();
    }

    protected override void OnPause(bool paused) => this.paused = paused;

    protected override void OnFocus(bool focused)
    {
        // Focus that arrives while the last OnPause still reports a pause is passed over.
        if (focused && !paused && javaObj is not null && Android.Bridge is { } android)
        {
            android.RunOnUiThread(() => android.CallStatic(PlugInClass, "ImmersiveModeFromCache", hostActivity));
        }
    }

    private void HideNavigationBar()
    {
        // Matches only when there is a bridge and it has an activity; otherwise both fields stay
        // null, as on systems other than Android.
        if (Android.Bridge is not { CurrentActivity: { } activity } android)
        {
            return;
        }

        (hostActivity, javaObj) = (activity, android.CallStatic(PlugInClass, "instance"));
        if (javaObj is { } plugIn)
        {
            android.RunOnUiThread(() => android.Call(plugIn, "EnableImmersiveMode", activity));
        }
    }

    private void CallWithActivity(string method)
    {
        if (javaObj is not null)
        {
            Android.Bridge?.CallStatic(PlugInClass, method, hostActivity);
        }
    }
}
