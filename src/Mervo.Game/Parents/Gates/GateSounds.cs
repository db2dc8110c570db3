namespace Mervo.Game.Parents.Gates;

/// <summary>What a parental gate sounds like.</summary>
public sealed record GateSounds(Sound Opening, Sound Passed, Sound Refused);
