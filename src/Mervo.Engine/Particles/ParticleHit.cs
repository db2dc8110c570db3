namespace Mervo.Engine.Particles;

/// <summary>Where a particle ended on a collider.</summary>
public readonly record struct ParticleHit(Collider Collider, Vector2 Point);
