namespace Mervo.Game.Core.Audio;

/// <summary>The clips that the things of one scene share.</summary>
public sealed class SceneSounds : Behaviour, ISingleton
{
    public Sound? soundTrack;
    public Sound? applause;
    public Sound? toothbrushToGlass;
    public Sound? bubblePop;

    /// <summary>Picking something up, and clearing foam or bubbles away.</summary>
    public Sound? burpSound;
    public Sound? powderDrawerOpenNClose;
    public Sound? placeObject;
    public Sound? pee;
    public Sound[] stomachPushSounds = [];
}
