namespace Mervo.Game.Parents;

/// <summary>
/// The order in which whatever is open hears of the back key: from the top down, and all before <see cref="Quit"/>.
/// </summary>
internal static class BackKey
{
    public const int Gate = 50;
    public const int Screen = 60;
}
