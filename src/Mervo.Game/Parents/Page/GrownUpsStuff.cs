namespace Mervo.Game.Parents.Page;

/// <summary>Notes in the log that it has been pressed.</summary>
public sealed class GrownUpsStuff : Behaviour, TouchableInterface
{
    public void MouseDown(Vector2 position) => Log.Info("GROWN-UPS STUFF");

    protected override void OnStart() => TouchSetUp.Check(Node);
}
