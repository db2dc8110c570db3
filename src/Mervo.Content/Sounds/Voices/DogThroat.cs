using Mervo.Engine.Audio.Synthesis;

namespace Mervo.Content.Sounds.Voices;

/// <summary>A puppy: its short syllables are woofs, its long ones little howls, and its hums a friendly whine.</summary>
internal sealed class DogThroat() : Throat(pitch: 250, smallness: 1.08, breathiness: 0.25)
{
    private const double ShortestHowl = 0.45;
    private const double LongestWoof = 0.21;
    private const double WhineLift = 9;

    public override Signal Say(Syllable syllable)
    {
        if (syllable.IsHummed)
        {
            return Utter(syllable with { Tune = [.. syllable.Tune.Select(semitones => semitones + WhineLift)] });
        }

        if (syllable.Seconds < ShortestHowl)
        {
            return Woof(Math.Min(syllable.Seconds, LongestWoof), syllable.Tune.Average() / 2).Resize(syllable.Seconds);
        }

        string letters = $"w{syllable.Letters.Trim('h', 'm', 'w', 'y').Replace('i', 'o').Replace('e', 'a')}ouu";
        return Utter(syllable with { Letters = letters, Tune = [syllable.Tune[0] - 4, .. syllable.Tune] })
            .Flutter(130, 0.25);
    }

    // A bark leaps up in pitch and drops at once; the fast flutter is its rasp.
    private Signal Woof(double seconds, double lift) =>
        Utter(new("waaouh", seconds, [lift, lift + 8, lift + 6, lift + 1, lift - 4]) { Breath = 0.9 })
            .Flutter(210, 0.6).Gain([1.3, 1.2, 0.6]);
}
