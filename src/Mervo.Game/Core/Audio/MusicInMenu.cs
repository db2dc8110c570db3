namespace Mervo.Game.Core.Audio;

/// <summary>A marker that the menu may carry. It changes nothing.</summary>
public sealed class MusicInMenu : Behaviour;
