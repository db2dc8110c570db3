using Mervo.Content.Sounds;

namespace Mervo.Content.Rooms.Common;

/// <summary>What every scene has, seen or not.</summary>
public static class Basics
{
    private const float CameraZ = -10;

    /// <summary>Adds the camera, touch and sound, and returns the scene's clips for the room to add its own to.</summary>
    public static SceneSounds Build(Node root)
    {
        root.Child("Main Camera", z: CameraZ).With(new MainCamera()).With(new CameraController());
        root.Child("Touches").With(new MultiTouch()).With(new InAirChecker());
        AddSoundService(root.Child("AudioPlayer"));
        return root.Child("SceneSounds").Add(new SceneSounds
        {
            soundTrack = Music.Theme,
            applause = CommonSounds.Applause,
            bubblePop = CommonSounds.BubblePop,
            burpSound = CommonSounds.PickUp,
            placeObject = CommonSounds.PutDown,
        });
    }

    // Only the first scene's is kept; the later ones remove themselves.
    private static void AddSoundService(Node node) => node.Add(new AudioPlayer
    {
        musicPlayer = node.Add(new Speaker()),
        voicePlayer = node.Add(new Speaker()),
        sfxLoopingPlayer = node.Add(new Speaker()),
        sfxLoopingPlayer2 = node.Add(new Speaker()),
        sfxPlayer = node.Add(new Speaker()),
        sfxPlayer2 = node.Add(new Speaker()),
    });
}
