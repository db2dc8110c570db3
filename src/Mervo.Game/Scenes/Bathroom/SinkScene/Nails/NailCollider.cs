namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>The place where the scissors find a nail.</summary>
public sealed class NailCollider : Behaviour
{
    public required Nail nail;

    /// <summary>For each kind of character.</summary>
    public required Vector3[] localPosition;

    public bool IsCutted() => nail.cutted;

    public void SetCutted(bool cutted) => nail.SetCutted(cutted);

    protected override void OnStart() =>
        Node.LocalPosition = CharacterCreator.instance?.Chosen(localPosition) ?? Node.LocalPosition;
}
