/*
 * Reduces a layout to one 64-bit number by feeding chosen fields of its lists, then a few single
 * places, through a LayoutHash. The hash depends on order, so moving an Add call or reordering a
 * list changes the result even when the values are the same. Ids and some details are left out, so
 * two layouts that differ only there share a fingerprint.
 */
using Shahar.Engine.Rendering;

namespace Shahar.Content.City.Layout;

public sealed partial record CityLayout
{
    /// <summary>A hash of everything generated: equal layouts give equal fingerprints.</summary>
    public ulong Fingerprint()
    {
        // LayoutHash is a mutable struct: keep adding to this one variable, since a copy passed to
        // a helper by value would not carry its additions back.
        var h = new LayoutHash();
        h.Add(Seed);
        h.Add(Bounds);
        foreach (var r in Roads)
        {
            // Enums are hashed by number, so reordering the members of a hashed enum changes
            // fingerprints.
            h.Add((int)r.Kind);
            h.Add(r.From);
            h.Add(r.To);
            h.Add(r.Start);
            h.Add(r.End);
            h.Add(r.Width);
        }
        foreach (var i in Intersections)
        {
            h.Add(i.Area);
            // Only the number of roads counts here, not which ones they are.
            h.Add(i.Roads.Count);
        }
        foreach (var m in Markings)
        {
            h.Add((int)m.Kind);
            h.Add(m.Start);
            h.Add(m.End);
        }
        foreach (var f in Footpaths)
        {
            h.Add(f.Area);
            h.Add((int)f.Kerbs);
        }
        foreach (var b in Blocks)
        {
            h.Add(b.Area);
            h.Add(b.Lots.Count);
        }
        foreach (var b in Buildings)
        {
            h.Add(b.Footprint);
            h.Add(b.Floors);
            h.Add((int)b.Style);
            h.Add(b.Wall);
            h.Add(b.Trim);
            h.Add(b.Balconies);
            h.Add(b.ShopSign);
            // A missing awning hashes as Colour.Clear, which keeps the number of values per
            // building steady; the awning's depth is not included.
            h.Add(b.Awning?.Colour ?? Colour.Clear);
            h.Add(b.RoofTank.HasValue);
            h.Add(b.CompoundWall);
        }
        foreach (var p in Props)
        {
            h.Add((int)p.Kind);
            h.Add(p.Position);
            h.Add(p.Yaw);
            h.Add(p.Scale);
            h.Add(p.Variant);
            h.Add(p.Label);
        }
        foreach (var w in Wires)
        {
            h.Add(w.FromPole);
            h.Add(w.ToPole);
        }
        foreach (var w in Walls)
        {
            h.Add((int)w.Kind);
            h.Add(w.Start);
            h.Add(w.End);
            h.Add(w.Height);
        }
        foreach (var s in Solids)
        {
            h.Add((int)s.Kind);
            h.Add(s.Box);
        }
        foreach (var n in NavPolygons)
        {
            h.Add((int)n.Kind);
            // The list overload adds the vertex count first, so the end of one polygon cannot run
            // into the next.
            h.Add(n.Vertices);
        }
        foreach (var d in Districts)
        {
            h.Add((int)d.Kind);
            h.Add(d.Name);
            h.Add(d.Area);
        }
        foreach (var (name, site) in Sites)
        {
            h.Add(name);
            h.Add(site.Position);
            h.Add(site.Yaw);
        }
        foreach (var loop in RoadLoops) h.Add(loop.Waypoints);
        foreach (var a in PedestrianAreas) h.Add(a);
        foreach (var s in SpawnPoints)
        {
            h.Add((int)s.Kind);
            h.Add(s.Position);
            h.Add(s.Yaw);
        }
        h.Add(Lake.Water);
        h.Add(Railway.Corridor);
        h.Add(GunShop.Entrance);
        return h.Value;
    }
}
