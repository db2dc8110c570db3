namespace Mervo.Game.Core.Screen;

/// <summary>Gives its node's rectangle the size of the main camera's view.</summary>
public sealed class ResizeScrollRect : Behaviour
{
    public ScrollView? scrollRect;

    /// <summary>Makes the scroll view as large as the screen.</summary>
    public void ChangeView() => scrollRect?.Rect.Size = Stage.Display.Size;

    /// <summary>Where the rectangle is on the screen.</summary>
    public Box GetScreenRect()
    {
        var (min, max) = Node.Need<PanelRect>().Bounds;
        return new Box(Camera.Main.ToScreen(min), Camera.Main.ToScreen(max));
    }

    protected override void OnStart() => Node.Get<PanelRect>()?.Size = Camera.Main.View.Size * Display.PixelsPerUnit;
}
