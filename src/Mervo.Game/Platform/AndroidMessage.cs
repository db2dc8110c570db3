namespace Mervo.Game.Platform;

/// <summary>
/// Shows the explanation for a permission in a dialog of the system's, and asks for the permission when that closes.
/// </summary>
public sealed class AndroidMessage : Behaviour
{
    // Before this level a permission is granted when the app is installed.
    private const int FirstLevelThatAsks = 23;

    /// <summary>0 on any other system.</summary>
    public static int GetSDKInt() => Android.Bridge?.SdkLevel ?? 0;

    public static void showDialog(string title, string message, string button)
    {
        if (GetSDKInt() < FirstLevelThatAsks)
        {
            OnMessagePopUpCallBackStatic();
        }
        else
        {
            RuntimePermisions.Initialize();
            CallStatic("CallMessage", title, message, button);
        }
    }

    public static void CallStatic(string methodName, params object?[] args)
    {
        try
        {
            if (Android.Bridge is { } android)
            {
                object plugIn = android.New(RuntimePermisions.VEVIZA_PERMISSION_GRANTER);
                android.RunOnUiThread(() => android.CallStatic(plugIn, methodName, args));
            }
        }
        catch (Exception fault)
        {
            Log.Warn(fault.Message);
        }
    }

    public static void OnMessagePopUpCallBackStatic()
    {
        Log.Info("message callback");
        if (GetSDKInt() < FirstLevelThatAsks)
        {
            RuntimePermisions.permissionRequestCallbackInternalStatic(RuntimePermisions.PERMISSION_GRANTED);
        }
        else
        {
            RuntimePermisions.GrantPermission(RuntimePermisions.VevizaAndroidPermission.WRITE_EXTERNAL_STORAGE);
        }
    }

    /// <summary>The plug-in's word that the dialog has been closed.</summary>
    public void OnMessagePopUpCallBack() => OnMessagePopUpCallBackStatic();
}
