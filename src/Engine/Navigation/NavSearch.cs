using System.Numerics;

namespace Shahar.Engine.Navigation;

/// <summary>The working memory of mesh queries, one per thread and reused, so that a query allocates nothing.</summary>
/// <remarks>Entries are valid only when their stamp equals the current one, so nothing is cleared between queries.</remarks>
internal sealed class NavSearch
{
    [ThreadStatic] static NavSearch? current;

    public int[] Seen = [];
    public int[] Closed = [];
    public float[] Cost = [];
    public int[] Parent = [];
    public int[] ParentLink = [];
    public Vector3[] Entry = [];
    public readonly NodeHeap Open = new();
    public readonly List<int> Corridor = [];
    public readonly List<Vector3> Lefts = [];
    public readonly List<Vector3> Rights = [];
    int stamp;

    public static NavSearch For(NavMesh mesh)
    {
        var search = current ??= new NavSearch();
        search.Fit(mesh.PolygonCount);
        return search;
    }

    public int NextStamp()
    {
        if (++stamp == int.MaxValue)
        {
            Array.Clear(Seen);
            Array.Clear(Closed);
            stamp = 1;
        }
        return stamp;
    }

    void Fit(int polygons)
    {
        if (Seen.Length >= polygons) return;
        Seen = new int[polygons];
        Closed = new int[polygons];
        Cost = new float[polygons];
        Parent = new int[polygons];
        ParentLink = new int[polygons];
        Entry = new Vector3[polygons];
        stamp = 0;
    }
}
