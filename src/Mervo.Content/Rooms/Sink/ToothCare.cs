/*
 * Builds the tooth cleaning at the sink: a cup, a brush and a tube of paste standing in it, and
 * the mouth with its stains, foam and sparkles. The teeth, the brush and the tube refer to one
 * another, so Build makes them in that order and fills in the backward references as soon as the
 * later object exists. Both tools pass through StandsInCup, which sets how they are held and how
 * they go back. The mouth also joins the places that the hands' soap can foam.
 */
using Mervo.Content.Rooms.Bathroom;
using Mervo.Content.Rooms.Common;
using Mervo.Content.Sounds;
using Mervo.Game.Scenes.Bathroom.Shared;
using Mervo.Game.Scenes.Bathroom.SinkScene;

namespace Mervo.Content.Rooms.Sink;

/// <summary>The cup with the toothbrush and the paste, and the yellow teeth.</summary>
internal static class ToothCare
{
    private const float CupX = -6.3f;
    private const float CupY = -4.3f;
    private const float AboveCup = 2.1f;

    private static readonly Colour Yellow = new(0.96f, 0.78f, 0.42f);

    private static Sheet Tools => SinkRoom.Tools;

    public static void Build(SinkPlace sink, SoapCommon soap)
    {
        // The cup is drawn in two parts, one order behind the resting tools and one in front of
        // them, so that the brush and the tube look as if they stand inside it.
        sink.Root.Child("CupBack", CupX, CupY).Showing(Tools["cup-back"], sink.Basin.RestingOrder - 1);
        sink.Root.Child("Cup", CupX, CupY).Showing(Tools["cup"], sink.Basin.RestingOrder + 1);
        // The brush needs the teeth when it is made, and the teeth need the brush, so the teeth
        // get theirs afterwards. The brush and the tube are joined in the same way.
        var teeth = AddTeeth(sink, soap);
        var brush = teeth.toothBrush = AddBrush(sink, teeth);
        brush.pastaScr = AddTube(sink, brush);
    }

    private static Teeths AddTeeth(SinkPlace sink, SoapCommon soap)
    {
        var mouth = sink.Creator.mouth = sink.Root.Child("Teeth")
            .With(new BoxCollider(3.3f, 2) { Offset = new Vector2(0, -0.3f) });
        // The mouth is added to the places already there, so the soap must have its own list by
        // now. Assigning the mouth alone would take the foam away from the hands.
        soap.handForMoussePlaces = [.. soap.handForMoussePlaces, mouth];
        AddMouthFoam(mouth.Child("MouthFoam", 0, -0.3f).With(new BoxCollider(3.8f, 2.4f)), sink.FaceOrder + 1);
        // One stain for each kind of character, so the count follows CharacterKind.All. The upper
        // and the lower row are given the same array.
        Colour[] stains = [.. CharacterKind.All.Select(_ => Yellow)];
        return mouth.Add(new Teeths
        {
            startTeethColorUpper = stains,
            startTeethColorLower = stains,
            teethStarBlinks = [Star(-1.3f, 0.3f, delay: 0), Star(1.25f, 0.25f, delay: 0.2f), Star(0.3f, -0.95f, delay: 0.4f)],
            bubbles = new MouthBubbles
            {
                bubblePrefab = Lather.RisingBubble(sink.Basin.HeldOrder + 2),
                bubbleEntry = mouth,
                soap = soap,
                minTimeForBubbles = 0.2f,
                maxTimeForBubbles = 0.45f,
                minScale = 1,
                maxScale = 2,
            },
        });

        // One star takes 0.25 + 0.4 + 0.3 = 0.95 in all, so with delays of 0, 0.2 and 0.4 the
        // three overlap and twinkle one after another.
        TeethBlinkStar Star(float x, float y, float delay) =>
            mouth.Child("Star", x, y).Showing(CommonArt.Sparkle, sink.Basin.HeldOrder + 2).Hidden().Add(new TeethBlinkStar
            {
                teethBlink = SinkSounds.Gleam,
                delayStartAfter = delay,
                timeToScaleUp = 0.25f,
                timeToShow = 0.4f,
                timeToScaleDown = 0.3f,
                maximumScale = new Vector3(1.1f, 1.1f, 1),
                rotationSpeed = 90,
            });
    }

    private static void AddMouthFoam(Node place, int order)
    {
        var clouds = Lather.Clouds;
        // The braces after flow set a value on the object that MouthSoaps already holds and do not
        // make a new one, so flow must not be null once it is constructed.
        place.Add(new MouthSoaps
        {
            foamPrefab = new Template(() =>
            {
                // The blob comes back as the picture inside a parent node. The foam's behaviour
                // goes on that parent, which is what the template returns, while spritePlace
                // points at the picture.
                var cloud = Lather.Blob(clouds, size: 2.1f, order);
                return cloud.Parent!.With(new MouthFoams { spritePlace = cloud, startScaleSpeed = 4, lifeCycleTime = 0.7f });
            }),
            parentObject = place,
            positionRandomRange = 0.6f,
            generatedFoamStartingScale = 0.5f,
            generatedFoamEndScale = 0.42f,
            generatedFoamRandomOffset = 0.1f,
            flow = { bubblePop = BasinSounds.Froth },
        });
    }

