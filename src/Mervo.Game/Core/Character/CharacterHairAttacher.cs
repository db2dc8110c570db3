/*
 * Hangs the node on the head bone once, at start, and works out its local position from the
 * distance between character and bone.
 */
namespace Mervo.Game.Core.Character;

/// <summary>Puts hair that was modelled around the character's origin onto its head.</summary>
public sealed class CharacterHairAttacher : Behaviour
{
    public required Node headBone;
    public required Node character;
    public float xOffset;
    public float yOffset;
    public float zOffset;

    protected override void OnStart()
    {
        // Read before SetParent, which makes headBone the parent; a node without a parent counts
        // as scale 1.
        float scale = Node.Parent?.LocalScale.Y ?? 1;
        var offset = new Vector3(xOffset, yOffset, zOffset);
        Node.SetParent(headBone);
        Node.LocalRotation = Quaternion.Identity;
        Node.LocalPosition = ((character.XY - headBone.XY) / scale + offset.XY).WithZ(0) + offset / scale;
    }
}
