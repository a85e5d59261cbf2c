using System.Numerics;
using Shahar.Content.City.Layout;

namespace Shahar.Content.CityScene;

/// <summary>
/// The layout's box colliders as triangles, gathered per tile for one static mesh collider each.
/// </summary>
/// <remarks>
/// PERF: static shapes of different bodies that touch are paired by the physics every step, so every solid,
/// the ground included, goes into its tile's one mesh; the ground is cut at the tile edges, where no side is made.
/// </remarks>
static class SolidTriangles
{
    public static (Vector3[] Vertices, int[] Indices)[] Build(CityLayout layout)
    {
        var vertices = new List<Vector3>[layout.Tiles.Count];
        var indices = new List<int>[layout.Tiles.Count];
        for (int i = 0; i < vertices.Length; i++)
        {
            vertices[i] = [];
            indices[i] = [];
        }
        foreach (var solid in layout.Solids)
        {
            if (solid.Kind == SolidKind.Ground)
            {
                Ground(layout, vertices, indices, solid.Box);
                continue;
            }
            var tile = layout.TileAt(solid.Box.Centre);
            int t = tile.Z * layout.TilesPerSide + tile.X;
            // Nothing reaches under a box standing on the ground; a bridge deck can be swum under.
            AddBox(vertices[t], indices[t], solid.Box, solid.Kind == SolidKind.Bridge ? Sides.All : Sides.All & ~Sides.Bottom);
        }
        var result = new (Vector3[], int[])[vertices.Length];
        for (int i = 0; i < result.Length; i++) result[i] = ([.. vertices[i]], [.. indices[i]]);
        return result;
    }

    [Flags]
    enum Sides
    {
        East = 1,
        West = 2,
        Top = 4,
        North = 8,
        South = 16,
        Bottom = 32,
        All = 63,
    }

    /// <summary>A piece of the ground slab cut into the tiles it covers; a side only where the piece itself ends (at water).</summary>
    static void Ground(CityLayout layout, List<Vector3>[] vertices, List<int>[] indices, Box slab)
    {
        var piece = slab.Plan.Bounds;
        for (int t = 0; t < layout.Tiles.Count; t++)
        {
            var tile = layout.Tiles[t].Bounds;
            float minX = MathF.Max(piece.MinX, tile.MinX), maxX = MathF.Min(piece.MaxX, tile.MaxX);
            float minZ = MathF.Max(piece.MinZ, tile.MinZ), maxZ = MathF.Min(piece.MaxZ, tile.MaxZ);
            if (maxX - minX < 0.01f || maxZ - minZ < 0.01f) continue;
            var sides = Sides.Top;
            if (maxX == piece.MaxX) sides |= Sides.East;
            if (minX == piece.MinX) sides |= Sides.West;
            if (maxZ == piece.MaxZ) sides |= Sides.North;
            if (minZ == piece.MinZ) sides |= Sides.South;
            AddBox(vertices[t], indices[t], Box.On(new PlanRect(minX, minZ, maxX, maxZ), slab.Bottom, slab.Top), sides);
        }
    }

    static void AddBox(List<Vector3> vertices, List<int> indices, Box box, Sides sides)
    {
        int first = vertices.Count;
        var plan = box.Plan;
        var across = plan.Across * (box.Size.X * 0.5f);
        var forward = plan.Forward * (box.Size.Z * 0.5f);
        var up = new Vector3(0f, box.Size.Y * 0.5f, 0f);
        for (int i = 0; i < 8; i++)
            vertices.Add(box.Centre + across * ((i & 1) == 0 ? -1f : 1f) + up * ((i & 2) == 0 ? -1f : 1f) + forward * ((i & 4) == 0 ? -1f : 1f));
        // Each face by its four corners in order round it; the winding is fixed below so that it faces out.
        // For a box of yaw 0, across is east and forward is north.
        if ((sides & Sides.East) != 0) Face(vertices, indices, first, box.Centre, 1, 3, 7, 5);
        if ((sides & Sides.West) != 0) Face(vertices, indices, first, box.Centre, 0, 4, 6, 2);
        if ((sides & Sides.Top) != 0) Face(vertices, indices, first, box.Centre, 2, 6, 7, 3);
        if ((sides & Sides.North) != 0) Face(vertices, indices, first, box.Centre, 4, 5, 7, 6);
        if ((sides & Sides.South) != 0) Face(vertices, indices, first, box.Centre, 0, 2, 3, 1);
        if ((sides & Sides.Bottom) != 0) Face(vertices, indices, first, box.Centre, 0, 1, 5, 4);
    }

    static void Face(List<Vector3> vertices, List<int> indices, int first, Vector3 centre, int a, int b, int c, int d)
    {
        var pa = vertices[first + a];
        var normal = Vector3.Cross(vertices[first + b] - pa, vertices[first + c] - pa);
        var middle = (pa + vertices[first + c]) * 0.5f;
        if (Vector3.Dot(normal, middle - centre) < 0f) (b, d) = (d, b);
        indices.AddRange([first + a, first + b, first + c, first + a, first + c, first + d]);
    }
}
