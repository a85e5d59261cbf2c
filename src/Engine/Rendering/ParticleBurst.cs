namespace Shahar.Engine.Rendering;

/// <summary>A number of particles sent out at once, at a time into each cycle of an emitter.</summary>
/// <param name="Time">Seconds into the cycle.</param>
/// <param name="Count">How many particles.</param>
public readonly record struct ParticleBurst(float Time, int Count);
