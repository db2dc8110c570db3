namespace Mervo.Desktop;

/// <summary>There is nowhere to show a window.</summary>
public sealed class NoDisplayException(string? reason) : Exception($"Mervo needs a display to open its window on ({reason}).");
