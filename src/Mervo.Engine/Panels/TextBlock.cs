/*
 * Turns a string into positioned glyph runs once, in the constructor, so that drawing only replays
 * them. Spell strips the bold tags and looks up a glyph for each letter; then BreakLine finds
 * where each line ends and SetLine stores its blobs, with Height serving as the top of the line
 * being set. Dispose frees the blobs, so it must come after the last Draw.
 */
using System.Text;
using SkiaSharp;

namespace Mervo.Engine.Panels;

/// <summary>A text broken into lines and set in type, ready to draw. It counts in pixels, with y down.</summary>
internal sealed class TextBlock : IDisposable
{
    private const float LineSpacing = 1.42f;
    private const float Baseline = 1.08f;

    private readonly List<(SKTextBlob Blob, bool IsBold)> runs = [];
    private readonly List<(int Letter, Glyph Glyph)> letters = [];
    private readonly float size;

    public TextBlock(string text, float size, bool bold, float width, float alignment)
    {
        this.size = size;
        Spell(text, bold);
        float indent = 0;
        for (int start = 0; start < letters.Count; Height += size * LineSpacing)
        {
            var (end, next) = BreakLine(start, width - indent);
            // Alignment shares out the spare room: with a width of 300, no indent and a line of
            // 200, 0 starts it at x 0, 0.5 at 50 and 1 at 100.
            SetLine(start, end, indent + (width - indent - WidthOf(start, end)) * alignment);

            // The later lines of a list's item begin under its first word.
            bool isItem = letters[start].Letter == '•' && end > start + 1;
            // Only a newline resets the indent, so an item's third line hangs like its second.
            indent = letters[next - 1].Letter == '\n' ? 0 : isItem ? WidthOf(start, start + 2) : indent;
            start = next;
        }
    }

    public float Height { get; private set; }

    /// <summary>A word was longer than a whole line.</summary>
    public bool CutsWords { get; private set; }

    public bool LacksGlyphs => letters.Exists(static letter => letter.Glyph.IsMissing);

    public void Draw(Painter painter, float top, Colour plain, Colour bold)
    {
        foreach (var (blob, isBold) in runs)
        {
            painter.Canvas.DrawText(blob, 0, top, painter.Pen(isBold ? bold : plain));
        }
    }

    public void Dispose() => runs.ForEach(run => run.Blob.Dispose());

    private void Spell(ReadOnlySpan<char> text, bool allBold)
    {
        var (fonts, bold) = (Fonts.System, false);
        while (!text.IsEmpty)
        {
            if (text.StartsWith("<b>") || text.StartsWith("</b>"))
            {
                bold = text[1] == 'b';
                text = text[(text.IndexOf('>') + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var letter, out int length);
            text = text[length..];
            if (letter.Value != '\r')
            {
                // Controls such as a newline borrow the blank's glyph but keep their own value, by
                // which BreakLine knows them.
                bool isBlank = Rune.IsWhiteSpace(letter) || Rune.IsControl(letter);
                letters.Add((letter.Value, fonts[isBlank ? ' ' : letter.Value, bold || allBold]));
            }
        }
    }

    /// <summary>
    /// End is where drawing stops and Next is where the following line starts; they differ by the
    /// space or newline that is swallowed. Next must lie beyond start, or the constructor's loop
    /// would not end.
    /// </summary>
    private (int End, int Next) BreakLine(int start, float width)
    {
        (int End, int Next)? lastChance = null;
        float x = 0;
        for (int i = start; i < letters.Count; i++)
        {
            x += letters[i].Glyph.Width * size;
            switch (letters[i].Letter)
            {
                case '\n':
                    return (i, i + 1);
                case ' ':
                    lastChance = (i, i + 1);
                    break;
                // A space is matched before this case, so it may hang over the edge. The check on
                // i gives a line at least one letter, however narrow it is.
                case var _ when x > width && i > start:
                    CutsWords |= lastChance is null;
                    return lastChance ?? (i, i);
                case '-':
                    lastChance = (i + 1, i + 1);
                    break;
            }
        }

        return (letters.Count, letters.Count);
    }

    private float WidthOf(int start, int end) => letters[start..end].Sum(letter => letter.Glyph.Width) * size;

    private void SetLine(int start, int end, float x)
    {
        for (int i = start; i < end;)
        {
            var (face, isBold, _, _) = letters[i].Glyph;
            var (ids, places) = (new List<ushort>(), new List<float>());
            for (; i < end && letters[i].Glyph is var glyph && (glyph.Face, glyph.IsBold) == (face, isBold); i++)
            {
                ids.Add(glyph.Id);
                places.Add(x);
                x += glyph.Width * size;
            }

            using var font = Fonts.Font(face, isBold, size);
            using var builder = new SKTextBlobBuilder();
            builder.AddHorizontalRun([.. ids], font, [.. places], Height + size * Baseline);
            runs.Add((builder.Build()!, isBold));
        }
    }
}
