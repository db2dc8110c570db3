using Mervo.Game.Parents;
using Mervo.Game.Platform;

namespace Mervo.Content.Rooms.Parents;

/// <summary>The unseen things that fit the game to its device and its store.</summary>
internal static class DeviceServices
{
    public static void Build(Node root, Publisher publisher)
    {
        root.Child("Device").With(new AmazonStoreChecker { amazonStore = publisher.AmazonStore }).With(new LockScreen())
            .With(new ScreenRotation());
        root.Child("ImmersiveMode").Add(new ImmersiveModeEnabler());
        root.Child("LaunchCounter").Add(new RateNative());

        // There is no analytics service: the node is switched, and nothing is on it.
        var overlay = root.Screen("TestDevice");
        overlay.Add(new NeatPluginLocal
        {
            neatPlugGameObj = root.Child("Analytics").Hidden(),
            deviceLabel = Label(overlay, top: 5),
            noticeLabel = Label(overlay, top: 25),
        });
    }

    private static PanelText Label(Node overlay, float top) =>
        overlay.Area("Label", new(500, 20) { Anchor = Vector2.UnitY, Pivot = Vector2.UnitY, Position = new(25, -top) }).Hidden()
            .Add(new PanelText(fontSize: 14) { Alignment = 0, Colour = new Colour(1, 0, 0), SortingOrder = ParentsOrder.Gate });
}
