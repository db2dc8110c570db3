/*
 * Holds the accent colours as fixed values, so that a colour changed here changes wherever it is
 * used.
 */
namespace Mervo.Content;

/// <summary>The accent colours that every room shares.</summary>
public static class Palette
{
    public static readonly Colour Coral = Colour.Hex(0xFF7B72);
    public static readonly Colour Pink = Colour.Hex(0xFF9DB5);
    public static readonly Colour Sun = Colour.Hex(0xFFC845);
    public static readonly Colour Mint = Colour.Hex(0x5CCB9A);
    public static readonly Colour Sky = Colour.Hex(0x4FB3E8);
    public static readonly Colour Lilac = Colour.Hex(0xB79CF2);
    public static readonly Colour Ink = Colour.Hex(0x40304A);
    public static readonly Colour Paper = Colour.Hex(0xFFF6E6);

    /// <summary>
    /// Makes a new array at each reading, so a caller may reorder its own. Ink and Paper are left
    /// out.
    /// </summary>
    public static Colour[] Accents => [Coral, Pink, Sun, Mint, Sky, Lilac];
}
