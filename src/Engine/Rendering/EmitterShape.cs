namespace Shahar.Engine.Rendering;

/// <summary>Where in an emitter new particles appear.</summary>
public enum EmitterShape
{
    /// <summary>At the emitter's centre.</summary>
    Point,

    /// <summary>Anywhere inside a ball of the emitter's radius.</summary>
    Sphere,

    /// <summary>Anywhere inside a box of the emitter's size.</summary>
    Box,
}
