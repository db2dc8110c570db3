/*
 * Checks how pictures are read from SVG text: their bounds and pivots, and the extra data
 * attributes for shades, insides, mirrors and pieces. SheetOf parses a sheet, a picture is taken
 * from it by the id of its group, and sprites in a rig draw it so that single points can be
 * compared. Markup is in pixels with y downwards, while bounds and points are in units of 40
 * pixels with y upwards, so y changes its sign between the two.
 */
using static Mervo.Tests.Engine.Drawing.Swatches;

namespace Mervo.Tests.Engine.Drawing;

public class SheetTests
{
    /// <summary>
    /// One unit wide and two high, standing on the pivot: y from -80 to 0 becomes 0 to 2 in units.
    /// </summary>
    private const string Block = "x='0' y='-80' width='40' height='80'";

    /// <summary>
    /// Every row must come to the bounds of Block by another way. The stroked path, for one, runs
    /// from 4 to 36, and half its stroke of 8 on either side makes that 0 to 40. Circles of radius
    /// 300 count only as far as they are clipped.
    /// </summary>
    [Theory]
    [InlineData($"<rect {Block}/>")]
    [InlineData("<path d='M4-76h32v72h-32z' stroke='red' stroke-width='8'/>")]
    [InlineData($"<g opacity='0.5'><rect {Block}/><circle cx='20' cy='-20' r='9'/></g>")]
    [InlineData($"<clipPath id='c'><rect {Block}/></clipPath><circle r='300' clip-path='url(#c)'/>")]
    [InlineData("<use href='#other'/>")]
    [InlineData($"<rect {Block} fill='url(#fade)'/>")]
    [InlineData($"<rect {Block} style='fill: url(#fade)'/>")]
    [InlineData($"<rect {Block} data-shade='#800000'/>")]
    [InlineData($"<g data-inside=''><rect {Block}/><circle r='300'/></g>")]
    public void A_picture_has_tight_bounds_around_its_pivot(string shapes)
    {
        // Neither the translation of the picture nor the one on the group it uses may show in the
        // bounds, as a group is measured from its own pivot.
        var bounds = SheetOf($"""
            <defs><linearGradient id="fade"><stop stop-color="red"/><stop offset="1" stop-color="blue"/></linearGradient></defs>
            <g id="other" transform="translate(500 0)"><rect {Block}/></g>
            <g id="it" transform="translate(300 200)">{shapes}</g>
            """)["it"].Bounds;

        Assert.True(bounds.Min.Length() < 0.04f && Vector2.Distance(bounds.Max, new(1, 2)) < 0.04f, bounds.ToString());
    }

    [Fact]
    public void Shades_insides_and_mirrors_nest_and_can_be_recoloured()
    {
        // The body spans 1 to 5 across once moved by 3 units. Its lit part is shifted by half a
        // unit to the left and up, so the shade is left over at the right and the bottom, as at
        // (4.7, 0). The green strip is cut off at the body's top but lies beneath its outline,
        // which is why (3.8, 1.96) is black.
        var sheet = SheetOf("""
            <g id="it">
              <g data-mirror="" data-inside="" transform="translate(120 0)">
                <rect x="-80" y="-80" width="160" height="160" fill="#ff0000" stroke="#000000"
                  stroke-width="8" data-shade="#800000 -20 -20"/>
                <rect x="20" y="-200" width="40" height="180" fill="#00FF00" data-shade="#008000 -10 0" data-mirror=""/>
              </g>
            </g>
            """);
        using var rig = new Rig(root =>
        {
            root.Child("Plain").Add(new Sprite(sheet["it"]));
            // Red and blue are exchanged in one go. Replacing one after the other would turn red
            // to blue and then back to red.
            root.Child("Blue", y: -6).Add(new Sprite(sheet.Recoloured(("#FF0000", "#0000FF"), ("#0000FF", "#FF0000"))["it"]));
        });

        using var look = rig.Look();
        // The whole group is mirrored, shades included, so each point must be matched at the same
        // distance on the other side.
        foreach (int side in (int[])[1, -1])
        {
            look.Shows((3 * side, 0, Red), (4.7f * side, 0, 0x800000), (3 * side, -1.7f, 0x800000), (3 * side, -6, Blue));
            look.Shows((3.8f * side, 1, Green), (4.4f * side, 1, 0x008000), (2.2f * side, 1, Green), (1.6f * side, 1, 0x008000));
            look.Shows((3.8f * side, 1.96f, Black), (3.8f * side, 2.5f, White));
        }
    }

