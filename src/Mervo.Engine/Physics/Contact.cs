namespace Mervo.Engine.Physics;

/// <summary>A meeting of two colliders, as one of them sees it.</summary>
/// <param name="Normal">Points away from the other collider's surface.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector2 Normal);
