namespace Shahar.Engine.Rendering;

/// <summary>What particles move with once they are out.</summary>
public enum ParticleSpace
{
    /// <summary>They stay where they were sent out, whatever the emitter does next (smoke behind a car).</summary>
    World,

    /// <summary>They move and turn with the emitter (a muzzle flash on a running gun).</summary>
    Local,
}
