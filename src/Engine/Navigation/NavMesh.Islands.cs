using System.Numerics;

namespace Shahar.Engine.Navigation;

public sealed partial class NavMesh
{
    /// <summary>True when a path on polygons of the mask joins the two points (both within <see cref="SnapDistance"/> of the mesh).</summary>
    public bool IsConnected(Vector3 a, Vector3 b, NavArea areaMask)
    {
        if (!FindNearest(a, areaMask, out var from) || !FindNearest(b, areaMask, out var to)) return false;
        var labels = IslandsOf(areaMask);
        return labels[from.Polygon] == labels[to.Polygon];
    }

    /// <summary>For each polygon, the number of its island of the mask (-1 when outside the mask); found once per mask.</summary>
    int[] IslandsOf(NavArea areaMask) => islands.GetOrAdd(areaMask, static (mask, mesh) => mesh.Label(mask), this);

    int[] Label(NavArea areaMask)
    {
        var labels = new int[polygons.Length];
        Array.Fill(labels, -1);
        var stack = new Stack<int>();
        int island = 0;
        for (int seed = 0; seed < polygons.Length; seed++)
        {
            if (labels[seed] >= 0 || (polygons[seed].Area & areaMask) == 0) continue;
            labels[seed] = island;
            stack.Push(seed);
            while (stack.Count > 0)
                foreach (var link in polygons[stack.Pop()].Links)
                    if (labels[link.Neighbour] < 0 && (polygons[link.Neighbour].Area & areaMask) != 0)
                    {
                        labels[link.Neighbour] = island;
                        stack.Push(link.Neighbour);
                    }
            island++;
        }
        return labels;
    }
}
