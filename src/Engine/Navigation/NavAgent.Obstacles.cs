using System.Numerics;
using Shahar.Engine.Maths;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Navigation;

public sealed partial class NavAgent
{
    /// <summary>Frames between two looks of a car for solid things in its lane.</summary>
    const int ObstacleCheckEvery = 4;


    /// <summary>How much wider than the car its lane is looked along, on each side.</summary>
    const float LaneMargin = 0.3f;

    /// <summary>Metres of the other lane, beyond the thing to pass, that must be free of oncoming traffic.</summary>
    const float OncomingClearance = 40f;

    /// <summary>Things lower than this above the road (a kerb, a hose) are driven over.</summary>
    const float BumperHeight = 0.35f;

    [ThreadStatic] static List<Collider>? touching;

    [NotCopied] float odometer;
    [NotCopied] float obstacleAt = float.MaxValue;
    [NotCopied] float obstacleEnd;
    [NotCopied] float checkedAt;
    [NotCopied] Collider? obstacle;
    [NotCopied] Vector3 obstacleWhere;
    [NotCopied] float stillFor;
    [NotCopied] float passUntil = -1f;

    /// <summary>
    /// Metres a car keeps short of a solid thing in its lane: room to pull out round it, a bend out and a bend back
    /// on its tightest turn that shift it by its own width.
    /// </summary>
    float ObstacleGap => 2f * MathF.Sqrt(MathF.Max(TurningRadius, 0.5f) * (2f * Radius + LaneMargin));

    /// <summary>True while a car drives round something standing still in its lane.</summary>
    public bool IsPassing => passUntil >= odometer;

    /// <summary>
    /// The speed that stops a car short of the first solid body in its lane that is not a moving agent (a parked
    /// car, a wreck, a car left in the road); after <see cref="PassAfter"/> seconds behind one that does not move it
    /// goes round it when the road has room and nothing comes the other way.
    /// </summary>
    /// <remarks>PERF: the physics query runs every few frames, each car on its own frame; in between the distance is carried on by the odometer.</remarks>
    float SpeedForObstacles(Vector3 position, float brake, float dt)
    {
        if (!hasPath || IsStopped)
        {
            stillFor = 0f;
            return float.MaxValue;
        }
        if ((Time.FrameCount + CrowdSlot) % ObstacleCheckEvery == 0) LookForObstacle(position, brake, dt * ObstacleCheckEvery);
        if (obstacle is null) return float.MaxValue;
        float gap = obstacleAt - (odometer - checkedAt) - HalfLength - ObstacleGap;
        return gap > 0f ? MathF.Sqrt(2f * brake * gap) : 0f;
    }

    void LookForObstacle(Vector3 position, float brake, float sinceLast)
    {
        float look = speed * speed / (2f * brake) + HalfLength + ObstacleGap + 6f;
        var before = obstacle;
        var wasAt = obstacleWhere;
        FirstObstacle(position, look, PassingOffset(), out obstacle, out obstacleAt, out obstacleEnd);
        checkedAt = odometer;
        if (obstacle is null)
        {
            stillFor = 0f;
            return;
        }
        obstacleWhere = obstacle.Bounds.Center;
        // Waiting counts while the car stands right behind the same thing, and that thing stays put.
        bool waiting = obstacle == before && speed < 0.5f && Vector3.DistanceSquared(obstacleWhere, wasAt) < 0.01f &&
                       obstacleAt - HalfLength - ObstacleGap < 1f;
        stillFor = waiting ? stillFor + sinceLast : 0f;
        if (stillFor >= PassAfter && !IsPassing && RoomToPass(position, look))
        {
            passUntil = odometer + obstacleEnd + HalfLength + 2f;
            stillFor = 0f;
            FirstObstacle(position, look, PassingOffset(), out obstacle, out obstacleAt, out obstacleEnd);
        }
    }

