using System.Collections.ObjectModel;
using System.Numerics;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Navigation;

/// <summary>One convex piece of the navigation mesh: its outline on the ground, its kind and its portals.</summary>
/// <remarks>The outline runs with the inside on its left (X right, Z forward), whatever order the builder was given.</remarks>
public sealed class NavPolygon
{
    // NOTE: a point this close outside an edge still counts as inside, so shared edges belong to both sides.
    const float InsideSlack = 1e-3f;

    internal readonly Vector3[] Points;
    readonly Vector3 normal;
    NavPortal[] links = [];
    ReadOnlyCollection<NavPortal> neighbours = ReadOnlyCollection<NavPortal>.Empty;

    internal NavPolygon(int index, Vector3[] points, NavArea area)
    {
        Index = index;
        Points = points;
        Area = area;
        Vertices = Array.AsReadOnly(points);
        var centre = Vector3.Zero;
        foreach (var p in points) centre += p;
        Centre = centre / points.Length;
        MinX = MaxX = points[0].X;
        MinZ = MaxZ = points[0].Z;
        var n = Vector3.Zero;
        for (int i = 0; i < points.Length; i++)
        {
            var p = points[i];
            MinX = MathF.Min(MinX, p.X);
            MaxX = MathF.Max(MaxX, p.X);
            MinZ = MathF.Min(MinZ, p.Z);
            MaxZ = MathF.Max(MaxZ, p.Z);
            n += Vector3.Cross(p - Centre, points[(i + 1) % points.Length] - Centre);
        }
        // Any winding gives a normal; the surface faces up.
        normal = Vector3.Normalize(n.Y < 0 ? -n : n);
    }

    /// <summary>Position in <see cref="NavMesh.Polygons"/>.</summary>
    public int Index { get; }

    /// <summary>The outline, in world space.</summary>
    public ReadOnlyCollection<Vector3> Vertices { get; }

    /// <summary>The kind of ground.</summary>
    public NavArea Area { get; }

    /// <summary>The average of the vertices.</summary>
    public Vector3 Centre { get; }

    /// <summary>The shared edges to neighbouring polygons.</summary>
    public ReadOnlyCollection<NavPortal> Neighbours => neighbours;

    internal NavPortal[] Links
    {
        get => links;
        set
        {
            links = value;
            neighbours = Array.AsReadOnly(value);
        }
    }

    internal float MinX { get; }
    internal float MaxX { get; }
    internal float MinZ { get; }
    internal float MaxZ { get; }

    /// <summary>The surface height above a ground position.</summary>
    public float HeightAt(float x, float z) =>
        Centre.Y - (normal.X * (x - Centre.X) + normal.Z * (z - Centre.Z)) / normal.Y;

    /// <summary>True when the ground position lies inside the outline or on it.</summary>
    public bool Contains(Vector3 point)
    {
        if (point.X < MinX - InsideSlack || point.X > MaxX + InsideSlack ||
            point.Z < MinZ - InsideSlack || point.Z > MaxZ + InsideSlack) return false;
        var a = Points[^1];
        foreach (var b in Points)
        {
            var edge = b - a;
            if (Flat.Cross(edge, point - a) < -InsideSlack * Flat.Length(edge)) return false;
            a = b;
        }
        return true;
    }

    /// <summary>The point of the polygon's surface closest to a point, measured on the ground.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 q;
        if (Contains(point)) q = point;
        else
        {
            q = Points[0];
            float best = float.MaxValue;
            var a = Points[^1];
            foreach (var b in Points)
            {
                var c = Flat.ClosestOnSegment(point, a, b);
                float d = Flat.DistanceSquared(point, c);
                if (d < best)
                {
                    best = d;
                    q = c;
                }
                a = b;
            }
        }
        return new Vector3(q.X, HeightAt(q.X, q.Z), q.Z);
    }

    /// <summary>Squared ground distance from a point to the polygon's bounding box.</summary>
    internal float BoxDistanceSquared(Vector3 p)
    {
        float dx = MathF.Max(0f, MathF.Max(MinX - p.X, p.X - MaxX));
        float dz = MathF.Max(0f, MathF.Max(MinZ - p.Z, p.Z - MaxZ));
        return dx * dx + dz * dz;
    }

    /// <summary>Ground area of the outline.</summary>
    internal float FlatArea()
    {
        float twice = 0f;
        for (int i = 0; i < Points.Length; i++) twice += Flat.Cross(Points[i], Points[(i + 1) % Points.Length]);
        return MathF.Abs(twice) * 0.5f;
    }
}
