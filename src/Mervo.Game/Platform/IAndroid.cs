namespace Mervo.Game.Platform;

/// <summary>
/// An Android device and the plug-ins on it. A plug-in answers on the game's thread, by calling a behaviour of the
/// node named <see cref="RuntimePermisions.VEVIZA_PERMISSION_GRANTER"/>.
/// </summary>
public interface IAndroid
{
    int SdkLevel { get; }

    string DeviceId { get; }

    object? CurrentActivity { get; }

    /// <summary>Lets the screen turn by itself, to these ways up only.</summary>
    void AutoRotate(Orientations allowed);

    void RunOnUiThread(Action action);

    /// <summary>Makes an object of a plug-in's class.</summary>
    object New(string className);

    /// <param name="target">A plug-in's class by its name, or an object of that class.</param>
    object? CallStatic(object target, string method, params object?[] args);

    void Call(object target, string method, params object?[] args);
}
