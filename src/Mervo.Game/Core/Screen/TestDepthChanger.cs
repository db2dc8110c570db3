namespace Mervo.Game.Core.Screen;

/// <summary>A marker that a node may carry. It changes nothing.</summary>
public sealed class TestDepthChanger : Behaviour;
