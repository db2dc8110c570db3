/*
 * Finds a typeface and a width for each letter, and keeps the answers. One instance is built on a
 * background thread, which picks the family and looks up the common letters in advance. Other
 * letters are looked up when first asked for, on the asking thread.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Mervo.Engine.Panels;

/// <summary>The system's typefaces: a rounded family if there is one, and any other for the letters that it lacks.</summary>
internal sealed class Fonts
{
    private static readonly string[] Wanted =
        ["Comfortaa", "Nunito", "SF Pro Rounded", "Arial Rounded MT Bold", "Segoe UI", "Noto Sans", "DejaVu Sans"];

    // Finding the system's fonts takes longer than a frame.
    private static readonly Lazy<Task<Fonts>> Loading = new(() => Task.Run(() => new Fonts()));

    private readonly ConcurrentDictionary<(int Letter, bool Bold), Glyph> glyphs = new();
    /// <summary>
    /// Intersect keeps the order of the wanted names, so the earliest one installed wins; null if
    /// none is.
    /// </summary>
    private readonly string? family = Wanted.Intersect(SKFontManager.Default.FontFamilies).FirstOrDefault();
    private readonly SKTypeface regular;
    private readonly SKTypeface bold;

    private Fonts()
    {
        regular = SKTypeface.FromFamilyName(family, SKFontStyle.Normal) ?? SKTypeface.Default;
        bold = SKTypeface.FromFamilyName(family, SKFontStyle.Bold) ?? regular;
        // The 95 printable ASCII characters, in both weights.
        for (int letter = ' '; letter <= '~'; letter++)
        {
            _ = (this[letter, false], this[letter, true]);
        }
    }

    /// <summary>
    /// Blocks the caller until loading is done, and starts it if Prepare has not.
    /// </summary>
    public static Fonts System => Loading.Value.Result;

    /// <summary>
    /// Threads that ask at once may both run Find, but one result is kept for all.
    /// </summary>
    public Glyph this[int letter, bool isBold] => glyphs.GetOrAdd((letter, isBold), static (key, fonts) => fonts.Find(key), this);

    /// <summary>Starts loading them in the background.</summary>
    public static void Prepare() => _ = Loading.Value;

    public static SKFont Font(SKTypeface face, bool isBold, float size) => new(face, size)
    {
        // Comfortaa's bold is too slender to stand beside chunky pictures.
        Embolden = isBold && face.FamilyName == "Comfortaa",
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
    };

    private static Glyph Look(SKTypeface face, bool isBold, int letter)
    {
        const float trialSize = 64;
        using var font = Font(face, isBold, trialSize);
        ushort id = font.GetGlyph(letter);
        // A letter 32 wide at size 64 gives 0.5, and so takes 12 at size 24.
        return new Glyph(face, isBold, id, font.MeasureText([id]) / trialSize);
    }

    private Glyph Find((int Letter, bool Bold) key)
    {
        var glyph = Look(key.Bold ? bold : regular, key.Bold, key.Letter);
        var style = key.Bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        // If no other face is found, the missing glyph is returned and cached, so the search is
        // not repeated.
        return glyph.IsMissing && SKFontManager.Default.MatchCharacter(family, style, null, key.Letter) is { } other
            ? Look(other, key.Bold, key.Letter)
            : glyph;
    }
}
