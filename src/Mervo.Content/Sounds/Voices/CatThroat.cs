using Mervo.Engine.Audio.Synthesis;

namespace Mervo.Content.Sounds.Voices;

/// <summary>A kitten: whatever it says comes out as a mew or a meow, and its hums as a trill.</summary>
internal sealed class CatThroat() : Throat(pitch: 500, smallness: 1.5, breathiness: 0.1)
{
    private const double ShortestMeow = 0.28;

    // A kitten is high already: a child's whole range on top of that would be shrill.
    private const double Range = 0.65;

    public override Signal Say(Syllable syllable)
    {
        double[] tune = [.. syllable.Tune.Select(semitones => semitones * Range)];
        if (syllable.IsHummed)
        {
            return Utter(syllable with { Tune = tune }).Tremolo(27, 0.6);
        }

        string letters = syllable.Seconds < ShortestMeow ? "mieu" : syllable.Letters.Contains('a') ? "mieaaaou" : "miieaou";
        return Utter(syllable with { Letters = letters, Tune = [tune[0] - 2, .. tune.Select(step => step + 1), tune[^1] - 2] });
    }
}
