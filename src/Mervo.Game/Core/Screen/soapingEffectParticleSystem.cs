namespace Mervo.Game.Core.Screen;

/// <summary>A marker that a soap's particles may carry. It changes nothing.</summary>
public sealed class soapingEffectParticleSystem : Behaviour;
