namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>The jar of cotton pads. The face is done when its spots are clean and the used pads are in the bin.</summary>
public sealed class WoolBox : ThrowawayBox
{
    private const int SpareSpots = 2;

    /// <summary>The last two are left off a character's face.</summary>
    public List<Dirt> dirtyPlaces = [];

    public bool allClean => !dirtyPlaces.Exists(static spot => spot.dirty);

    protected override void OnStart()
    {
        for (int i = 0; i < SpareSpots && dirtyPlaces.Count > 0 && CharacterCreator.instance is not null; i++)
        {
            dirtyPlaces[^1].Node.Destroy();
            dirtyPlaces.RemoveAt(dirtyPlaces.Count - 1);
        }
    }

    protected override void Report(SinkSceneStates states)
    {
        if (allClean && !states.washedFace)
        {
            states.washedFace = states.noWool = true;
            SinkSceneStates.Thank();
        }
    }
}
