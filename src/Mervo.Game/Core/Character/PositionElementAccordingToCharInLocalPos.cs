namespace Mervo.Game.Core.Character;

/// <summary>Keeps its node in the pose that suits the chosen character.</summary>
public sealed class PositionElementAccordingToCharInLocalPos : Behaviour
{
    public required Vector3[] position;

    /// <summary>In the world, whatever the node hangs on.</summary>
    public required Vector3[] rotation;
    public required Vector3[] localScale;

    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        if (CharacterCreator.instance is { } creator)
        {
            Node.LocalPosition = creator.Chosen(position);
            Node.Angles = creator.Chosen(rotation);
            Node.LocalScale = creator.Chosen(localScale);
        }
    }
}
