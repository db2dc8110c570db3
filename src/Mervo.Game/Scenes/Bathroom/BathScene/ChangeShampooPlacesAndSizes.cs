/*
 * Refits the node's place and any circle or box collider on every frame, so a change of character
 * is followed while the scene runs.
 */
namespace Mervo.Game.Scenes.Bathroom.BathScene;

/// <summary>Fits an area of the head to the chosen character.</summary>
public sealed class ChangeShampooPlacesAndSizes : Behaviour
{
    public required Vector3[] relativePlaces;
    public float[] radiuses = [];
    public Vector2[] sizes = [];

    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        if (CharacterCreator.instance is { } creator)
        {
            Node.LocalPosition = creator.Chosen(relativePlaces);
            // Without such a collider the right side is not evaluated, so its list may stay empty.
            Node.Get<CircleCollider>()?.Radius = creator.Chosen(radiuses);
            Node.Get<BoxCollider>()?.Size = creator.Chosen(sizes);
        }
    }
}
