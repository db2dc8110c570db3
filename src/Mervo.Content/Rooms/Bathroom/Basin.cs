using Mervo.Content.Characters;
using Mervo.Content.Rooms.Common;
using Mervo.Content.Sounds;
using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Content.Rooms.Bathroom;

/// <summary>
/// A basin 8.8 by 4 units to set into a counter, with its tap, its water, the character's two hands and the soap.
/// The counter's back edge belongs 2.45 units above the basin's middle, and hides the character from the hips down.
/// </summary>
public sealed class Basin
{
    public const float CharacterSize = 1.1f;

    private const float TapHeight = 1.72f;
    private const float Outlet = TapHeight + 0.7f;
    private const float EmptyLevel = -2.75f;
    private const float FullLevel = -0.45f;

    private readonly int order;

    /// <param name="order">The counter's sorting order. The basin takes the 40 above it.</param>
    /// <param name="tap">Fresh, as are the hands: the basin sets them up.</param>
    public Basin(Node parent, Vector2 centre, int order, BasinTap tap, SinkHandsCommon leftHand, SinkHandsCommon rightHand)
    {
        (this.order, Tap) = (order, tap);
        Root = parent.Child("Basin", centre.WithZ(0)).Showing(Sheet["bowl"], order + 1);
        AddWater();
        AddTap();
        (Left, Right) = (new BasinHand(this, leftHand, -1), new BasinHand(this, rightHand, 1));
    }

    public static Sheet Sheet => Art.Sheet("Rooms/Bathroom/Art/basin").SharpUpTo(1.3f);

    public Node Root { get; }

    public BasinTap Tap { get; }

    public BasinHand Left { get; }

    public BasinHand Right { get; }

    /// <summary>For tools that lie on the counter, under the hands.</summary>
    public int RestingOrder => order + 6;

    public int ArmOrder => order + 11;

    public int FoamOrder => order + 16;

    public int HeldOrder => order + 40;

    /// <summary>Where a character of <see cref="CharacterSize"/> stands.</summary>
    public Vector3 Feet => Root.Position + new Vector3(0, -0.9f, 0);

    public Staging Staging =>
        new() { Size = CharacterSize, Stance = Stance.AtBasin, Wrists = (Left.Node, Right.Node), ArmOrder = ArmOrder };

    /// <summary>
    /// Gives a creator every kind's hands, and two eyes for the soap to get into. Do this before adding the soap.
    /// </summary>
    public void Welcome(CharacterCreator creator)
    {
        creator.characterLeftHands =
            creator.characterRightHands = [.. CharacterKind.All.Select(kind => BasinHand.Pictures(kind))];
        creator.characterLeftHandDirts =
            creator.characterRightHandDirts = [.. CharacterKind.All.Select(kind => BasinHand.Pictures(kind, "-dirt"))];
        creator.leftEye ??= Root.Child("LeftEyeTarget").With(new CircleCollider(0.8f));
        creator.rightEye ??= Root.Child("RightEyeTarget").With(new CircleCollider(0.8f));
    }

    /// <summary>Lays a fresh soap in its dish at a point of the world.</summary>
    public T AddSoap<T>(T soap, Vector2 place, CharacterCreator creator)
        where T : SoapCommon
    {
        var at = (place - Root.XY).WithZ(-1);
        Root.Child("SoapDish", at).Showing(Sheet["dish"], RestingOrder - 1);
        var node = Root.Child("Soap", at).Showing(Sheet["soap"], RestingOrder).Touchable(3, 2.3f).With(soap);
        HandTools.SetUp(soap, HeldOrder, BasinSounds.Soaping, heldScale: 1.12f);
        HandTools.WipesEvery(soap, pixels: 50);
        (soap.leftHand, soap.rightHand, soap.handForMoussePlaces) = (Left.Hand, Right.Hand, [Left.Node, Right.Node]);
        (soap.leftEye, soap.rightEye, soap.middleXToDisableFoamingOnCertainHands) = (creator.leftEye, creator.rightEye, Root.X);
        (soap.flow.timeBeetweenChangePortionOfFoams, soap.flow.bubblePop, soap.flow.beetweenAmazmentTime) =
            (0.3f, BasinSounds.Froth, 3);
        soap.mousse = AddLather(node);
        soap.brushingParticleEffect = AddGrime(node);
        Left.Hand.soap = Right.Hand.soap = soap;
        return soap;
    }

    private void AddWater()
    {
        var bowl = Opening.Oval(Root.Child("Inside", 0, -0.125f), new Vector2(7.2f, 2.77f));
        var water = Root.Child("Water", 0, EmptyLevel).With(new Sprite(Sheet["water"])
        {
            SortingOrder = order + 2,
            SeenThrough = bowl,
        });
        (Tap.waterInTheSink, Tap.minYWaterPos, Tap.maxYWaterPos, Tap.waterMoveSpeed) = (water, water.Y, Root.Y + FullLevel, 1.1f);
        (Tap.ripplePrefab, Tap.rippleScale, Tap.timeToNextWave) = (TapWater.Ripple(order + 3, bowl), 1.7f, 0.35f);
        Tap.ripplePlace = water.Child("RipplePlace", 0, -0.3f);
        (Tap as ToiletSinkTap)?.waveScale = new Vector3(Tap.rippleScale);
    }

    private void AddTap()
    {
        Root.Child("TapBody", 0, TapHeight).Showing(Sheet["tap"], ArmOrder - 2);
        Tap.sinkTapTop = Root.Child("TapHandle", 1.18f, TapHeight + 1.05f, -0.01f).Showing(Sheet["handle"], ArmOrder - 2);
        Tap.waterAnimationObj = TapWater.Stream(Root, new Vector2(0, Outlet - 0.1f), Outlet + 0.75f, FoamOrder + 1);
        (Tap.endRotation, Tap.waterRunning, Tap.handleSound) =
            (new Vector3(0, 0, 135), CommonSounds.RunningWater, BasinSounds.TapSqueak);
        Root.Child("Tap", 0.7f, TapHeight + 1.2f, -0.5f).Touchable(2.8f, 3.2f).With(Tap);
    }

    private Node AddLather(Node soap)
    {
        var lather = soap.Child("Lather").Showing(Sheet["lather"], HeldOrder + 1).Hidden();
        return lather.With(Animator.Playing(new Timeline(0.5f, loops: true).Wave(Channel.Scale(lather), 1, 0.05f)));
    }

    private Emitter AddGrime(Node soap) => soap.Child("Grime").Add(new Emitter(Sheet["speck"])
    {
        SortingOrder = HeldOrder - 1,
        Rate = 34,
        Area = new Vector2(1.8f, 1),
        Speed = (1.5f, 4),
        Gravity = 7,
        Lifetime = 0.7f,
        Size = (0.5f, 1.2f),
        Colours = [Colour.Hex(0xB08A62), Colour.Hex(0xD2B48F), Colour.White],
    });
}
