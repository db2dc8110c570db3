using SkiaSharp;

namespace Mervo.Engine.Panels;

/// <summary>A letter in a typeface, with its width as a share of the font's size.</summary>
internal readonly record struct Glyph(SKTypeface Face, bool IsBold, ushort Id, float Width)
{
    public bool IsMissing => Id == 0;
}
