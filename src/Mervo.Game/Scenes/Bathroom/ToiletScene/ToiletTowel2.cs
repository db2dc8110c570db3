namespace Mervo.Game.Scenes.Bathroom.ToiletScene;

/// <summary>The towel at the toilet's basin. Picking it up turns the water off.</summary>
public sealed class ToiletTowel2 : DryingTowel
{
    public float startZPosition => startPosition.Z;
}
