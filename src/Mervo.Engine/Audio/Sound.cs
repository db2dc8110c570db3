namespace Mervo.Engine.Audio;

/// <summary>
/// A mono sound clip, made from its recipe in the background, or when first needed. It is kept from then on, unless it
/// is made per scene.
/// </summary>
public sealed class Sound
{
    public const int SampleRate = 44100;

    private readonly Func<short[]> make;
    private Lazy<short[]> samples;
    private int isOrdered;

    /// <param name="name">Unique in the game.</param>
    /// <param name="recipe">Gives samples from -1 to 1. It may run on any thread.</param>
    /// <param name="isPerScene">
    /// Made only for the scenes that <see cref="Want"/> it, and let go when a scene opens that does not. Otherwise it is
    /// made for the scene that is being built when it is created.
    /// </param>
    public Sound(string name, Func<float[]> recipe, bool isPerScene = false)
    {
        Name = name;
        IsPerScene = isPerScene;
        make = () => Array.ConvertAll(recipe(), s => (short)(Math.Clamp(s, -1, 1) * short.MaxValue));
        samples = new Lazy<short[]>(make);
        if (!isPerScene)
        {
            SceneLoad.Want(this);
        }
    }

    public string Name { get; }

    internal bool IsPerScene { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples.Length / SampleRate;

    public ReadOnlySpan<short> Samples => samples.Value;

    public override string ToString() => Name;

    /// <summary>Asks for the sound while a scene is built, so that it is ready soon after the scene opens.</summary>
    public Sound Want()
    {
        SceneLoad.Want(this);
        return this;
    }

    /// <summary>Lets go of the samples. They are made again if they are ever needed.</summary>
    internal void Forget()
    {
        if (samples.IsValueCreated)
        {
            (samples, isOrdered) = (new Lazy<short[]>(make), 0);
        }
    }

    internal void Prepare() => _ = samples.Value;

    /// <summary>Whether the samples are there. If not, they are ordered.</summary>
    internal bool IsReady()
    {
        if (!samples.IsValueCreated && Interlocked.Exchange(ref isOrdered, 1) == 0)
        {
            Task.Run(Prepare);
        }

        return samples.IsValueCreated;
    }
}
