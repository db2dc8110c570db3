/*
 * Builds the paint jar with its lid, and the templates for what comes out of it. Control goes from
 * the jar to a ball and from the ball to its dabs: there is one dabs template for each character
 * kind, and each ball template wraps one of them. The character must be built first, since the jar
 * takes its dye areas and clothes from it.
 */
using Mervo.Content.Sounds;
using Mervo.Game.Scenes.Clothes.DressScene;

namespace Mervo.Content.Rooms.Dressing;

/// <summary>The jar of body paint, and the rainbow ball that comes out of it.</summary>
internal static class DyeJar
{
    private const float Width = 2.8f;
    private const float Height = 3.4f;

    /// <summary>
    /// The lid shares the jar's sorting order, so this small step in depth is what sets it in
    /// front.
    /// </summary>
    private static readonly Vector3 LidOn = new(0, 0.8f, -0.01f);
    private static readonly Vector3 LidAside = new(0.42f, 1.3f, -0.01f);

    public static void Build(Node root, Vector2 place, Bather bather)
    {
        var node = TableTool.Place(root, "DyeJar", place, DressingArt.Tools["dye-jar"]).With(new BoxCollider(Width, Height));
        var lid = node.Child("Lid", LidAside).Turned(-20).Showing(DressingArt.Tools["dye-lid"], DressingOrder.Tool);
        // The jar starts at zero scale with both sprites off. The lid is a separate sprite, so
        // hiding the jar's own would not hide it.
        node.Scaled(0).Need<Sprite>().Enabled = lid.Need<Sprite>().Enabled = false;
        // Camera and balls are given templates from this one array, in the order of
        // CharacterKind.All, so an index means the same kind in both. Keep that order if either
        // list changes.
        Template[] dabs = [.. CharacterKind.All.Select(kind => new Template(() => Dabs(kind)))];
        // The camera must already be in the tree under this name, as the lookup has no fallback.
        root.Find("Main Camera")!.Add(new ChangeRenderOrderForDyeChar { dyePrefabs = dabs });
        node.Add(new SkinDyes
        {
            entryObject = node,
            targetObjects = [.. bather.Creator.bodyDyes.OfType<Node>()],
            dyeBallPrefabs = [.. dabs.Select(dye => new Template(() => Ball(dye)))],
            bodyClothes = bather.Clothes,
            touchObj = node.LaterTouchable(Width, Height),
            shadowObj = TableTool.Shadow(root, node, below: 1.05f, width: 2.6f).Hidden(),
            topObject = lid,
            topSpriteRenderer = lid.Need<Sprite>(),
            openedPosition = LidAside,
            closedPosition = LidOn,
            topMoveSpeed = 5,
            pressSound = DressingSounds.Paint,
            appearSound = CommonSounds.Appear,
            appearDelayTime = 1.1f,
            apearTime = 0.45f,
        });
    }

    private static Node Ball(Template dabs) => new Node("DyeBall")
        .Showing(DressingArt.Tools["dye-ball"], DressingOrder.InHand)
        .With(new SkinDye { dyePrefab = dabs, rotationSpeed = 9, yOffsetOnMouseDrag = 0.7f });

    /// <summary>
    /// At 17 dabs a second, each living 10 seconds, one emitter can hold about 170 at once; raising
    /// either number raises that total.
    /// </summary>
    private static Node Dabs(int kind)
    {
        var art = DressingArt.Tools;
        return new Node("Dabs").With(new Emitter(art["dab-splat"], art["dab-dot"], art["dab-star"], art["dab-heart"])
        {
            Rate = 17,
            Speed = (0, 17),
            Drag = 12,
            Lifetime = 10,
            Fade = (0.005f, 0.15f),
            Size = (0.65f, 1.25f),
            Angle = (-35, 35),
            Colours = PaintsFor(kind),
        });
    }

    // Each leaves out the colour that would be lost on that character.
    private static Colour[] PaintsFor(int kind) => kind switch
    {
        CharacterKind.Cat => [Palette.Coral, Palette.Pink, Palette.Sun, Palette.Mint, Palette.Sky],
        CharacterKind.Dog => [Palette.Coral, Palette.Pink, Palette.Lilac, Palette.Mint, Palette.Sky],
        CharacterKind.Girl => [Palette.Pink, Palette.Sun, Palette.Lilac, Palette.Mint, Palette.Sky],
        _ => [Palette.Coral, Palette.Sun, Palette.Lilac, Palette.Mint, Palette.Sky],
    };
}
