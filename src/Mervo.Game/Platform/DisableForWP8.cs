namespace Mervo.Game.Platform;

/// <summary>Marks what a build for Windows phones leaves out. It does nothing elsewhere.</summary>
public sealed class DisableForWP8 : Behaviour;
