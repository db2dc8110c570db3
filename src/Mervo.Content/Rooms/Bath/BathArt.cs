/*
 * Gives the bath's drawings by name, each property asking Art for its sheet at every reading,
 * under a path that Named completes.
 */
namespace Mervo.Content.Rooms.Bath;

/// <summary>The bath's sheets of drawings.</summary>
internal static class BathArt
{
    public static Sheet Room => Named("room");

    public static Sheet Water => Named("water");

    public static Sheet Fittings => Named("fittings");

    public static Sheet Tools => Named("tools");

    public static Sheet Feet => Named("feet");

    public static Sheet Toys => Named("toys");

    private static Sheet Named(string name) => Art.Sheet($"Rooms/Bath/Art/{name}");
}
