/*
 * Holds the sounds for the character's emotions and does nothing with them itself; other code
 * finds them through the singleton.
 */
namespace Mervo.Game.Core.Character;

/// <summary>The character's voice in a scene.</summary>
public sealed class CharacterSounds : Behaviour, ISingleton
{
    /// <summary>
    /// A plain Sound array can be assigned too, as VoiceClips converts it. It needs at least one
    /// clip, because TakeNext divides by the length.
    /// </summary>
    public VoiceClips? idle02;
    public VoiceClips? smile;
    public VoiceClips? thankYou;
    public VoiceClips? laugh;
    public VoiceClips? amazed;
    public VoiceClips? amazed2;
    public VoiceClips? angry;
    public VoiceClips? shaking;
    public VoiceClips? windBlowIntoFace;
    public VoiceClips? blowBubbles;
    public VoiceClips? teethBrushing;
    public VoiceClips? blindedNMouthShuted;
    public VoiceClips? blindedNMouthShutedStrong;
    public VoiceClips? smelling;
    public VoiceClips? shitting;
    public VoiceClips? pee;
    public VoiceClips? dogTongue;
    public VoiceClips? miau;

    // These two are picked from at random.
    public Sound[] noseRun = [];
    public Sound[] wellDone = [];
}
