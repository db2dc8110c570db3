namespace Mervo.Engine.Panels;

/// <summary>Keeps its node's rectangle over the whole screen, wherever the camera goes and whichever scene is on show.</summary>
public sealed class ScreenPanel : Behaviour
{
    protected override void OnStart() => OnLateFrame();

    protected internal override void OnLateFrame()
    {
        if (Stage.Singleton<MainCamera>()?.View is not { } view)
        {
            return;
        }

        var rect = Node.Need<PanelRect>();
        if (Vector2.DistanceSquared(rect.Size, view.Size * Display.PixelsPerUnit) > 0.01f)
        {
            rect.Size = view.Size * Display.PixelsPerUnit;
        }

        if (Node.XY != view.Centre)
        {
            Node.XY = view.Centre;
        }
    }
}
