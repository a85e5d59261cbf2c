using System.Numerics;
using Shahar.Content.City.Layout;

namespace Shahar.Content.People;

/// <summary>
/// Where passers-by stroll: pieces of the flat footpaths and gardens, each cut to a band that nothing solid stands
/// in (poles, trees, stalls, walls), so a pedestrian walking straight between two of its points never passes
/// through anything. The busier the quarter, the shorter the pieces, and one generator stands in each.
/// </summary>
public static class WalkAreas
{
    /// <summary>What a walker keeps from anything solid: his half-width and a little more.</summary>
    const float Clearance = 0.45f;

    /// <summary>A band narrower than this is no place to walk.</summary>
    const float NarrowestBand = 0.9f;

    /// <summary>A piece shorter than this is a corner, not a stretch of street.</summary>
    const float ShortestPiece = 6f;

    /// <summary>Things this high above the ground (awnings, balconies, wires) are over a walker's head.</summary>
    const float HeadRoom = 2.1f;

    /// <summary>The cell of the index of solids, in metres.</summary>
    const float Cell = 8f;

    /// <summary>Around the station's platform and forecourt people count as travellers, busier than the street.</summary>
    const float StationMargin = 12f;

    /// <summary>The walk areas of a city, in a fixed order: along each footpath from its west or south end.</summary>
    public static IReadOnlyList<WalkArea> Of(CityLayout layout)
    {
        var solids = IndexSolids(layout.Solids);
        var areas = new List<WalkArea>();
        foreach (var piece in layout.NavPolygons)
        {
            if (piece.Kind is not (SurfaceKind.Footpath or SurfaceKind.Park) || !IsFlatRectangle(piece)) continue;
            var rect = piece.Bounds;
            float height = piece.Vertices[0].Y;
            var district = DistrictAt(layout, rect.Centre());
            if (Spacing(district, MathF.Min(rect.Width, rect.Depth)) is not { } spacing) continue;
            bool alongX = rect.Width >= rect.Depth;
            float length = alongX ? rect.Width : rect.Depth;
            if (length < ShortestPiece) continue;
            int count = Math.Max(1, (int)MathF.Round(length / spacing));
            float step = length / count;
            for (int i = 0; i < count; i++)
            {
                var part = alongX
                    ? rect with { MinX = rect.MinX + i * step, MaxX = rect.MinX + (i + 1) * step }
                    : rect with { MinZ = rect.MinZ + i * step, MaxZ = rect.MinZ + (i + 1) * step };
                if (ClearBand(part, alongX, height, solids, layout.Solids) is { } clear) areas.Add(new WalkArea(clear, height, district));
            }
        }
        return areas;
    }

    /// <summary>
    /// Metres of street per passer-by in a quarter, or null where nobody strolls: crowded in the bazaar and at the
    /// station, lively at the ghats and in the gardens and on wide main-road footpaths, fewer in lanes.
    /// </summary>
    static float? Spacing(DistrictKind district, float width) => district switch
    {
        DistrictKind.Market => 16f,
        DistrictKind.Railway => 12f,
        DistrictKind.Lake => 16f,
        DistrictKind.Park => 18f,
        DistrictKind.Landmark => 20f,
        DistrictKind.OldCity => 30f,
        DistrictKind.Town => width >= 3f ? 32f : 48f,
        _ => null,
    };

    static DistrictKind DistrictAt(CityLayout layout, Vector3 point)
    {
        var station = layout.Railway.Station;
        if (station.Forecourt.Contains(point, StationMargin) || station.Platform.Contains(point, StationMargin)) return DistrictKind.Railway;
        foreach (var district in layout.Districts)
            if (district.Kind != DistrictKind.Railway && district.Area.Contains(point)) return district.Kind;
        return DistrictKind.Town;
    }

    static bool IsFlatRectangle(SurfacePiece piece)
    {
        if (piece.Vertices.Count != 4) return false;
        var bounds = piece.Bounds;
        foreach (var v in piece.Vertices)
        {
            if (MathF.Abs(v.Y - piece.Vertices[0].Y) > 0.01f) return false;
            bool onX = MathF.Abs(v.X - bounds.MinX) < 0.01f || MathF.Abs(v.X - bounds.MaxX) < 0.01f;
            bool onZ = MathF.Abs(v.Z - bounds.MinZ) < 0.01f || MathF.Abs(v.Z - bounds.MaxZ) < 0.01f;
            if (!onX || !onZ) return false;
        }
        return true;
    }

    /// <summary>
    /// The widest band of a piece, along its length, that no solid at body height reaches into; null when the
    /// widest is too narrow to walk.
    /// </summary>
    static PlanRect? ClearBand(PlanRect part, bool alongX, float ground, Dictionary<(int, int), List<int>> index, IReadOnlyList<Solid> solids)
    {
        float from = alongX ? part.MinZ : part.MinX, to = alongX ? part.MaxZ : part.MaxX;
        var blocked = new List<(float From, float To)>();
        foreach (int i in Near(index, part.Inset(-Clearance)))
        {
            var box = solids[i].Box;
            if (box.Top < ground + 0.3f || box.Bottom > ground + HeadRoom) continue;
            var bounds = box.Plan.Bounds;
            if (!bounds.Overlaps(part.Inset(-Clearance))) continue;
            blocked.Add(alongX ? (bounds.MinZ - Clearance, bounds.MaxZ + Clearance) : (bounds.MinX - Clearance, bounds.MaxX + Clearance));
        }
        blocked.Sort();
        float bestFrom = 0f, bestTo = 0f, cursor = from;
        foreach (var (a, b) in blocked)
        {
            if (a > cursor && MathF.Min(a, to) - cursor > bestTo - bestFrom) (bestFrom, bestTo) = (cursor, MathF.Min(a, to));
            cursor = MathF.Max(cursor, b);
        }
        if (to - cursor > bestTo - bestFrom) (bestFrom, bestTo) = (cursor, to);
        if (bestTo - bestFrom < NarrowestBand) return null;
        return alongX ? part with { MinZ = bestFrom, MaxZ = bestTo } : part with { MinX = bestFrom, MaxX = bestTo };
    }

    /// <summary>The solids a walker could run into, by the cells of the plan they cover; ground, slabs and the lake bed are under his feet.</summary>
    static Dictionary<(int, int), List<int>> IndexSolids(IReadOnlyList<Solid> solids)
    {
        var index = new Dictionary<(int, int), List<int>>();
        for (int i = 0; i < solids.Count; i++)
        {
            if (solids[i].Kind is SolidKind.Ground or SolidKind.Footpath or SolidKind.LakeBed or SolidKind.Step) continue;
            var b = solids[i].Box.Plan.Bounds;
            for (int x = CellOf(b.MinX); x <= CellOf(b.MaxX); x++)
            {
                for (int z = CellOf(b.MinZ); z <= CellOf(b.MaxZ); z++)
                {
                    if (!index.TryGetValue((x, z), out var list)) index[(x, z)] = list = [];
                    list.Add(i);
                }
            }
        }
        return index;
    }

    static IEnumerable<int> Near(Dictionary<(int, int), List<int>> index, PlanRect rect)
    {
        var seen = new HashSet<int>();
        for (int x = CellOf(rect.MinX); x <= CellOf(rect.MaxX); x++)
            for (int z = CellOf(rect.MinZ); z <= CellOf(rect.MaxZ); z++)
                if (index.TryGetValue((x, z), out var list))
                    foreach (int i in list)
                        if (seen.Add(i)) yield return i;
    }

    static int CellOf(float metres) => (int)MathF.Floor(metres / Cell);
}
