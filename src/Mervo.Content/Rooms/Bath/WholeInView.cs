namespace Mervo.Content.Rooms.Bath;

/// <summary>
/// Leaves a thing of the room's sides out when the screen's edge would cut through it, so that whatever shows is whole.
/// </summary>
internal sealed class WholeInView : Behaviour
{
    protected override void OnStart()
    {
        var (view, bounds) = (Camera.Main.View, Node.Need<Sprite>().Bounds);
        Node.Active = bounds.Min.X >= view.Min.X && bounds.Max.X <= view.Max.X;
    }
}
