namespace Mervo.Game.Core.Screen;

/// <summary>Makes the content of a scroll view as tall as the way from its first element to its last.</summary>
public sealed class ScrollableAreaAttach : Behaviour
{
    public required PanelRect firstGameObject;
    public required PanelRect lastGameObject;

    private bool updateNow;

    /// <summary>Sizes the content, to at least its parent's height, and puts its top on its parent's.</summary>
    public static void Fit(PanelRect content, PanelRect first, PanelRect last)
    {
        var room = content.Parent!.Size;
        float height = MathF.Max(room.Y, MathF.Abs(UnscaledY(last.Node) - UnscaledY(first.Node)) * Display.PixelsPerUnit);
        content.Size = new Vector2(room.X, height);
        content.Position = content.Position with { Y = (1 - content.Anchor.Y) * room.Y - (1 - content.Pivot.Y) * height };
    }

    public void ScrollableAreaResizer(bool recalculateOnUpdate)
    {
        updateNow = recalculateOnUpdate;
        if (!recalculateOnUpdate)
        {
            Log.Info("resize");
            Fit(Node.Need<PanelRect>(), firstGameObject, lastGameObject);
        }
    }

    protected override void OnStart() => ScrollableAreaResizer(false);

    protected override void OnFrame()
    {
        if (updateNow)
        {
            ScrollableAreaResizer(false);
        }
    }

    // A panel may be measured while its screen is shrunk out of sight.
    private static float UnscaledY(Node? node) => node is null ? 0 : node.LocalPosition.Y + UnscaledY(node.Parent);
}
