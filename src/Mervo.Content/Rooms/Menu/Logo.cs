/*
 * Builds the game's name as five letter nodes under one scaled parent, each with its rim drawn
 * just behind its paint.
 */
namespace Mervo.Content.Rooms.Menu;

/// <summary>The game's name, in letters that bob like toys in a bath.</summary>
internal static class Logo
{
    private const float Size = 0.94f;
    private const float WaveTime = 2.6f;

    private static readonly (string Letter, float X, float Y, float Tilt)[] Letters =
    [
        ("M", -4.95f, -0.2f, 6), ("e", -1.65f, 0.1f, 3), ("r", 0.55f, 0.18f, 0),
        ("v", 3.05f, 0.02f, -4), ("o", 5.55f, -0.35f, -8),
    ];

    public static void Build(Node parent)
    {
        var art = MenuArt.Logo;
        var logo = parent.Child("Letters").Scaled(Size);
        foreach (var (index, (letter, x, y, tilt)) in Letters.Index())
        {
            // Neighbours are 0.14 of a swing apart, about 0.36 of the 2.6 seconds, so the bobbing
            // runs through the word as a wave.
            var node = logo.Child(letter, x, y).Turned(tilt).Bobbing(0.09f, WaveTime, phase: -0.14f * index);
            node.Child("Rim").Showing(art[$"{letter}-rim"], MenuOrder.Logo);
            node.Child("Paint").Showing(art[letter], MenuOrder.Logo + 1);
        }

        // The suds hang on the first and last letters and so bob with them, which is why the loop
        // has to fill the children first.
        logo.Children[0].Child("Suds", -1.1f, 2).Turned(10).Showing(art["suds"], MenuOrder.Logo + 2);
        logo.Children[^1].Child("Suds", 0.5f, 1.35f).Turned(-14).Scaled(0.8f).Showing(art["suds"], MenuOrder.Logo + 2);
    }
}
