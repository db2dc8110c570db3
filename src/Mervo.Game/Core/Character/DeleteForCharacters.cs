namespace Mervo.Game.Core.Character;

/// <summary>Removes its node for the characters that have no use for it.</summary>
public sealed class DeleteForCharacters : Behaviour
{
    public List<int> charactersToDelete = [];

    protected override void OnStart()
    {
        if (CharacterCreator.instance is { } creator && charactersToDelete.Contains(creator.whichToCreate))
        {
            Node.Destroy();
        }
    }
}
