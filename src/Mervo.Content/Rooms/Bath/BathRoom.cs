/*
 * Builds the bath scene under one root. What both modes need, such as tub, bather, shower and
 * curtains, hangs on the root, while the things for washing and for playing hang on two child
 * nodes that BathModeChanger is given to switch between. Each of these nodes has a button that
 * works the shared curtains, and so leads to the other mode. Tub, bather and curtains are built
 * before the things that are handed them.
 */
using Mervo.Content.Rooms.Bathroom;
using Mervo.Content.Rooms.Common;
using Mervo.Content.Sounds;
using Mervo.Game.Scenes.Bathroom.BathScene;
using Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;
using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Content.Rooms.Bath;

/// <summary>The bath: one tub, with the things for washing and the things for playing taking turns behind the curtains.</summary>
public static class BathRoom
{
    private const float ButtonInset = 1.55f;

    public static void Build(Node root)
    {
        CareRoom.Build(root);
        var (washing, playing) = (root.Child("Washing"), root.Child("Playing"));
        // Made before the curtains, which are given it along with the root.
        var modes = root.Add(new BathModeChanger { bathRootObj = washing, playRootObj = playing });
        root.With(new BathStates()).With(new HairStateOfBath { currentState = HairState.Washing });

        var tub = Tub.Build(root);
        RoomSides.Build(root);
        var bather = Bather.Build(root);
        Faucet.Build(root);
        HandShower.Build(root, bather);
        var pink = ShowerCurtains.Dyed("#FFC4D4", "#FBB2C7", "#FFDCE6", "#FF8FB0", "#D9678C");
        var curtains = ShowerCurtains.Build(root, modes, pink);

        WashingFeet.Build(washing, bather.Creator);
        ShampooBottle.Build(washing, bather);
        washing.Child("Towels", -6.3f, Tub.ShelfTop).Showing(BathArt.Fittings["towels"], BathOrder.OnLedge);
        washing.Child("Plant", 6.4f, 1.6f).Showing(BathArt.Fittings["plant"], BathOrder.OnLedge);
        washing.Child("Slippers", 0.4f, -11.2f).Showing(BathArt.Fittings["slippers"], BathOrder.OnMat);
        // The button belongs to the mode that it leaves, so it goes away with it: washing shows
        // the duck and playing shows the sponge.
        AddModeButton(washing, curtains, "ToPlayButton", BathArt.Toys["duck"], new Vector2(0.08f, -0.15f));

        playing.Add(new HairStateOfPlay());
        ToyBasket.Build(playing);
        BeachBall.Build(playing);
        BubbleWand.Build(playing, bather);
        // The bottles are built first, as an argument, because the foam heaps need what that
        // returns.
        FoamHeaps.Build(playing, ColourBottles.Build(playing, tub, bather));
        AddModeButton(playing, curtains, "ToWashButton", BathArt.Tools["sponge"], new Vector2(0, -0.08f));
    }

    /// <summary>
    /// The two buttons differ only in name, icon and the small offset that centres the icon.
    /// </summary>
    private static void AddModeButton(Node parent, Curtains curtains, string name, Picture icon, Vector2 iconPlace)
    {
        var button = parent.Child(name, z: -8).Showing(BathArt.Fittings["button"], BathOrder.Button).Touchable(radius: 1.35f);
        button.Tag = Touch.UITag;
        // The icon has the same sorting order as the button, so its depth of -0.1 is what puts it
        // in front.
        button.Child("Icon", iconPlace.WithZ(-0.1f)).Scaled(0.44f).Showing(icon, BathOrder.Button);
        button.Add(new BathCurrtainHandler
        {
            curtainsScr = curtains,
            buttonPress = CommonSounds.ButtonPress,
        });
        button.Add(new RepositionElementOnScreen
        {
            fromRight = false,
            persentagePosition = false,
            needToPositionToClipPlane = false,
            positionXInPercentage = -ButtonInset,
            positionYInPercentage = ButtonInset,
        });
    }
}
