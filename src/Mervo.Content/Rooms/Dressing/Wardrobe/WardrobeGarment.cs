/*
 * Hangs one garment under its hanger: a node with the picture, a faint shadow copy of it, and the
 * DressClothes that holds the settings for dragging and wearing it. Build does it all in one pass
 * and keeps no state. Garment and shadow are seen through the same Opening.
 */
using Mervo.Game.Scenes.Clothes.DressScene;
using Mervo.Game.Scenes.Clothes.Shared;

namespace Mervo.Content.Rooms.Dressing;

/// <summary>One garment on its hanger. One drawing serves as its picture there, in the hand and on the body.</summary>
internal static class WardrobeGarment
{
    private const float ScaleInHand = 0.9f;

    private static readonly Colour Shade = Palette.Ink with { A = 0.12f };

    public static void Build(Node hanger, string name, Cut cut, Opening opening, Bather bather)
    {
        var picture = DressingArt.Sheet(cut.Sheet)[name];
        var node = hanger.Child(name).Scaled(cut.Scale);
        node.Add(new Sprite(picture) { SortingOrder = DressingOrder.Garment, SeenThrough = opening });
        var shadow = node.Child("Shadow", 0.16f, -0.2f, 0.01f)
            .With(new Sprite(picture) { SortingOrder = DressingOrder.Hanger, SeenThrough = opening, Colour = Shade });
        // TouchArea is given in the hanger's units, but the touch node sits under the scaled
        // garment, so size and offset are divided by the scale. At a scale of 0.5 a width of 2
        // becomes 4 here, and measures 2 again on the hanger.
        var area = new BoxCollider(0, 0) { Size = cut.TouchArea.Size / cut.Scale, Offset = cut.TouchArea.Centre / cut.Scale };
        // TopNBottom sets both top and bottom, while socks and boots each need their exact kind.
        node.Add(new DressClothes
        {
            clotheType = cut.ClotheType,
            top = cut.Kind is GarmentKind.Top or GarmentKind.TopNBottom,
            bottom = cut.Kind is GarmentKind.Bottom or GarmentKind.TopNBottom,
            socks = cut.Kind == GarmentKind.Socks,
            boots = cut.Kind == GarmentKind.Boots,
            textureOnBody = picture,
            touchObj = node.Child("GarmentTouch").Touchable(area, new Touch { physicalObject = node }).Hidden(),
            shadowObjs = [shadow],
            characterCenterAcctual = bather.PointAt(cut.WornAt),
            onBodyScale = Vector3.One,
            inAirSortingOrder = DressingOrder.InHand,
            holdScale = { isScalingOnPressNRelease = true, inAirScale = new(ScaleInHand, ScaleInHand, 1), scaleSpeed = 2.5f },
            yOffset = 0.8f,
            returnMultiplyer = 16,
            comeBackSpeed = 32,
            pickUpDressSound = DressingSounds.PullOff,
            PutDownDressSound = DressingSounds.LetGo,
        });
    }
}
