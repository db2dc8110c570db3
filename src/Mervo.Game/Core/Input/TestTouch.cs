namespace Mervo.Game.Core.Input;

/// <summary>Takes a finger and does nothing with it.</summary>
public sealed class TestTouch : Behaviour, TouchableInterface;
