using Mervo.Content.Rooms.Bathroom;
using Mervo.Content.Rooms.Common;

namespace Mervo.Content.Rooms.Sink;

/// <summary>What the sink's things are built around.</summary>
internal sealed record SinkPlace(Node Root, Basin Basin, CharacterCreator Creator)
{
    /// <summary>For what lies on the character's face.</summary>
    public int FaceOrder => Basin.Staging.Order + 1;

    /// <summary>For the bin and what goes into it, which are ordered among themselves by depth.</summary>
    public int LitterOrder => Basin.HeldOrder - 5;

    /// <summary>Lays a soft shadow under a tool's place, which goes while the tool is away.</summary>
    public void Shade(Returnable2DObject tool, float width, float drop)
    {
        tool.shadowObj = Root.Child("Shadow", tool.Node.X, tool.Node.Y - drop).Scaled(width / 2, 1.3f)
            .Showing(CommonArt.Shadow, Basin.RestingOrder - 2)
            .With(new ShadowFader
            {
                timeToFadeInShadow = 0.2f,
                needToCheckDistance = true,
                checkDistanceObj = tool.Node,
                minimumDistanceToTurnOnShadow = 1.5f,
            });
        tool.needToTurnOffShadowOnPress = tool.needToTurnOnShadowOnRelease = true;
    }
}
