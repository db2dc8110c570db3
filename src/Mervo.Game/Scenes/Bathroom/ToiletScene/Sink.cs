/*
 * Treats the basin as due once the toilet part is done but not everything is, and drips during
 * that time. OnFrame times the drops, emits one particle for each and plans its sound, for which
 * PlayDrop goes round the clips.
 */
using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Game.Scenes.Bathroom.ToiletScene;

/// <summary>The button that leads to the basin. It pulses and drips when the hands are due for a wash.</summary>
public sealed class Sink : CurtainButton
{
    public required Emitter particleSys;
    public Sound[] waterDrop = [];
    public bool needToDrop = true;
    public float timeBeetweenDrops;

    private float timerBeetweenDrops;
    private int lastWaterDrop;

    public override bool readyForExit => CurrentToiletState.instance is { IsToiletPartDone: true, IsEverythingDone: false };

    protected override void OnStart()
    {
        base.OnStart();
        // Starts full, so the first drop falls without a wait.
        timerBeetweenDrops = timeBeetweenDrops;
        SoundSetUp.Check(Node, waterDrop.FirstOrDefault());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        particleSys.Emitting = needToDrop && readyForExit;
        if (particleSys.Emitting && (timerBeetweenDrops += Clock.Delta) >= timeBeetweenDrops)
        {
            timerBeetweenDrops = 0;
            particleSys.Emit(1);
            // The sound comes half a particle's lifetime after the drop is emitted.
            After(particleSys.Lifetime / 2, PlayDrop);
        }
    }

    protected override void OnRelease() => AudioPlayer.instance?.StopAllSounds();

    private void PlayDrop()
    {
        if (waterDrop.Length > 0)
        {
            AudioPlayer.instance?.PlayOneShot(waterDrop[lastWaterDrop], 0);
            // With 3 clips the order is 0, 1, 2, 0.
            lastWaterDrop = (lastWaterDrop + 1) % waterDrop.Length;
        }
    }
}
