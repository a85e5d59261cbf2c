using System.Numerics;
using Shahar.Engine.Maths;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Navigation;

public sealed partial class NavAgent
{
    /// <summary>Metres between the points of its path a car looks at for a junction ahead.</summary>
    const float JunctionStep = 1f;

    /// <summary>Metres short of a junction's edge where a car that must give way stops.</summary>
    const float StopLine = 1f;

    /// <summary>Metres a car drives before it looks again for the junctions near it.</summary>
    const float JunctionRegather = 10f;

    [NotCopied] readonly List<NavJunction> nearJunctions = [];
    [NotCopied] NavJunction? junction;
    [NotCopied] bool inJunction;
    [NotCopied] int gatheredVersion = -1;
    [NotCopied] Vector3 gatheredAt;
    [NotCopied] float gatheredLook;

    /// <summary>
    /// The speed that lets a car stop at the edge of the junction ahead unless it is let in; a car lets go of
    /// its junction once all of it has left the square.
    /// </summary>
    float SpeedAtJunctions(Vector3 position, Vector3 forward, float brake)
    {
        if (junction is not null)
        {
            bool inside = junction.Covers(position, HalfLength);
            if (inside) inJunction = true;
            else if (inJunction || !junction.IsActiveAndEnabled) LeaveJunction();
        }
        if (crowd is null || crowd.Junctions.Count == 0 || !hasPath || IsStopped) return float.MaxValue;
        float look = speed * speed / (2f * brake) + HalfLength + StopLine + 2f * JunctionStep;
        var ahead = FirstJunctionAhead(position, look, out float at);
        if (ahead is null || ahead == junction) return float.MaxValue;
        if (junction is null || !inJunction)
        {
            LeaveJunction();
            if (ahead.Admit(this, forward))
            {
                junction = ahead;
                return float.MaxValue;
            }
        }
        float gap = at - JunctionStep - HalfLength - StopLine;
        return gap > 0f ? MathF.Sqrt(2f * brake * gap) : 0f;
    }

    /// <summary>The first junction its path enters within a distance, and how far along the path that is.</summary>
    NavJunction? FirstJunctionAhead(Vector3 position, float look, out float at)
    {
        at = 0f;
        GatherJunctions(position, look);
        int count = nearJunctions.Count;
        if (count == 0) return null;
        for (float s = 0f; s <= look; s += JunctionStep)
        {
            var point = LookAhead(position, s);
            for (int i = 0; i < count; i++)
            {
                if (nearJunctions[i].Covers(point)) { at = s; return nearJunctions[i]; }
            }
        }
        return null;
    }

    /// <summary>
    /// Lists the junctions within reach of a stretch round where the car is; the list holds while the car stays
    /// within <see cref="JunctionRegather"/> metres of where it was made and looks no farther.
    /// </summary>
    /// <remarks>PERF: a city has hundreds of junctions; testing each of them every frame for every car cost more than the rest of its driving.</remarks>
    void GatherJunctions(Vector3 position, float look)
    {
        if (gatheredVersion == crowd!.JunctionsVersion && look <= gatheredLook &&
            Flat.DistanceSquared(position, gatheredAt) <= JunctionRegather * JunctionRegather) return;
        gatheredVersion = crowd.JunctionsVersion;
        gatheredAt = position;
        gatheredLook = MathF.Max(look, 2f * JunctionRegather);
        nearJunctions.Clear();
        foreach (var j in crowd.Junctions)
        {
            if (Flat.Distance(j.Transform.Position, position) <= gatheredLook + j.Reach + JunctionRegather) nearJunctions.Add(j);
        }
    }

    void LeaveJunction()
    {
        junction?.Release(this);
        junction = null;
        inJunction = false;
    }
}
