/*
 * Finds items near a rectangle by looking only into the grid cells it touches. The constructor
 * enters each item's number in every cell its bounds touch, and Near walks the query's cells the
 * same way before testing the bounds themselves. That number indexes both items and bounds, so the
 * two lists must grow together.
 */
using Shahar.Content.City.Layout;

namespace Shahar.Game.Tests.City;

/// <summary>Items bucketed by their plan bounds on a coarse grid, for overlap and point queries.</summary>
public sealed class PlanIndex<T>
{
    const float Cell = 16f;
    readonly Dictionary<(int, int), List<int>> buckets = [];
    readonly List<T> items = [];
    readonly List<PlanRect> bounds = [];

    public PlanIndex(IEnumerable<T> source, Func<T, PlanRect> boundsOf)
    {
        foreach (var item in source)
        {
            var b = boundsOf(item);
            int id = items.Count;
            items.Add(item);
            bounds.Add(b);
            foreach (var key in Keys(b))
            {
                if (!buckets.TryGetValue(key, out var list)) buckets[key] = list = [];
                list.Add(id);
            }
        }
    }

    /// <summary>The items whose bounds meet the rectangle (each once).</summary>
    public IEnumerable<T> Near(PlanRect area)
    {
        var seen = new HashSet<int>();
        foreach (var key in Keys(area))
        {
            if (!buckets.TryGetValue(key, out var list)) continue;
            foreach (int id in list)
            {
                // An item that spans several cells turns up once in each, and seen lets it through
                // a single time.
                if (bounds[id].Overlaps(area, -0.01f) && seen.Add(id)) yield return items[id];
            }
        }
    }

    static IEnumerable<(int, int)> Keys(PlanRect b)
    {
        // Floor, not a plain cast, keeps cells even across zero: bounds from -5 to 20 cover cells
        // -1, 0 and 1, while a cast would turn -0.31 into 0.
        for (int x = (int)MathF.Floor(b.MinX / Cell); x <= (int)MathF.Floor(b.MaxX / Cell); x++)
        {
            for (int z = (int)MathF.Floor(b.MinZ / Cell); z <= (int)MathF.Floor(b.MaxZ / Cell); z++) yield return (x, z);
        }
    }
}
