using System.Numerics;
using Shahar.Engine.Physics;

namespace Shahar.Engine.Vehicles;

/// <summary>Where a wheel touches the ground in the last physics step, and how its tyre was doing there.</summary>
public readonly struct WheelHit
{
    internal WheelHit(Vector3 point, Vector3 normal, Vector3 forwardDir, Vector3 sidewaysDir, float force,
        float forwardSlip, float sidewaysSlip, Collider collider)
    {
        Point = point;
        Normal = normal;
        ForwardDir = forwardDir;
        SidewaysDir = sidewaysDir;
        Force = force;
        ForwardSlip = forwardSlip;
        SidewaysSlip = sidewaysSlip;
        Collider = collider;
    }

    /// <summary>The contact point on the ground, world space.</summary>
    public Vector3 Point { get; }

    /// <summary>The ground's normal at the contact.</summary>
    public Vector3 Normal { get; }

    /// <summary>The way the wheel rolls, along the ground (steering included).</summary>
    public Vector3 ForwardDir { get; }

    /// <summary>The wheel's right, along the ground.</summary>
    public Vector3 SidewaysDir { get; }

    /// <summary>The suspension force pressing the wheel down, newtons.</summary>
    public float Force { get; }

    /// <summary>Spin (positive, wheel turning faster than the ground) or lock (negative), 0 when rolling freely.</summary>
    public float ForwardSlip { get; }

    /// <summary>The sine of the angle between where the wheel points and where it moves; positive sliding right.</summary>
    public float SidewaysSlip { get; }

    /// <summary>The ground collider.</summary>
    public Collider Collider { get; }
}
