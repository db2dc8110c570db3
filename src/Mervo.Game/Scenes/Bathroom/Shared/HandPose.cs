namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>How a hand is held at a basin, all in the world's terms.</summary>
/// <param name="Angle">In degrees.</param>
public readonly record struct HandPose(Vector2 Position, float Angle, float Scale);
