using System.Numerics;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Navigation;

public sealed partial class NavMesh
{
    // PERF: the estimate to the goal is inflated. On a street grid the walk is a staircase about 1.3 times
    // the straight line, so a plain estimate searches most of the city; at 1.5 a search across a grid town
    // of 19 000 polygons visits some 80 of them instead of 2 200, and the funnelled path comes out no longer.
    const float HeuristicWeight = 1.5f;

    /// <summary>
    /// A path between two points on polygons of the mask, as its corners from start to end; false, with no
    /// corners, when either point is farther than <see cref="SnapDistance"/> off the mesh or nothing joins them.
    /// </summary>
    /// <remarks>
    /// The path keeps <paramref name="clearance"/> metres from the ends of the portals it passes; through a portal
    /// narrower than twice that it passes the middle, so an infinite clearance follows the middle of every portal.
    /// </remarks>
    public bool FindPath(Vector3 start, Vector3 end, NavArea areaMask, List<Vector3> corners, float clearance = 0f)
    {
        if (corners is null) return false;
        corners.Clear();
        return FindNearest(start, areaMask, out var from) && FindNearest(end, areaMask, out var to) &&
               FindPath(from, to, areaMask, corners, clearance);
    }

    /// <summary>A path between two points already on the mesh; see the other overload.</summary>
    public bool FindPath(NavPoint start, NavPoint end, NavArea areaMask, List<Vector3> corners, float clearance = 0f)
    {
        if (corners is null) return false;
        corners.Clear();
        if (!IsOn(start, areaMask) || !IsOn(end, areaMask)) return false;
        if (start.Polygon == end.Polygon)
        {
            corners.Add(start.Position);
            AddCorner(corners, end.Position);
            return true;
        }
        var labels = IslandsOf(areaMask);
        if (labels[start.Polygon] != labels[end.Polygon]) return false;
        var search = NavSearch.For(this);
        if (!Search(search, start, end, areaMask)) return false;
        Funnel(search, start.Position, end.Position, float.IsNaN(clearance) ? 0f : MathF.Max(0f, clearance), corners);
        return true;
    }

    bool IsOn(NavPoint point, NavArea areaMask) =>
        point.Polygon >= 0 && point.Polygon < polygons.Length && (polygons[point.Polygon].Area & areaMask) != 0 &&
        Flat.IsFinite(point.Position);

    /// <summary>A* over polygons, its cost measured between the middles of the portals by which polygons are entered.</summary>
    bool Search(NavSearch search, NavPoint start, NavPoint end, NavArea areaMask)
    {
        int stamp = search.NextStamp();
        var open = search.Open;
        open.Clear();
        int goal = end.Polygon;
        var target = end.Position;
        int first = start.Polygon;
        search.Seen[first] = stamp;
        search.Cost[first] = 0f;
        search.Parent[first] = -1;
        search.Entry[first] = start.Position;
        open.Push(first, Vector3.Distance(start.Position, target) * HeuristicWeight);
        while (open.Count > 0)
        {
            int node = open.Pop(out _);
            if (search.Closed[node] == stamp) continue;
            search.Closed[node] = stamp;
            if (node == goal)
            {
                Trace(search, goal);
                return true;
            }
            var links = polygons[node].Links;
            float cost = search.Cost[node];
            var entry = search.Entry[node];
            for (int li = 0; li < links.Length; li++)
            {
                int next = links[li].Neighbour;
                if (search.Closed[next] == stamp || (polygons[next].Area & areaMask) == 0) continue;
                var middle = links[li].Midpoint;
                float g = cost + Vector3.Distance(entry, middle);
                float h = Vector3.Distance(middle, target) * HeuristicWeight;
                if (next == goal)
                {
                    g += h;
                    h = 0f;
                }
                if (search.Seen[next] == stamp && g >= search.Cost[next]) continue;
                search.Seen[next] = stamp;
                search.Cost[next] = g;
                search.Parent[next] = node;
                search.ParentLink[next] = li;
                search.Entry[next] = middle;
                open.Push(next, g + h);
            }
        }
        return false;
    }

    static void Trace(NavSearch search, int goal)
    {
        var corridor = search.Corridor;
        corridor.Clear();
        for (int node = goal; node >= 0; node = search.Parent[node]) corridor.Add(node);
        corridor.Reverse();
    }

    /// <summary>Pulls the path tight through the portals of the corridor, keeping a clearance from their ends.</summary>
    void Funnel(NavSearch search, Vector3 start, Vector3 end, float clearance, List<Vector3> corners)
    {
        var lefts = search.Lefts;
        var rights = search.Rights;
        lefts.Clear();
        rights.Clear();
        lefts.Add(start);
        rights.Add(start);
        var corridor = search.Corridor;
        for (int i = 0; i + 1 < corridor.Count; i++)
        {
            var portal = polygons[corridor[i]].Links[search.ParentLink[corridor[i + 1]]];
            var left = portal.Left;
            var right = portal.Right;
            float width = Flat.Distance(left, right);
            if (width <= 2f * clearance) left = right = (left + right) * 0.5f;
            else if (clearance > 0f)
            {
                var inward = (right - left) * (clearance / width);
                left += inward;
                right -= inward;
            }
            lefts.Add(left);
            rights.Add(right);
        }
        lefts.Add(end);
        rights.Add(end);

        var apex = start;
        var leftmost = start;
        var rightmost = start;
        int apexIndex = 0, leftIndex = 0, rightIndex = 0;
        corners.Add(start);
        for (int i = 1; i < lefts.Count; i++)
        {
            var l = lefts[i];
            var r = rights[i];
            if (Flat.Cross(rightmost - apex, r - apex) >= 0f)
            {
                if (Same(apex, rightmost) || Flat.Cross(leftmost - apex, r - apex) < 0f)
                {
                    rightmost = r;
                    rightIndex = i;
                }
                else
                {
                    // The right side swung past the left one: the left end is a corner of the path.
                    apex = leftmost;
                    apexIndex = leftIndex;
                    AddCorner(corners, apex);
                    leftmost = rightmost = apex;
                    leftIndex = rightIndex = apexIndex;
                    i = apexIndex;
                    continue;
                }
            }
            if (Flat.Cross(leftmost - apex, l - apex) <= 0f)
            {
                if (Same(apex, leftmost) || Flat.Cross(rightmost - apex, l - apex) > 0f)
                {
                    leftmost = l;
                    leftIndex = i;
                }
                else
                {
                    apex = rightmost;
                    apexIndex = rightIndex;
                    AddCorner(corners, apex);
                    leftmost = rightmost = apex;
                    leftIndex = rightIndex = apexIndex;
                    i = apexIndex;
                }
            }
        }
        AddCorner(corners, end);
    }

    static bool Same(Vector3 a, Vector3 b) => Flat.DistanceSquared(a, b) < 1e-8f;

    static void AddCorner(List<Vector3> corners, Vector3 point)
    {
        if (corners.Count > 0 && Same(corners[^1], point) && MathF.Abs(corners[^1].Y - point.Y) < 1e-3f) return;
        corners.Add(point);
    }
}
