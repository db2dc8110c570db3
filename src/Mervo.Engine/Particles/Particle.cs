namespace Mervo.Engine.Particles;

/// <summary>One living particle. Its position is in the world, unless its emitter carries its particles along.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Lifetime;

    /// <summary>Seconds left to live. Setting it to 0 ends the particle.</summary>
    public float Remaining;

    public float Size;
    public float Angle;
    public float Spin;
    public Colour Colour;
    internal Picture Picture;
}
