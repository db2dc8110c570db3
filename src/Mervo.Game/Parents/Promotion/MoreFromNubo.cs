namespace Mervo.Game.Parents.Promotion;

/// <summary>Notes in the log that it has been pressed.</summary>
public sealed class MoreFromNubo : Behaviour, TouchableInterface
{
    public void MouseDown(Vector2 position) => Log.Info("MORE FROM NUBO");

    protected override void OnStart() => TouchSetUp.Check(Node);
}
