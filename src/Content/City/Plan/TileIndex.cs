/*
 * Lays a square grid of tiles centred on the city and files the index of each building, prop,
 * road, footpath, marking, wall and navigation polygon under one tile. Build first makes an empty
 * list per tile and kind, fills them through Put, then hands them to the CityTile objects.
 */
using System.Numerics;
using Shahar.Content.City.Layout;

namespace Shahar.Content.City.Plan;

/// <summary>Sorts the static pieces of the city into square tiles by the tile that holds each piece's centre.</summary>
static class TileIndex
{
    public static IReadOnlyList<CityTile> Build(CityDraft draft, PlanRect city, float size, out int perSide)
    {
        // Rounded up from the longer side: 1000 by 900 with size 128 gives 8 tiles a side, 1024
        // across, overhanging the longer side by 12 at each end.
        int n = (int)MathF.Ceiling(MathF.Max(city.Width, city.Depth) / size);
        perSide = n;
        float originX = city.CentreX - n * size * 0.5f, originZ = city.CentreZ - n * size * 0.5f;
        var lists = new List<int>[n * n, 7];
        for (int i = 0; i < n * n; i++)
        {
            for (int k = 0; k < 7; k++) lists[i, k] = [];
        }
        void Put(int list, int item, Vector3 at)
        {
            // Pieces beyond the grid go to the nearest border tile. With origins at -512 and size
            // 128, x = 100 gives column 4, and z = -600 gives row -1, clamped to 0.
            int x = Math.Clamp((int)MathF.Floor((at.X - originX) / size), 0, n - 1);
            int z = Math.Clamp((int)MathF.Floor((at.Z - originZ) / size), 0, n - 1);
            lists[z * n + x, list].Add(item);
        }
        for (int i = 0; i < draft.Buildings.Count; i++) Put(0, i, draft.Buildings[i].Footprint.Centre);
        for (int i = 0; i < draft.Props.Count; i++) Put(1, i, draft.Props[i].Position);
        for (int i = 0; i < draft.Roads.Count; i++) Put(2, i, draft.Roads[i].Middle);
        for (int i = 0; i < draft.Footpaths.Count; i++) Put(3, i, draft.Footpaths[i].Area.Centre());
        for (int i = 0; i < draft.Markings.Count; i++) Put(4, i, (draft.Markings[i].Start + draft.Markings[i].End) * 0.5f);
        for (int i = 0; i < draft.Walls.Count; i++) Put(5, i, (draft.Walls[i].Start + draft.Walls[i].End) * 0.5f);
        for (int i = 0; i < draft.Nav.Count; i++) Put(6, i, draft.Nav[i].Bounds.Centre());
        var tiles = new CityTile[n * n];
        for (int z = 0; z < n; z++)
        {
            for (int x = 0; x < n; x++)
            {
                int t = z * n + x;
                var bounds = new PlanRect(originX + x * size, originZ + z * size, originX + (x + 1) * size, originZ + (z + 1) * size);
                // The seven lists follow the numbers passed to Put above, so a new or moved kind
                // must change in both places.
                tiles[t] = new CityTile(x, z, bounds, lists[t, 0], lists[t, 1], lists[t, 2], lists[t, 3], lists[t, 4], lists[t, 5], lists[t, 6]);
            }
        }
        return tiles;
    }
}