    private static ToothBrush AddBrush(SinkPlace sink, Teeths teeth)
    {
        var held = sink.Basin.HeldOrder;
        var node = sink.Root.Child("ToothBrush", CupX - 0.72f, CupY + 2.2f, -1).Turned(-2)
            .Showing(Tools["brush"], sink.Basin.RestingOrder);
        // This point at the head of the brush serves both as its entry object and as the source of
        // the spray, so moving it moves the two together.
        var bristles = node.Child("Bristles", -0.45f, 2);
        var brush = node.Touchable(2.1f, 4.8f, new Vector2(-0.1f, 0.4f)).Add(new ToothBrush
        {
            mouth = teeth,
            entryObj = bristles,
            defaultSprite = Tools["brush"],
            inAirSprite = Tools["brush"],
            toothbrushInActionSprite = Tools["brush-at-work"],
            brushingParticles = bristles.Add(Spray(held + 1)),
            pastaOnToothbrush = node.Child("Paste", -0.72f, 1.98f).Showing(Tools["paste"], held + 1),
            pastaAppearSound = SinkSounds.Squirt,
            pastaOnToothBrushScaleSpeed = 4,
            targetPosition = new Vector3(-1.4f, -1.3f, -0.8f),
            pastaInAirScale = new Vector3(1.3f, 1.3f, 1),
            speedToReachPasta = 9,
            timeToReactToPasta = 0.2f,
            alphaOneCleanAmount = 0.055f,
            putDownItemSound = CommonSounds.GlassKnock,
        });
        // In the hand it points from the cup towards the mouth, held by the end of its handle, so none of it reaches back
        // past the finger towards the edge of the screen.
        StandsInCup(brush, held, degreesInHand: -90, fromFinger: new Vector2(2.3f, 0.7f));
        HandTools.WipesEvery(brush, pixels: 30);
        return brush;
    }

    private static Pasta AddTube(SinkPlace sink, ToothBrush brush)
    {
        // The node with the touch area stays upright, and only the picture below it leans. The
        // nozzle and the cap are children of the picture, so they lean with it.
        var node = sink.Root.Child("Toothpaste", CupX + 0.62f, CupY + 2.25f, -1.1f).Touchable(2, 4.4f, new Vector2(0.55f, 0.3f));
        var leaning = node.Child("Tube").Turned(-11).Showing(Tools["tube"], sink.Basin.RestingOrder);
        // The target hangs on the brush, almost exactly where the paste is shown, so it follows
        // the brush wherever that is. If the paste's place changes, this one should change too.
        var tube = node.Add(new Pasta
        {
            objectWithSprite = leaning,
            toothBrush = brush,
            toothBrushForPasta = brush.Node.Child("PasteTarget", -0.7f, 2).With(new CircleCollider(1.15f)),
            pastaEntry = leaning.Child("Nozzle", 0, 2),
            pastaTopObj = leaning.Child("Cap").Showing(Tools["cap"], sink.Basin.HeldOrder + 1),
            rotationToPlacePasta = new Vector3(0, 0, 150),
            rotationSpeedToBrush = 120,
        });
        StandsInCup(tube, sink.Basin.HeldOrder, degreesInHand: 130, fromFinger: new Vector2(0.9f, 1.3f));
        return tube;
    }

    // It flies to a point over the cup, and drops in from there.
    private static void StandsInCup(Returnable2DObject tool, int heldOrder, float degreesInHand, Vector2 fromFinger)
    {
        HandTools.SetUp(tool, heldOrder, CommonSounds.Scrub);
        HandTools.TurnsTo(tool, degreesInHand);
        (tool.xOffsetOnMouseDrag, tool.yOffsetOnMouseDrag) = (fromFinger.X, fromFinger.Y);
        tool.needToPartialyReturn = tool.needToPartialyChangeZOrder = tool.needToRestoreSortingOrderOnPartialyBack = true;
        // Measured from where the tool is now, so its node must already stand in the cup when this
        // runs. The brush stands at -4.3 + 2.2 = -2.1, which puts its point over the cup at a
        // height of 0.
        tool.partialyReturnPosition = tool.Node.Position + new Vector3(0, AboveCup, 0);
    }

    /// <summary>
    /// With a rate of 16 and a lifetime of 0.7, about 11 particles are in the air at once.
    /// </summary>
    private static Emitter Spray(int order) => new(CommonArt.Bubble, Basin.Sheet["foam-3"])
    {
        SortingOrder = order,
        Rate = 16,
        Area = new Vector2(0.6f, 1),
        Speed = (1.5f, 4),
        Drag = 1.5f,
        Gravity = 2,
        Lifetime = 0.7f,
        Size = (0.18f, 0.42f),
    };
}
