using System.Numerics;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Navigation;

public sealed partial class NavAgent
{
    const float BendLength = 12f;

    /// <summary>Half the length of the longest vehicle on the roads.</summary>
    const float LongestHalfLength = 6f;

    Vector3 Drive(NavMesh navMesh, Vector3 position, float dt)
    {
        if (UpdateRotation) yaw = Flat.Yaw(Transform.Forward);
        var forward = Flat.FromYaw(yaw);
        float axle = AxleSpread > 0f ? AxleSpread : 0.6f * HalfLength;
        float brake = 2f * MathF.Max(Acceleration, 0.1f);
        float target = 0f;
        float curvature = 0f;
        if (hasPath)
        {
            AdvanceCorners(position, MathF.Max(1f, speed * 0.25f));
            if (IsThere(position, MathF.Max(StoppingDistance, 0.3f))) Arrive();
            else if (!IsStopped)
            {
                // The front wheels point at a spot of the lane ahead, at least a wheelbase and a half past the middle:
                // a long vehicle then cuts in with its tail instead of swinging its nose out over the middle of the road.
                var front = position + forward * axle;
                var aim = Lane(position, MathF.Max(MathF.Max(2.5f, speed * 0.5f), 3f * axle), PassingOffset()) - front;
                curvature = Steer(forward, aim, 2f * axle);
                // No faster than the grip allows for the bend it is steering into now.
                float grip = MathF.Max(CorneringGrip, 0.1f);
                target = MathF.Min(SpeedForTheRoad(position, brake),
                                   MathF.Max(CrawlSpeed(), MathF.Sqrt(grip / MathF.Max(MathF.Abs(curvature), 1e-4f))));
            }
        }
        if (AvoidsOthers)
        {
            target = MathF.Min(target, SpeedBehindTraffic(position, forward, brake));
            target = MathF.Min(target, SpeedAtJunctions(position, forward, brake));
            target = MathF.Min(target, SpeedForObstacles(position, brake, dt));
        }

        float rate = target > speed ? MathF.Max(Acceleration, 0f) : brake;
        speed = MathF.Max(0f, speed + Math.Clamp(target - speed, -rate * dt, rate * dt));
        odometer += speed * dt;
        // At speed the tightest turn widens: the sideways pull v^2/r may not pass the grip.
        float radius = MathF.Max(MathF.Max(TurningRadius, 0.5f), speed * speed / MathF.Max(CorneringGrip, 0.1f));
        curvature = Math.Clamp(curvature, -1f / radius, 1f / radius);
        float most = Angles.ToRadians(MathF.Max(AngularSpeed, 0f));
        // Positive curvature bends left, which is a negative yaw.
        float turn = Math.Clamp(-curvature * speed, -most, most) * dt;
        // The rear axle rolls along the heading; the body swings round it as a real vehicle's does.
        var rear = position - forward * axle + Flat.FromYaw(yaw + 0.5f * turn) * (speed * dt);
        yaw = Flat.WrapAngle(yaw + turn);
        forward = Flat.FromYaw(yaw);

        var next = KeepOnMesh(navMesh, position, rear + forward * axle);
        Velocity = (next - position) / dt;
        if (UpdateRotation) Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
        return next;
    }

    /// <summary>The bend of the rear axle's path when the front wheels point at a point ahead of the front axle; positive bends left.</summary>
    static float Steer(Vector3 forward, Vector3 aim, float wheelbase)
    {
        if (Flat.LengthSquared(aim) < 1e-6f) return 0f;
        // A point beside or behind needs the tightest turn, towards its side (left when dead behind).
        float wheels = Math.Clamp(MathF.Atan2(Flat.Cross(forward, aim), Flat.Dot(forward, aim)), -1.5f, 1.5f);
        return MathF.Tan(wheels) / MathF.Max(wheelbase, 0.1f);
    }

