namespace Mervo.Game.Platform;

/// <summary>
/// Asks Android for the permission to write to storage, with an explanation first if wanted, and remembers a grant.
/// </summary>
public sealed class RuntimePermisions : Behaviour, ISingleton
{
    public const string PERMISSION_GRANTED = "PERMISSION_GRANTED";
    public const string PERMISSION_DENIED = "PERMISSION_DENIED";

    /// <summary>The plug-in's class, and the node that it answers to.</summary>
    public const string VEVIZA_PERMISSION_GRANTER = "VevizaPermissionGranter";

    private const string GrantKey = "WritePermision";

    public enum VevizaAndroidPermission
    {
        WRITE_EXTERNAL_STORAGE,
    }

    public enum Message
    {
        MoreApps = 1,
    }

    /// <summary>Hears whether the last request was granted.</summary>
    public static ref Action<bool>? PermissionRequestCallback => ref Stage.Memory<Listener>().Callback;

    public static bool HasPermision() => Stage.Settings.Has(GrantKey);

    public static void SavePermision() => Stage.Settings.Set(GrantKey, "true");

    public static void GrantPermission(VevizaAndroidPermission permission)
    {
        Initialize();
        Android.Bridge?.CallStatic(VEVIZA_PERMISSION_GRANTER, "grantPermission", Android.Bridge.CurrentActivity, (int)permission);
    }

    /// <summary>Explains why the permission is needed, unless it has been granted. Closing the explanation asks for it.</summary>
    public static void GrantPermissionMessage(VevizaAndroidPermission permission, Message m)
    {
        if (HasPermision())
        {
            return;
        }

        Stage.Translations.Language = Language.Code;
        if (m == Message.MoreApps)
        {
            AndroidMessage.showDialog("", Stage.Translations["Permisions.MoreApps"], Stage.Translations["Permisions.Next"]);
        }
    }

    public static void permissionRequestCallbackInternalStatic(string message)
    {
        bool granted = message == PERMISSION_GRANTED;
        if (granted)
        {
            SavePermision();
        }

        PermissionRequestCallback?.Invoke(granted);
    }

    /// <summary>The plug-in's answer.</summary>
    public void permissionRequestCallbackInternal(string message) => permissionRequestCallbackInternalStatic(message);

    /// <summary>Makes sure that the node which the plug-in answers to is there.</summary>
    internal static void Initialize()
    {
        var node = RuntimePermisions.instance?.Node ?? Stage.Kept.Child(VEVIZA_PERMISSION_GRANTER).With(new RuntimePermisions());
        _ = node.Get<AndroidMessage>() ?? node.Add(new AndroidMessage());
    }

    protected override void OnLoad()
    {
        Node.Name = VEVIZA_PERMISSION_GRANTER;
        Node.KeepAcrossScenes();
    }

    private sealed class Listener
    {
        public Action<bool>? Callback;
    }
}
