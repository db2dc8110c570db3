/*
 * Turns the star emitter on for a second and a half and plays the node's sound, with the named
 * routine serving as the mark that a burst is under way. Without an emitter or a speaker that part
 * is skipped.
 */
namespace Mervo.Game.Scenes.Clothes.IroningScene;

/// <summary>The stars that sparkle over a garment as its last creases go.</summary>
public sealed class CompleteAnimation : Behaviour, ISingleton
{
    public const string EmitterName = "StarEffectEmitter";

    private const float SparklingTime = 1.5f;

    private Emitter? m_ParticleEmision;
    private Speaker? m_Audio;

    public bool m_IsAnimating => IsPending(nameof(Sparkle));

    public void Animate()
    {
        // IroningItem calls this on every frame while the last creases go, and the check keeps
        // those calls from restarting the burst.
        if (!m_IsAnimating)
        {
            Run(Sparkle(), nameof(Sparkle));
        }
    }

    protected override void OnLoad() =>
        (m_ParticleEmision, m_Audio) = (Node.Find(EmitterName)?.Get<Emitter>(), Node.Get<Speaker>());

    private IEnumerable<Wait> Sparkle()
    {
        m_ParticleEmision?.Emitting = true;
        m_Audio?.Play();
        yield return Wait.Seconds(SparklingTime);
        m_ParticleEmision?.Emitting = false;
    }
}
