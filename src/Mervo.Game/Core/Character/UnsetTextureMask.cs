/*
 * Sets the texture named by CharacterCreator.MaskAlphaTex to null on both materials, once at
 * start, skipping a material that is not set.
 */
namespace Mervo.Game.Core.Character;

/// <summary>Takes the water line off two materials.</summary>
public sealed class UnsetTextureMask : Behaviour
{
    public Material? materialForMask;
    public Material? materialForMask2;

    protected override void OnStart()
    {
        materialForMask?.SetTexture(CharacterCreator.MaskAlphaTex, null);
        materialForMask2?.SetTexture(CharacterCreator.MaskAlphaTex, null);
    }
}
