namespace Mervo.Content.Rooms.Common;

/// <summary>Sets up what depends on the shape of the screen, once the scene's camera has been fitted to it.</summary>
internal sealed class FittedToView(Action<Box> fit) : Behaviour
{
    protected override void OnLoad() => fit(Camera.Main.View);
}
