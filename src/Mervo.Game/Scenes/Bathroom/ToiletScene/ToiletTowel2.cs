using Mervo.Game.Scenes.Bathroom.Shared;
using Mervo.Game.Scenes.Clothes.DressScene;

namespace Mervo.Game.Scenes.Bathroom.ToiletScene;

/// <summary>The towel at the toilet's basin. Picking it up turns the water off.</summary>
public sealed class ToiletTowel2 : DryingTowel
{
    public override void MouseDown(Vector2 position)
    {
        base.MouseDown(position);
        ToiletSinkTap.instance?.SetClose();
        Doors.instance?.DriveOut();
    }

    protected override void OnEnableAction() => (Node.Position, Node.Rotation) = (startPosition, startRotation);
}