    /// <summary>
    /// The first solid body that the car's lane runs into within a distance along its path, shifted sideways by an
    /// offset, with how far along the path it starts and ends.
    /// </summary>
    void FirstObstacle(Vector3 position, float look, float offset, out Collider? first, out float at, out float end)
    {
        first = null;
        at = float.MaxValue;
        end = 0f;
        var near = touching ??= [];
        float width = Radius + LaneMargin;
        // The box round the lane ahead, from bumper height up: the road under it and the houses beside it stay out.
        var min = new Vector3(float.MaxValue, position.Y + BumperHeight, float.MaxValue);
        var max = new Vector3(float.MinValue, position.Y + 2.5f, float.MinValue);
        for (float s = 0f; ; s = MathF.Min(s + 4f, look))
        {
            var p = Lane(position, s, offset);
            min = new Vector3(MathF.Min(min.X, p.X - width), min.Y, MathF.Min(min.Z, p.Z - width));
            max = new Vector3(MathF.Max(max.X, p.X + width), max.Y, MathF.Max(max.Z, p.Z + width));
            if (s >= look) break;
        }
        Physics.Physics.OverlapBodies(Bounds.FromMinMax(min, max), near);
        foreach (var c in near)
        {
            if (!IsObstacle(c)) continue;
            var box = c.Bounds;
            float from = float.MaxValue, to = 0f;
            for (float s = 0f; s <= look; s += 1f)
            {
                var p = Lane(position, s, offset);
                if (p.X < box.Min.X - width || p.X > box.Max.X + width || p.Z < box.Min.Z - width || p.Z > box.Max.Z + width)
                {
                    if (from < float.MaxValue) break;
                    continue;
                }
                from = MathF.Min(from, s);
                to = s;
            }
            if (from >= at) continue;
            first = c;
            // The car's lane meets the widened box a car's half-width before the thing itself.
            at = from + width;
            end = to + width;
        }
        near.Clear();
    }

    /// <summary>A body that is not this car and is not an agent that gets out of the way by itself.</summary>
    bool IsObstacle(Collider c)
    {
        if (c.AttachedRigidBody is not { } body || body.Owner == Owner) return false;
        return body.Owner?.GetComponent<NavAgent>() is not { IsActiveAndEnabled: true };
    }

    /// <summary>True when the lane beside, over the stretch to pass, lies on the road and holds nothing coming or standing.</summary>
    bool RoomToPass(Vector3 position, float look)
    {
        var navMesh = mesh;
        if (navMesh is null || crowd is null) return false;
        float offset = PassShift();
        float stretch = obstacleEnd + HalfLength + 2f;
        float width = Radius + LaneMargin;
        for (float s = 0f; s <= stretch; s += 1f)
        {
            var p = Lane(position, s, offset);
            var side = Flat.LeftOf(PathDirection(position, s)) * width;
            if (!navMesh.FindNearest(p + side, 0.2f, AreaMask, out _) || !navMesh.FindNearest(p - side, 0.2f, AreaMask, out _)) return false;
        }
        FirstObstacle(position, MathF.Max(look, stretch), offset, out var blocked, out _, out _);
        if (blocked is not null) return false;
        var forward = PathDirection(position, 0f);
        float reach = stretch + OncomingClearance;
        foreach (int slot in crowd.Near(Lane(position, reach * 0.5f, offset), reach * 0.5f + 3f))
        {
            if (slot == CrowdSlot) continue;
            var other = crowd.AgentAt(slot);
            var at = crowd.PositionAt(slot) - position;
            float along = Flat.Dot(at, forward);
            if (along < -HalfLength || along > reach) continue;
            // Anything in the other lane ahead: a car coming, or one already going round.
            float across = Flat.Dot(at, Flat.LeftOf(forward)) - offset;
            if (MathF.Abs(across) <= width + other.Radius + 1f) return false;
        }
        return true;
    }

    /// <summary>The sideways shift to the lane beside: across the middle of the road from the lane it keeps to.</summary>
    float PassShift() => LaneOffset != 0f ? -2f * LaneOffset : -(2f * Radius + 1f);

    /// <summary>The sideways shift of a car now: into the lane beside while it passes, else none.</summary>
    float PassingOffset() => IsPassing ? PassShift() : 0f;

    /// <summary>The point a distance along its path, moved sideways (left when positive) by an offset.</summary>
    Vector3 Lane(Vector3 position, float distance, float offset)
    {
        var p = LookAhead(position, distance);
        return offset == 0f ? p : p + Flat.LeftOf(PathDirection(position, distance)) * offset;
    }

    /// <summary>The direction of the leg of its path a distance ahead of where the car is level with it.</summary>
    Vector3 PathDirection(Vector3 position, float distance)
    {
        var from = Flat.ClosestOnSegment(position, corners[corner - 1], corners[corner]);
        int i = corner;
        for (; i < corners.Count - 1; i++)
        {
            float piece = Flat.Distance(from, corners[i]);
            if (piece >= distance) break;
            distance -= piece;
            from = corners[i];
        }
        return Flat.Direction(corners[i] - corners[i - 1]);
    }
}
