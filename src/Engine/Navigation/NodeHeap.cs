namespace Shahar.Engine.Navigation;

/// <summary>The open list of a path search: a binary min-heap of polygons by estimated cost, kept between searches.</summary>
/// <remarks>A polygon may sit in it more than once; the search skips entries that went stale.</remarks>
internal sealed class NodeHeap
{
    float[] keys = new float[256];
    int[] nodes = new int[256];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Push(int node, float key)
    {
        if (Count == keys.Length)
        {
            Array.Resize(ref keys, Count * 2);
            Array.Resize(ref nodes, Count * 2);
        }
        int i = Count++;
        while (i > 0)
        {
            int parent = (i - 1) >> 1;
            if (keys[parent] <= key) break;
            keys[i] = keys[parent];
            nodes[i] = nodes[parent];
            i = parent;
        }
        keys[i] = key;
        nodes[i] = node;
    }

    public int Pop(out float key)
    {
        int top = nodes[0];
        key = keys[0];
        float lastKey = keys[--Count];
        int lastNode = nodes[Count];
        int i = 0;
        while (true)
        {
            int child = 2 * i + 1;
            if (child >= Count) break;
            if (child + 1 < Count && keys[child + 1] < keys[child]) child++;
            if (keys[child] >= lastKey) break;
            keys[i] = keys[child];
            nodes[i] = nodes[child];
            i = child;
        }
        keys[i] = lastKey;
        nodes[i] = lastNode;
        return top;
    }
}