    /// <summary>The speed that still allows braking for each bend ahead and for the end of the path.</summary>
    float SpeedForTheRoad(Vector3 position, float brake)
    {
        float within = MathF.Max(StoppingDistance, 0.3f);
        float limit = MathF.Min(MathF.Max(Speed, 0f), MathF.Sqrt(2f * brake * MathF.Max(0f, remaining - within * 0.5f)));
        float distance = Flat.Distance(position, corners[corner]);
        var inward = Flat.Direction(corners[corner] - position);
        for (int i = corner; i < corners.Count - 1 && distance < 80f; i++)
        {
            // A bend is judged by all it turns within a few car lengths: a funnel splits a right angle into steps.
            float turn = 0f;
            float span = 0f;
            var from = inward;
            for (int k = i; k < corners.Count - 1 && span < BendLength; k++)
            {
                var to = Flat.Direction(corners[k + 1] - corners[k]);
                turn += MathF.Acos(Math.Clamp(Flat.Dot(from, to), -1f, 1f));
                span += Flat.Distance(corners[k], corners[k + 1]);
                from = to;
            }
            float v = CornerSpeed(turn);
            limit = MathF.Min(limit, MathF.Sqrt(v * v + 2f * brake * distance));
            distance += Flat.Distance(corners[i], corners[i + 1]);
            inward = Flat.Direction(corners[i + 1] - corners[i]);
        }
        return limit;
    }

    /// <summary>Full speed straight on, down to the crawl for a right angle or more.</summary>
    float CornerSpeed(float turn)
    {
        float top = MathF.Max(Speed, 0f);
        float crawl = MathF.Min(top, CrawlSpeed());
        return top + (crawl - top) * Math.Clamp(turn / (MathF.PI / 2f), 0f, 1f);
    }

    /// <summary>The speed of the tightest turn: any slower turns no tighter.</summary>
    float CrawlSpeed() => MathF.Sqrt(MathF.Max(CorneringGrip, 0.1f) * MathF.Max(TurningRadius, 0.5f));

    /// <summary>The speed that keeps a car from running into whatever is in its lane ahead.</summary>
    float SpeedBehindTraffic(Vector3 position, Vector3 forward, float brake)
    {
        if (crowd is null) return float.MaxValue;
        // Far enough to see the middle of the longest vehicle that may be just ahead.
        float look = speed * speed / (2f * brake) + HalfLength + LongestHalfLength + 1f;
        float limit = float.MaxValue;
        foreach (int slot in crowd.Near(position + forward * (look * 0.5f), look * 0.5f + 3f))
        {
            if (slot == CrowdSlot) continue;
            var other = crowd.AgentAt(slot);
            var theirForward = Flat.Direction(other.Transform.Forward);
            // Only what is ahead: two cars on top of each other would each wait for the other's nose or tail.
            if (Flat.Dot(crowd.PositionAt(slot) - position, forward) <= 0f) continue;
            // NOTE: a car coming the other way (one that swung wide) is not waited for: both would wait for ever.
            if (other.DrivesLikeCar && Flat.Dot(theirForward, forward) < -0.5f) continue;
            float theirs = MathF.Max(0f, Flat.Dot(other.Velocity, forward));
            // Room for it to stop as hard as it can: a bike ahead brakes harder than a car, a car harder than a bus.
            float theirRoom = other.DrivesLikeCar ? theirs * theirs / (4f * MathF.Max(other.Acceleration, 0.1f)) : 0f;
            // Its tail, middle and nose: a long vehicle turning ahead may have only its tail in this lane.
            for (int k = -1; k <= 1; k++)
            {
                var offset = crowd.PositionAt(slot) + theirForward * (k * other.HalfLength) - position;
                float along = Flat.Dot(offset, forward);
                if (along <= 0f || along > look || MathF.Abs(Flat.Cross(forward, offset)) > Radius + other.Radius) continue;
                float gap = along - HalfLength - (k == 0 ? other.HalfLength : 0f) - 0.5f;
                // Already too close (one appeared right in front): fall back until the gap is open again, not just keep it.
                float follow = gap >= 0f ? MathF.Sqrt(2f * brake * (gap + theirRoom)) : theirs * MathF.Max(0f, 1f + gap);
                limit = MathF.Min(limit, follow);
            }
        }
        return limit;
    }
}
