using Mervo.Game.Scenes.Clothes.IroningScene;

namespace Mervo.Content.Rooms.Ironing;

/// <summary>Three fabrics for each kind of garment. Each is the kind's drawing in other colours and another pattern.</summary>
internal static class Fabrics
{
    public static MaterialSharer Sharer() =>
        new() { shirts = Of(IronedKind.Shirt), dresses = Of(IronedKind.Dress), jeans = Of(IronedKind.Jeans) };

    /// <summary>Every kind's front and back as drawn, whose shapes all its fabrics share.</summary>
    public static Picture[] Sides(IronedKind kind)
    {
        var sheet = Art.Sheet($"Rooms/Ironing/Art/{Drawing(kind)}");
        return [sheet.Shape("front"), sheet.Shape("back")];
    }

    private static string Drawing(IronedKind kind) => kind switch
    {
        IronedKind.Shirt => "shirts",
        IronedKind.Dress => "dresses",
        _ => "jeans",
    };

    private static Fabric[] Of(IronedKind kind) => kind switch
    {
        IronedKind.Shirt =>
        [
            Woven("shirts", "stripes", "#4FB3E8", "#3C9BD4", "#2A6F9E", trim: "#FF7B72"),
            Woven("shirts", "stars", "#FFB640", "#F29F28", "#B56F12", trim: "#4FB3E8"),
            Woven("shirts", "checks", "#FF6F66", "#EA5853", "#AD3A38", trim: "#FFF6E6"),
        ],
        IronedKind.Dress =>
        [
            Woven("dresses", "hearts", "#FF85A6", "#F06C92", "#B83C66", trim: "#FFE08A"),
            Woven("dresses", "flowers", "#AE8EF2", "#9876E0", "#6749AD", trim: "#FF9DB5"),
            Woven("dresses", "dots", "#FFC93F", "#F2B026", "#B57D12", trim: "#FF7B72"),
        ],
        _ =>
        [
            Woven("jeans", "twill", "#5B93E0", "#487DCB", "#2C528F", trim: "#FFC845"),
            Woven("jeans", "stars", "#8279DB", "#6E64C7", "#463E8F", trim: "#FF9DB5"),
            Woven("jeans", "twill", "#35B9A4", "#25A28F", "#167062", trim: "#FFE08A"),
        ],
    };

    private static Fabric Woven(string drawing, string pattern, string cloth, string shade, string line, string trim)
    {
        var sheet = Art.Sheet($"Rooms/Ironing/Art/{drawing}").Recoloured(
            ("#4FB3E8", cloth), ("#3C9BD4", shade), ("#2A6F9E", line), ("#FFC845", trim), ("#F0F1F2", $"url(#{pattern})"));

        // The room need not wait for the backs, which hardly show until a garment is turned.
        var back = new Material();
        Stage.Unhurried(() => back.MainTexture = sheet["back"]);
        return new Fabric(back, new Material { MainTexture = sheet["front"] });
    }
}
