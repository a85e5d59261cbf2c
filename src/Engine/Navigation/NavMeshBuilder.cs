using System.Numerics;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Navigation;

/// <summary>Collects the convex pieces of ground that the city generator lays out and joins them into a <see cref="NavMesh"/>.</summary>
/// <remarks>
/// Pieces are given in world space, their vertices in order around the outline at the surface height;
/// only the ground plane (X and Z) decides who touches whom. Edges that lie along each other within
/// <see cref="Tolerance"/> become portals, also where a long edge meets several short ones.
/// </remarks>
public sealed partial class NavMeshBuilder
{
    readonly List<(Vector3[] Points, NavArea Area)> pieces = [];

    /// <summary>Metres within which edges count as shared: small gaps and misaligned vertices.</summary>
    public float Tolerance { get; set; } = 0.05f;

    /// <summary>The highest step between neighbouring pieces that still joins them.</summary>
    public float MaxClimb { get; set; } = 0.5f;

    /// <summary>Size of the cells of the nearest-polygon grid, in metres.</summary>
    public float CellSize { get; set; } = 8f;

    /// <summary>How far off the mesh a point may lie and still count as on it, for paths and agents.</summary>
    public float SnapDistance { get; set; } = 2f;

    /// <summary>Number of pieces added so far.</summary>
    public int Count => pieces.Count;

    /// <summary>Adds a convex piece of one kind of ground and returns its polygon index.</summary>
    /// <exception cref="ArgumentException">The outline is not a convex polygon with area, or the kind is not a single one.</exception>
    public int AddPolygon(ReadOnlySpan<Vector3> vertices, NavArea area)
    {
        if (area == NavArea.None || (area & ~NavArea.All) != 0 || (area & (area - 1)) != 0)
            throw new ArgumentException($"A piece has exactly one kind of ground, not {area}.", nameof(area));
        var points = new List<Vector3>(vertices.Length);
        foreach (var v in vertices)
        {
            if (!Flat.IsFinite(v)) throw new ArgumentException("A vertex is not a finite point.", nameof(vertices));
            if (points.Count == 0 || Flat.DistanceSquared(points[^1], v) > 1e-8f) points.Add(v);
        }
        while (points.Count > 1 && Flat.DistanceSquared(points[0], points[^1]) <= 1e-8f) points.RemoveAt(points.Count - 1);
        if (points.Count < 3) throw new ArgumentException("A piece needs at least three distinct vertices.", nameof(vertices));

        float twiceArea = 0f;
        for (int i = 0; i < points.Count; i++) twiceArea += Flat.Cross(points[i], points[(i + 1) % points.Count]);
        if (MathF.Abs(twiceArea) < 1e-6f) throw new ArgumentException("A piece has no area on the ground.", nameof(vertices));
        // The mesh keeps every outline with its inside on the left, so that shared edges run opposite ways.
        if (twiceArea < 0) points.Reverse();
        for (int i = 0; i < points.Count; i++)
        {
            var e1 = points[(i + 1) % points.Count] - points[i];
            var e2 = points[(i + 2) % points.Count] - points[(i + 1) % points.Count];
            if (Flat.Cross(e1, e2) < -1e-4f * Flat.Length(e1) * Flat.Length(e2))
                throw new ArgumentException("A piece is not convex.", nameof(vertices));
        }
        pieces.Add(([.. points], area));
        return pieces.Count - 1;
    }

    /// <summary>Joins the pieces into an immutable mesh, safe to share between scenes and runtimes.</summary>
    public NavMesh Build()
    {
        var polygons = new NavPolygon[pieces.Count];
        for (int i = 0; i < polygons.Length; i++) polygons[i] = new NavPolygon(i, pieces[i].Points, pieces[i].Area);
        FindPortals(polygons);
        return new NavMesh(polygons, new NavGrid(polygons, CellSize), SnapDistance);
    }
}
