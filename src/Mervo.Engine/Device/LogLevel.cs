namespace Mervo.Engine.Device;

public enum LogLevel
{
    Info,

    /// <summary>Something in a scene is set up wrongly.</summary>
    Warning,

    Error,
}
