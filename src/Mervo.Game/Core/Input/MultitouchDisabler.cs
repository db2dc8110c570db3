namespace Mervo.Game.Core.Input;

/// <summary>A marker that a node may carry. It changes nothing.</summary>
public sealed class MultitouchDisabler : Behaviour;
