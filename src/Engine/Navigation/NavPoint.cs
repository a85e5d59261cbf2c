using System.Numerics;

namespace Shahar.Engine.Navigation;

/// <summary>A point on the navigation mesh and the polygon it lies on.</summary>
public readonly struct NavPoint
{
    /// <summary>A point on a polygon.</summary>
    public NavPoint(Vector3 position, int polygon, NavArea area)
    {
        Position = position;
        Polygon = polygon;
        Area = area;
    }

    /// <summary>The point, at the surface height.</summary>
    public Vector3 Position { get; }

    /// <summary>Index of the polygon in <see cref="NavMesh.Polygons"/>.</summary>
    public int Polygon { get; }

    /// <summary>The kind of ground there.</summary>
    public NavArea Area { get; }

    /// <inheritdoc />
    public override string ToString() => $"{Position} on {Area} polygon {Polygon}";
}
