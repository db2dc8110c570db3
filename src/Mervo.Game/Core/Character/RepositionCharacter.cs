namespace Mervo.Game.Core.Character;

/// <summary>Moves its node to the place that suits the chosen character.</summary>
public sealed class RepositionCharacter : Behaviour
{
    public required Vector3[] positions;

    protected override void OnStart() => Node.Position = CharacterCreator.instance?.Chosen(positions) ?? Node.Position;
}
