/*
 * Keeps a textual record of plug-in calls that a test can compare. RunOnUiThread runs its action
 * at once, before returning, and sets a flag meanwhile; Call reads that flag, so Call("plugIn",
 * "show", 1, 2) made inside it is noted as "ui plugIn.show(1|2)". With HasPlugIns false, New
 * throws and CallStatic returns null.
 */
using Mervo.Game.Platform;

namespace Mervo.Tests.Game.Platform;

/// <summary>An Android device whose plug-ins only note their calls. Those made on its UI thread are marked "ui".</summary>
internal sealed class PretendAndroid : IAndroid
{
    private bool isOnUiThread;

    public int SdkLevel { get; init; } = 30;

    public string DeviceId => "device-7";

    public object? CurrentActivity => "activity";

    public bool HasPlugIns { get; init; } = true;

    public Orientations Allowed { get; private set; }

    public List<string> Calls { get; } = [];

    public void AutoRotate(Orientations allowed) => Allowed = allowed;

    public void RunOnUiThread(Action action)
    {
        isOnUiThread = true;
        action();
        isOnUiThread = false;
    }

    public object New(string className) => HasPlugIns ? className : throw new InvalidOperationException($"No {className}");

    public object? CallStatic(object target, string method, params object?[] args)
    {
        // Asking for "instance" goes unrecorded, so looking up a plug-in adds nothing to Calls.
        if (method != "instance")
        {
            Call(target, method, args);
        }

        return HasPlugIns ? "plugIn" : null;
    }

    public void Call(object target, string method, params object?[] args) =>
        Calls.Add($"{(isOnUiThread ? "ui " : "")}{target}.{method}({string.Join('|', args)})");
}
