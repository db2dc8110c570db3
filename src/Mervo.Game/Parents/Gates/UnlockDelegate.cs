namespace Mervo.Game.Parents.Gates;

/// <summary>What a parental gate calls when it has been passed, or not.</summary>
public delegate void UnlockDelegate();
