namespace Mervo.Game.Core.Audio;

/// <summary>The press sound of every menu button that has none of its own.</summary>
public sealed class MenuSounds : Behaviour, ISingleton
{
    public Sound? buttonPress;
}
