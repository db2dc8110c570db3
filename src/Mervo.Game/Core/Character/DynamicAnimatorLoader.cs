namespace Mervo.Game.Core.Character;

/// <summary>A marker that a character may carry. It changes nothing.</summary>
public sealed class DynamicAnimatorLoader : Behaviour;
