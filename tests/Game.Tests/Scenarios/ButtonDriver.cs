using System.Numerics;
using Shahar.Engine.Input;
using Shahar.Engine.Maths;

namespace Shahar.Game.Tests.Scenarios;

/// <summary>
/// Drives round a closed track the way a player does on the keyboard: W held to a speed, S to brake before a
/// corner or behind slower traffic, A or D tapped whenever the car points off a spot a little way down the track.
/// </summary>
public sealed class ButtonDriver(IReadOnlyList<Vector3> track)
{
    /// <summary>The speed it holds on a straight, metres per second.</summary>
    public float CruiseSpeed { get; init; } = 14f;

    /// <summary>The speed it takes a corner at, metres per second.</summary>
    public float CornerSpeed { get; init; } = 8f;

    /// <summary>How far down the track it looks for where to point, metres.</summary>
    public float LookAhead { get; init; } = 8f;

    /// <summary>Degrees off the aim it lets go before it taps the steering.</summary>
    public float SteerDeadband { get; init; } = 4f;

    /// <summary>The braking it plans with, metres per second squared.</summary>
    const float Braking = 6f;

    /// <summary>The room it leaves behind whatever is ahead when it stops, metres.</summary>
    const float StandOff = 4f;

    Key? pedal;

    /// <summary>The corner it is heading for.</summary>
    public int Next { get; private set; }

    /// <summary>Corners passed since the start.</summary>
    public int Passed { get; private set; }

    /// <summary>Starts at the stretch of track nearest the car, heading for the corner at its end.</summary>
    public void StartNear(Vector3 position)
    {
        float best = float.MaxValue;
        for (int i = 0; i < track.Count; i++)
        {
            float d = Vector3.DistanceSquared(Flat(position), Closest(i, position));
            if (d < best) (best, Next) = (d, (i + 1) % track.Count);
        }
        Passed = 0;
    }

    /// <summary>The keys to hold this frame for a car at a position, heading and forward speed, with the metres clear ahead of it.</summary>
    public (Key? pedal, Key? steer) Keys(Vector3 position, Vector3 forward, float speed, float clear = float.PositiveInfinity)
    {
        var at = Flat(position);
        var corner = Flat(track[Next]);
        var from = Flat(track[(Next + track.Count - 1) % track.Count]);
        var leg = Vector3.Normalize(corner - from);
        if (Vector3.Dot(corner - at, leg) < LookAhead * 0.5f)
        {
            Next = (Next + 1) % track.Count;
            Passed++;
            (from, corner) = (corner, Flat(track[Next]));
        }

        float toCorner = Vector3.Distance(at, corner);
        // Out of a corner it holds the corner's speed until the car points down the new stretch.
        bool straight = Vector3.Dot(Flat(forward), Vector3.Normalize(corner - from)) > 0.95f;
        float wanted = straight && toCorner > BrakingDistance ? CruiseSpeed : CornerSpeed;
        // Behind slower traffic it keeps the room to stop short of it, as a player watching the road does.
        wanted = MathF.Min(wanted, MathF.Sqrt(2f * Braking * MathF.Max(0f, clear - StandOff)));
        // A pedal stays down until the speed is reached, as a player's thumb does, not flicked every frame.
        if ((pedal == Key.W && speed >= wanted) || (pedal == Key.S && speed <= wanted)) pedal = null;
        pedal ??= speed < wanted - 1.5f ? Key.W : speed > wanted + 1.5f ? Key.S : null;

        var aim = Ahead(at, LookAhead);
        var heading = Flat(forward);
        var toAim = aim - at;
        float angle = Angles.ToDegrees(MathF.Atan2(heading.X * toAim.Z - heading.Z * toAim.X, Vector3.Dot(heading, toAim)));
        // A positive cross product in plan is a target to the left.
        Key? steer = angle > SteerDeadband ? Key.A : angle < -SteerDeadband ? Key.D : null;
        return (pedal, steer);
    }

    /// <summary>How far before a corner it brakes from the cruising speed, to be at the corner's speed a look ahead before it.</summary>
    float BrakingDistance
    {
        get => (CruiseSpeed * CruiseSpeed - CornerSpeed * CornerSpeed) / (2f * Braking) + LookAhead;
    }

    /// <summary>The point a distance down the track from the car's place on its current stretch.</summary>
    Vector3 Ahead(Vector3 at, float distance)
    {
        int to = Next;
        int from = (to + track.Count - 1) % track.Count;
        var point = Closest(from, at);
        while (true)
        {
            var end = Flat(track[to]);
            float left = Vector3.Distance(point, end);
            if (left >= distance) return point + Vector3.Normalize(end - point) * distance;
            distance -= left;
            point = end;
            to = (to + 1) % track.Count;
        }
    }

    Vector3 Closest(int segment, Vector3 position)
    {
        var a = Flat(track[segment]);
        var b = Flat(track[(segment + 1) % track.Count]);
        var ab = b - a;
        float t = Math.Clamp(Vector3.Dot(Flat(position) - a, ab) / ab.LengthSquared(), 0f, 1f);
        return a + ab * t;
    }

    static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
