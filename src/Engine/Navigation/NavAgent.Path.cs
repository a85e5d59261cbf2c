using System.Numerics;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Navigation;

public sealed partial class NavAgent
{
    /// <summary>Copies a found path, moved over to the lane, and measures it from each corner to the end.</summary>
    void TakePath(List<Vector3> path)
    {
        corners.Clear();
        corners.Add(path[0]);
        for (int i = 1; i < path.Count; i++)
        {
            if (LaneOffset == 0f)
            {
                corners.Add(path[i]);
                continue;
            }
            // The corner moves along the mean of the two sides' left normals, far enough to keep both sides at the offset.
            var leftIn = Flat.LeftOf(Flat.Direction(path[i] - path[i - 1]));
            var leftOut = i + 1 < path.Count ? Flat.LeftOf(Flat.Direction(path[i + 1] - path[i])) : leftIn;
            var mean = leftIn + leftOut;
            float length = Flat.Length(mean);
            var shift = length < 1e-3f
                ? leftIn * LaneOffset
                : mean / length * (LaneOffset / MathF.Max(Flat.Dot(mean / length, leftIn), 0.5f));
            corners.Add(path[i] + shift);
        }
        lengthAfter.Clear();
        for (int i = 0; i < corners.Count; i++) lengthAfter.Add(0f);
        for (int i = corners.Count - 2; i >= 0; i--)
            lengthAfter[i] = lengthAfter[i + 1] + Flat.Distance(corners[i], corners[i + 1]);
    }

    /// <summary>Moves on to the next corner once this one is reached or passed; then measures what is left.</summary>
    void AdvanceCorners(Vector3 position, float reach)
    {
        while (corner < corners.Count - 1)
        {
            var c = corners[corner];
            bool reached = Flat.DistanceSquared(position, c) <= reach * reach;
            bool passed = Flat.Dot(position - c, c - corners[corner - 1]) > 0f;
            if (!reached && !passed) break;
            corner++;
        }
        remaining = Flat.Distance(position, corners[corner]) + lengthAfter[corner];
    }

    /// <summary>True when the agent is done: close enough to the end, past it close by, or queued behind one that got there first.</summary>
    bool IsThere(Vector3 position, float within)
    {
        if (remaining <= within) return true;
        var end = corners[^1];
        if (corner == corners.Count - 1 && Flat.Dot(position - end, end - corners[^2]) > 0f &&
            Flat.Distance(position, end) <= MathF.Max(within, 2f * Radius)) return true;
        return QueuedBehindArrived(position);
    }

    bool QueuedBehindArrived(Vector3 position)
    {
        if (crowd is null || !AvoidsOthers) return false;
        foreach (int slot in crowd.Near(position, Radius + 3f))
        {
            var other = crowd.AgentAt(slot);
            if (other == this || !other.arrived) continue;
            // A car waits as far back as it follows traffic; a person stands close.
            float behind = DrivesLikeCar ? HalfLength + other.HalfLength + 1.5f : Radius + other.Radius + 0.3f;
            if (Flat.Distance(other.Destination, Destination) <= Radius + other.Radius + 0.5f &&
                Flat.Distance(crowd.PositionAt(slot), position) <= behind) return true;
        }
        return false;
    }

    /// <summary>Half the room it takes lengthwise: a car without a length is taken to be twice as long as it is wide.</summary>
    float HalfLength => !DrivesLikeCar ? Radius : Length > 0f ? 0.5f * Length : 2f * Radius;

    void Arrive()
    {
        hasPath = false;
        arrived = true;
        remaining = 0f;
    }

    /// <summary>The point a distance further along the path from where the agent is level with it.</summary>
    Vector3 LookAhead(Vector3 position, float distance)
    {
        var from = Flat.ClosestOnSegment(position, corners[corner - 1], corners[corner]);
        for (int i = corner; i < corners.Count; i++)
        {
            float piece = Flat.Distance(from, corners[i]);
            if (piece >= distance) return from + (corners[i] - from) * (distance / piece);
            distance -= piece;
            from = corners[i];
        }
        return corners[^1];
    }
}
