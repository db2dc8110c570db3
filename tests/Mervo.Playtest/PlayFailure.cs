namespace Mervo.Playtest;

/// <summary>The game did not do what a playthrough needed of it.</summary>
public sealed class PlayFailure(string message) : Exception(message);
