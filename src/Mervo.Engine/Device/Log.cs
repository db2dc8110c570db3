namespace Mervo.Engine.Device;

/// <summary>Plain messages for whoever runs the game. The host decides where they go.</summary>
public static class Log
{
    public static void Info(string message) => Stage.Current.Options.LogSink(LogLevel.Info, message);

    public static void Warn(string message) => Stage.Current.Options.LogSink(LogLevel.Warning, message);

    public static void Error(string message) => Stage.Current.Options.LogSink(LogLevel.Error, message);
}
