using Mervo.Content.Rooms.Menu;

namespace Mervo.Content.Rooms.Parents;

/// <summary>The sorting orders of the grown-ups' panels. Within one panel, what is built later lies on top.</summary>
internal static class ParentsOrder
{
    public const int BannerBackdrop = MenuOrder.Bubbles + 5;
    public const int MoreApps = MenuOrder.Controls - 10;
    public const int Banner = MenuOrder.Controls + 10;
    public const int Page = MenuOrder.Controls + 100;
    public const int Gate = 2000;
}
