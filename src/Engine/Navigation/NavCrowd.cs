using System.Numerics;
using System.Runtime.CompilerServices;

namespace Shahar.Engine.Navigation;

/// <summary>The agents of one scene and a spatial hash of where they stood at the start of the frame.</summary>
/// <remarks>PERF: the hash is rebuilt once a frame, by the first agent to move, into arrays that only grow.</remarks>
internal sealed class NavCrowd
{
    const float CellSize = 4f;

    static readonly ConditionalWeakTable<Scene.Scene, NavCrowd> ofScene = [];

    readonly List<NavAgent> agents = [];
    readonly List<int> found = [];
    Vector3[] positions = new Vector3[64];
    int[] cellX = new int[64];
    int[] cellZ = new int[64];
    int[] items = new int[64];
    int[] bucketStart = new int[129];
    int bucketMask = 127;
    int builtFrame = -1;

    public static NavCrowd Of(Scene.Scene scene) => ofScene.GetValue(scene, static _ => new NavCrowd());

    public int Count => agents.Count;

    readonly List<NavJunction> junctions = [];

    /// <summary>The junctions of the scene, where cars give way.</summary>
    public IReadOnlyList<NavJunction> Junctions => junctions;

    /// <summary>Grows each time a junction comes or goes, so that agents know their list of near ones is stale.</summary>
    public int JunctionsVersion { get; private set; }

    public void AddJunction(NavJunction junction)
    {
        junctions.Add(junction);
        JunctionsVersion++;
    }

    public void RemoveJunction(NavJunction junction)
    {
        if (junctions.Remove(junction)) JunctionsVersion++;
    }

    public void Add(NavAgent agent)
    {
        agent.CrowdSlot = agents.Count;
        agents.Add(agent);
        builtFrame = -1;
    }

    public void Remove(NavAgent agent)
    {
        int slot = agent.CrowdSlot;
        if (slot < 0 || slot >= agents.Count || agents[slot] != agent) return;
        var last = agents[^1];
        agents[slot] = last;
        last.CrowdSlot = slot;
        agents.RemoveAt(agents.Count - 1);
        agent.CrowdSlot = -1;
        builtFrame = -1;
    }

    public NavAgent AgentAt(int slot) => agents[slot];

    /// <summary>Where an agent stood when the hash was built.</summary>
    public Vector3 PositionAt(int slot) => positions[slot];

    /// <summary>Builds the hash unless it was built this frame already.</summary>
    public void Refresh(int frame)
    {
        if (builtFrame == frame) return;
        builtFrame = frame;
        int n = agents.Count;
        if (positions.Length < n)
        {
            int size = Math.Max(n, positions.Length * 2);
            positions = new Vector3[size];
            cellX = new int[size];
            cellZ = new int[size];
            items = new int[size];
        }
        int buckets = bucketMask + 1;
        if (buckets < 2 * n)
        {
            while (buckets < 2 * n) buckets *= 2;
            bucketStart = new int[buckets + 1];
            bucketMask = buckets - 1;
        }
        Array.Clear(bucketStart);
        for (int i = 0; i < n; i++)
        {
            var p = agents[i].Transform.Position;
            positions[i] = p;
            cellX[i] = CellOf(p.X);
            cellZ[i] = CellOf(p.Z);
            bucketStart[Bucket(cellX[i], cellZ[i])]++;
        }
        for (int b = 1; b < buckets; b++) bucketStart[b] += bucketStart[b - 1];
        bucketStart[buckets] = n;
        // Each bucket's count now marks its end; filling backwards leaves it at its start.
        for (int i = n - 1; i >= 0; i--) items[--bucketStart[Bucket(cellX[i], cellZ[i])]] = i;
    }

    /// <summary>The slots of agents whose cell lies within a distance of a point; the list is reused by the next call.</summary>
    public List<int> Near(Vector3 centre, float distance)
    {
        found.Clear();
        int x0 = CellOf(centre.X - distance);
        int x1 = CellOf(centre.X + distance);
        int z0 = CellOf(centre.Z - distance);
        int z1 = CellOf(centre.Z + distance);
        for (int z = z0; z <= z1; z++)
            for (int x = x0; x <= x1; x++)
            {
                int b = Bucket(x, z);
                for (int k = bucketStart[b]; k < bucketStart[b + 1]; k++)
                {
                    int i = items[k];
                    // Another cell may share the bucket: keep only the agents of this one.
                    if (cellX[i] == x && cellZ[i] == z) found.Add(i);
                }
            }
        return found;
    }

    // NOTE: clamped so that an agent flung far away cannot overflow the cell loops.
    static int CellOf(float v) => (int)Math.Clamp(MathF.Floor(v / CellSize), -1e6f, 1e6f);

    int Bucket(int x, int z) => (int)((uint)(x * 73856093 ^ z * 19349663) & (uint)bucketMask);
}
