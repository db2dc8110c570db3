/*
 * Counts how often each sound's samples are made, to show what a scene load lets go of. Hear reads
 * the samples before and after the load, and a sound that was let go has to be made again.
 */
namespace Mervo.Tests.Engine.Audio;

public sealed class SoundTests
{
    private readonly Dictionary<string, int> made = [];

    [Fact]
    public void A_scene_load_lets_go_of_the_sounds_per_scene_that_the_new_scene_does_not_ask_for()
    {
        Sound? kept = null;
        var (dropped, shared) = (Counted("dropped", isPerScene: true), Counted("shared", isPerScene: true));
        using var rig = new Rig(
            _ =>
            {
                kept = Counted("kept", isPerScene: false);
                dropped.Want();
                shared.Want();
            },
            next: new SceneDefinition("Next", _ => shared.Want()));
        Sound[] sounds = [kept!, dropped, shared];
        Hear(sounds);

        rig.Stage.LoadScene("Next");
        rig.Step();
        Hear(sounds);
        // Only the sound per scene that Next does not want is made twice.
        Assert.Equal((1, 2, 1), (made["kept"], made["dropped"], made["shared"]));
    }

    private static void Hear(Sound[] sounds) => Array.ForEach(sounds, sound => Assert.Equal(1, sound.Samples.Length));

    private Sound Counted(string name, bool isPerScene) => new(name, () =>
    {
        // Keeps the counts right even if sounds are made on several threads at once.
        lock (made)
        {
            made[name] = made.GetValueOrDefault(name) + 1;
        }

        return [0.1f];
    }, isPerScene);
}
