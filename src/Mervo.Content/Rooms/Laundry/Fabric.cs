namespace Mervo.Content.Rooms.Laundry;

/// <summary>A colour of cloth, in which any of the laundry's garments can be had, dirty or clean.</summary>
internal sealed record Fabric(string Fill, string Shade, string Line)
{
    public static readonly Fabric Coral = new("#FF7B72", "#E9605B", "#B8433F");
    public static readonly Fabric Pink = new("#FF9DB5", "#F2809F", "#C2466E");
    public static readonly Fabric Sun = new("#FFC845", "#F2AC24", "#B87F14");
    public static readonly Fabric Mint = new("#5CCB9A", "#43B583", "#2C8C63");
    public static readonly Fabric Sky = new("#5FBDEE", "#43A5DE", "#2A79A8");
    public static readonly Fabric Lilac = new("#B79CF2", "#9F81E4", "#7558BD");
    public static readonly Fabric Denim = new("#6C9CE2", "#5583CB", "#2F5494");

    private static readonly string[] StainColours = ["#84583A", "#8E2D62", "#6B6B2E"];
    private static readonly string[] GlintColours = ["#FFFFF0", "#FFC846"];

    /// <summary>To lie over any garment in the drum, until it is washed.</summary>
    public static Picture Stains => Sheet["heap-stains"];

    public Sheet Clean => Without(StainColours);

    private static Sheet Sheet => Art.Sheet("Rooms/Laundry/Art/clothes");

    /// <param name="heap">The picture that it crumples into.</param>
    public LaundryPictures Garment(string name, string heap)
    {
        var dirty = Without(GlintColours);
        return new LaundryPictures(dirty[name], dirty[$"{name}-loose"], Clean[heap], Clean[$"{name}-loose"]);
    }

    private Sheet Without(string[] colours) => Sheet
        .Recoloured([(Coral.Fill, Fill), (Coral.Shade, Shade), (Coral.Line, Line), .. colours.Select(colour => (colour, "none"))])
        .SharpUpTo(LaundryRoom.HeldScale);
}
