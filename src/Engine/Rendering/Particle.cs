using System.Numerics;

namespace Shahar.Engine.Rendering;

/// <summary>One live particle, as the emitter last stepped it.</summary>
public struct Particle
{
    /// <summary>Where it is: in the world, or in the emitter's space for a local emitter.</summary>
    public Vector3 Position;

    /// <summary>Metres per second, in the same space as the position.</summary>
    public Vector3 Velocity;

    /// <summary>Seconds since it was sent out.</summary>
    public float Age;

    /// <summary>Seconds it lives in all.</summary>
    public float Lifetime;

    /// <summary>The size it started with, in metres.</summary>
    public float StartSize;

    /// <summary>Its size now, in metres.</summary>
    public float Size;

    /// <summary>Its colour now.</summary>
    public Colour Colour;
}
