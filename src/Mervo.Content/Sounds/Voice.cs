using Mervo.Content.Sounds.Voices;
using Mervo.Engine.Audio.Synthesis;

namespace Mervo.Content.Sounds;

/// <summary>Everything one character can say, without words, in two or three takes of each emotion.</summary>
public sealed class Voice
{
    private const double BreathBefore = 0.03;
    private const double BreathAfter = 0.2;
    private const double RoomAmount = 0.07;
    private const double RoomSeconds = 0.15;

    private static readonly Lazy<Voice>[] Cast =
    [
        new(() => new("boy", new Throat(pitch: 280, smallness: 1.25, breathiness: 0.14))),
        new(() => new("girl", new Throat(pitch: 355, smallness: 1.38, breathiness: 0.2))),
        new(() => new("cat", new CatThroat())),
        new(() => new("dog", new DogThroat())),
    ];

    private readonly List<Sound> all = [];

    private Voice(string character, Throat throat)
    {
        Idle = Once("idle", Phrases.Idle, Loudness.Soft);
        Smile = Once("smile", Phrases.Smile, Loudness.Normal);
        ThankYou = Once("thank-you", Phrases.ThankYou, Loudness.Strong);
        Laugh = Looped("laugh", Phrases.Laugh, Loudness.Strong);
        Amazed = Once("amazed", Phrases.Amazed, Loudness.Strong);
        Amazed2 = Once("amazed2", Phrases.Amazed2, Loudness.Strong);
        Angry = Once("angry", Phrases.Angry, Loudness.Normal);
        Shaking = Looped("shaking", Phrases.Shaking, Loudness.Normal);
        Wind = Looped("wind", Phrases.Wind, Loudness.Normal);
        BlowBubbles = Looped("blow-bubbles", Phrases.BlowBubbles, Loudness.Normal);
        TeethBrushing = Looped("teeth-brushing", Phrases.TeethBrushing, Loudness.Normal);
        EyesShut = Looped("eyes-shut", Phrases.EyesShut, Loudness.Soft);
        EyesShutTight = Looped("eyes-shut-tight", Phrases.EyesShutTight, Loudness.Normal);
        Smelling = Looped("smelling", Phrases.Smelling, Loudness.Normal);
        Pushing = Once("pushing", Phrases.Pushing, Loudness.Normal);
        Pee = Looped("pee", Phrases.Pee, Loudness.Normal);
        NoseBlow = Once("nose-blow", Phrases.NoseBlow, Loudness.Normal);
        WellDone = Once("well-done", Phrases.WellDone, Loudness.Strong);
        DogTongue = Looped("dog-tongue", Phrases.DogTongue, Loudness.Normal);
        Miau = Looped("miau", Phrases.Miau, Loudness.Normal);

        Sound[] Once(string emotion, Func<Throat, Signal>[] takes, Loudness loudness) =>
            Record(emotion, takes, said => said.Echo(RoomAmount, RoomSeconds).OneShot(loudness));

        Sound[] Looped(string emotion, Func<Throat, Signal>[] takes, Loudness loudness) =>
            Record(emotion, takes, said => Synth.Silence(said.Seconds + BreathAfter).Add(said, at: BreathBefore)
                .Echo(RoomAmount, RoomSeconds).OneShot(loudness));

        Sound[] Record(string emotion, Func<Throat, Signal>[] takes, Func<Signal, float[]> finish)
        {
            Sound[] sounds =
            [
                .. takes.Select((take, i) =>
                    new Sound($"{character}-{emotion}-{i + 1}", () => finish(take(throat)), isPerScene: true)),
            ];
            all.AddRange(sounds);
            return sounds;
        }
    }

    public IEnumerable<Sound> All => all;

    /// <summary>A scene that is being built asks for the whole voice.</summary>
    public Voice Wanted()
    {
        all.ForEach(static sound => sound.Want());
        return this;
    }

    /// <summary>A little hum.</summary>
    public Sound[] Idle { get; }

    public Sound[] Smile { get; }

    public Sound[] ThankYou { get; }

    /// <summary>Can be looped.</summary>
    public Sound[] Laugh { get; }

    /// <summary>"Wow!"</summary>
    public Sound[] Amazed { get; }

    /// <summary>"Ooh!"</summary>
    public Sound[] Amazed2 { get; }

    /// <summary>A cross little "hmph".</summary>
    public Sound[] Angry { get; }

    /// <summary>"Brrr". Can be looped.</summary>
    public Sound[] Shaking { get; }

    /// <summary>A wobbly "aaah" in the hair dryer. Can be looped.</summary>
    public Sound[] Wind { get; }

    /// <summary>Can be looped.</summary>
    public Sound[] BlowBubbles { get; }

    /// <summary>"Aaa, eee". Can be looped.</summary>
    public Sound[] TeethBrushing { get; }

    /// <summary>"Mmm". Can be looped.</summary>
    public Sound[] EyesShut { get; }

    /// <summary>Can be looped.</summary>
    public Sound[] EyesShutTight { get; }

    /// <summary>Sniff, sniff, "aah". Can be looped.</summary>
    public Sound[] Smelling { get; }

    /// <summary>A comic effort: "hnnn".</summary>
    public Sound[] Pushing { get; }

    /// <summary>A relieved sigh. Can be looped.</summary>
    public Sound[] Pee { get; }

    public Sound[] NoseBlow { get; }

    /// <summary>"Yay!"</summary>
    public Sound[] WellDone { get; }

    /// <summary>Happy panting. Can be looped.</summary>
    public Sound[] DogTongue { get; }

    /// <summary>A meow and a purr. Can be looped.</summary>
    public Sound[] Miau { get; }

    /// <param name="kind">1 for the boy, 2 the girl, 3 the cat, 4 the dog.</param>
    public static Voice Of(int kind) =>
        kind >= 1 && kind <= Cast.Length ? Cast[kind - 1].Value : throw new ArgumentOutOfRangeException(nameof(kind));
}
