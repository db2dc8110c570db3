namespace Mervo.Game.Scenes.Bathroom.ToiletScene;

/// <summary>Tells whoever finds its node's collider which towel that belongs to.</summary>
public sealed class ToiletSinkTowelTriggerSensor : Behaviour
{
    public ToiletTowel? towel;
}
