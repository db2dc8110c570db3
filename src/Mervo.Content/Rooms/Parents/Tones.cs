/*
 * Turns triples of hex numbers into sets of colours that a panel piece takes as a whole; being a
 * value, a set can be varied for one piece with a with expression while the shared one stays as it
 * is.
 */
namespace Mervo.Content.Rooms.Parents;

/// <summary>The three colours of something chunky: its face, its shaded rim and its outline.</summary>
internal readonly record struct Tones(Colour Face, Colour Rim, Colour Line)
{
    public static readonly Tones Paper = Of(0xFFF6E6, 0xF7E2BD, 0xFFFFFF);
    public static readonly Tones Sky = Of(0x4FB3E8, 0x3A9AD6, 0x2672A8);
    public static readonly Tones Mint = Of(0x3FBF85, 0x2FA670, 0x24855F);
    public static readonly Tones Lilac = Of(0xA584EE, 0x8F6EDC, 0x6E52B5);
    public static readonly Tones Coral = Of(0xFF7B72, 0xEE625D, 0xB8433F);
    public static readonly Tones Sun = Of(0xFFC845, 0xF0AC2E, 0xB9841C);
    public static readonly Tones Wood = Of(0xF3C792, 0xE6AE72, 0x9A6A3A);

    private static Tones Of(int face, int rim, int line) => new(Colour.Hex(face), Colour.Hex(rim), Colour.Hex(line));
}
