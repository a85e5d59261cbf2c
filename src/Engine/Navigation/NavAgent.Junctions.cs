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

    [NotCopied] NavJunction? junction;
    [NotCopied] bool inJunction;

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
        var junctions = crowd!.Junctions;
        NavJunction? near = null;
        int nearCount = 0;
        foreach (var j in junctions)
        {
            if (Flat.Distance(j.Transform.Position, position) > look + j.Reach) continue;
            near = j;
            nearCount++;
        }
        if (nearCount == 0) return null;
        for (float s = 0f; s <= look; s += JunctionStep)
        {
            var point = LookAhead(position, s);
            if (nearCount == 1)
            {
                if (near!.Covers(point)) { at = s; return near; }
                continue;
            }
            foreach (var j in junctions)
            {
                if (j.Covers(point)) { at = s; return j; }
            }
        }
        return null;
    }

    void LeaveJunction()
    {
        junction?.Release(this);
        junction = null;
        inJunction = false;
    }
}
