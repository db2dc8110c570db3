namespace Mervo.Game.Core.Flow;

/// <summary>Shows the picture of the care scene that is being loaded. For any other scene, the picture stays as it is.</summary>
public sealed class UploadSprite : Behaviour
{
    /// <summary>
    /// In the order of <see cref="SceneNames.CareScenes"/>, as are the positions. Each is made only when it is to be
    /// shown, so that the loading scene holds one picture, not six.
    /// </summary>
    public required Func<Picture>[] levelLoadingSprites;
    public required Vector3[] localPositions;
    public required Sprite levelSpritePlace;

    protected override void OnStart()
    {
        int index = SceneNames.CareScenes.ToList().IndexOf(NextLevelName.nextLevelName);
        if (index >= 0)
        {
            levelSpritePlace.Picture = levelLoadingSprites[index]();
            levelSpritePlace.Node.LocalPosition = localPositions[index];
        }
    }
}
