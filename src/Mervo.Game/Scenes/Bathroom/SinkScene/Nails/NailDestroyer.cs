namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>Removes a clipping once it has had time to fall.</summary>
public sealed class NailDestroyer : Behaviour
{
    public float timeToDestroy = 1.5f;

    protected override void OnStart() => After(timeToDestroy, Node.Destroy);
}