    [Fact]
    public void What_is_used_again_keeps_its_extras()
    {
        // The used group lands at 3 units, not at 900 pixels and more, because its own translation
        // is left out. Its shade and the mirror set on the use must both survive.
        var sheet = SheetOf("""
            <g id="shaded" transform="translate(900)"><path d="M-40-40h80v80h-80z" fill="#FF0000" data-shade="#800000 -20 0"/></g>
            <g id="it">
              <use href="#shaded" x="120" data-mirror=""/>
              <g data-inside=""><path id="outline" d="M-40-40h80v80h-80z" fill="#0000FF"/></g>
              <use href="#outline" y="120"/>
              <g data-inside="" transform="translate(0 -120)">
                <use href="#outline"/><path d="M0-20h200v40h-200z" fill="#00FF00"/>
              </g>
            </g>
            """);
        using var rig = new Rig(root => root.Child("It").Add(new Sprite(sheet["it"])));

        using var look = rig.Look();
        look.Shows((3, 0, Red), (3.8f, 0, 0x800000), (-3.8f, 0, 0x800000), (0, -3, Blue));
        // A used shape can also be the outline for an inside: the green band runs on to 5 units
        // but is cut where the outline ends, at 1.
        look.Shows((-0.5f, 3, Blue), (0.5f, 3, Green), (1.5f, 3, White));
    }

    [Fact]
    public void A_piece_has_its_own_pivot_and_inherits_its_paint()
    {
        var shirt = SheetOf("""
            <g id="shirt" fill="#0000FF" transform="translate(400 400)">
              <g data-piece="sleeve" data-mirror="" transform="translate(80 0) rotate(30)"><rect width="40" height="80"/></g>
            </g>
            """)["shirt"];
        using var rig = new Rig(root =>
        {
            var whole = root.Child("Whole", y: 8).Add(new Sprite { Material = new Material { MainTexture = shirt } });
            // Drawn alone, the sleeve sits upright on its own pivot, without the shift and turn it
            // has within the shirt, but keeps the blue it inherits from the shirt's group.
            root.Child("Sleeve").Add(new Sprite { PieceOf = (whole, "sleeve") });
        });

        using var look = rig.Look();
        look.Shows((0.1f, -1.9f, Blue), (0.9f, -0.1f, Blue), (-0.5f, -1, White));
        Assert.Equal(-shirt.Bounds.Max.X, shirt.Bounds.Min.X, 0.03f);
        // An unknown piece gives null, unlike an unknown picture name, which throws.
        Assert.Null(shirt.Piece("collar"));
    }

    [Fact]
    public void Many_pictures_of_one_sheet_are_prepared_side_by_side()
    {
        var numbers = Enumerable.Range(0, 96).ToArray();
        // Each picture has its own red part, so mixed-up results would be seen. The doubled number
        // ends at 190, which still fits two hex digits.
        var sheet = SheetOf("<defs><circle id='dot' r='12'/></defs>" + string.Concat(numbers.Select(i => $"""
            <g id="p{i}" data-inside=""><circle r="30" data-shade="#111111"/><use href="#dot" fill="#{i * 2:X2}8040"/></g>
            """)));
        using var rig = new Rig(root =>
            Array.ForEach(numbers, i => root.Child("Dot", i % 8 * 2 - 7, i / 8 * 2 - 11).Add(new Sprite(sheet[$"p{i}"]))));

        using var look = rig.Look();
        // The pictures fill the screen in rows of 8. Number 10 is in column 2 of row 1, at (-3,
        // -9), with the colour 0x148040.
        look.Shows([.. numbers.Select(i => (i % 8 * 2 - 7f, i / 8 * 2 - 11f, i * 2 << 16 | 0x8040))]);
    }

    [Fact]
    public void An_empty_picture_draws_nothing_and_a_wrong_name_is_told()
    {
        using var rig = new Rig(root => root.Child("Empty").Add(new Sprite(Drawn(""))));

        using var look = rig.Look();
        look.Shows((0, 0, White));
        Assert.Contains("nope", Assert.Throws<KeyNotFoundException>(() => SheetOf("")["nope"]).Message);
        // Bounds is asked for within the check, so the missing reference may be reported on
        // reading the sheet or only when the picture is measured.
        Assert.Contains("nope", Assert.Throws<KeyNotFoundException>(() => Drawn("<use href='#nope'/>").Bounds).Message);
    }
}
