using System.Numerics;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Navigation;

public sealed partial class NavAgent
{
    const float BendLength = 12f;

    /// <summary>Half the length of the longest vehicle on the roads.</summary>
    const float LongestHalfLength = 6f;

    /// <summary>How far back (metres) a car pulling across into a lane looks for traffic coming up it.</summary>
    const float GiveWayReach = 30f;

    /// <summary>Seconds of a coming car's speed it is left besides the room it needs to stop: it has to see the one pulling in first.</summary>
    const float GiveWaySeconds = 1f;

    Vector3 Drive(NavMesh navMesh, Vector3 position, float dt)
    {
        if (UpdateRotation) yaw = Flat.Yaw(Transform.Forward);
        var forward = Flat.FromYaw(yaw);
        float axle = AxleSpread > 0f ? AxleSpread : 0.6f * HalfLength;
        float brake = Braking;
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
            if (GivesWay(position, forward)) target = 0f;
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

    /// <summary>How fast it can shed speed, in metres per second squared: a car brakes twice as hard as it gains speed, a person stops as fast as he sets off.</summary>
    float Braking => (DrivesLikeCar ? 2f : 1f) * MathF.Max(Acceleration, 0.1f);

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
            // What its speed adds to the room to stop in: less when it brakes harder than this car can (a bus behind a rickshaw).
            float carried = theirs * theirs * MathF.Min(1f, brake / other.Braking);
            // The nearest of its body from tail to nose that is in this lane: a long vehicle turning across it ahead
            // may have neither its ends nor its middle in the lane.
            var middle = crowd.PositionAt(slot) - position;
            var reach = theirForward * other.HalfLength;
            float along = NearestInLane(forward, middle - reach, middle + reach, Radius + other.Radius);
            if (along > look) continue;
            // One lying across the lane comes as near as its side.
            float gap = along - HalfLength - 0.5f - other.Radius * MathF.Abs(Flat.Cross(forward, theirForward));
            // Already too close (one appeared right in front): fall back until the gap is open again, not just keep it.
            float follow = gap >= 0f ? MathF.Sqrt(carried + 2f * brake * gap) : theirs * MathF.Max(0f, 1f + gap);
            limit = MathF.Min(limit, follow);
        }
        return limit;
    }

    /// <summary>
    /// How far ahead along a heading lies the nearest point of a stretch (from and to, relative to the car) that is
    /// ahead of it and within a half-width of its line; <see cref="float.MaxValue"/> when none is.
    /// </summary>
    static float NearestInLane(Vector3 forward, Vector3 from, Vector3 to, float halfWidth)
    {
        float across = Flat.Cross(forward, from), slope = Flat.Cross(forward, to) - across;
        float ahead = Flat.Dot(forward, from), rise = Flat.Dot(forward, to) - ahead;
        float enter = 0f, leave = 1f;
        Narrow(across + halfWidth, slope, ref enter, ref leave);
        Narrow(halfWidth - across, -slope, ref enter, ref leave);
        Narrow(ahead, rise, ref enter, ref leave);
        return enter > leave ? float.MaxValue : MathF.Max(0f, MathF.Min(ahead + rise * enter, ahead + rise * leave));
    }

    /// <summary>Narrows a stretch's span [enter, leave] of 0..1 to where value + t * change stays at or above nought.</summary>
    static void Narrow(float value, float change, ref float enter, ref float leave)
    {
        if (MathF.Abs(change) < 1e-6f)
        {
            if (value < 0f) leave = -1f;
            return;
        }
        float t = -value / change;
        if (change > 0f) enter = MathF.Max(enter, t);
        else leave = MathF.Min(leave, t);
    }

    /// <summary>
    /// True while the car's path takes it across into a lane where a moving car comes up too close behind to stop for it.
    /// A car only follows what is already in its own lane ahead, so the one pulling in gives way; once it stands in that
    /// lane it is the other's to follow.
    /// </summary>
    bool GivesWay(Vector3 position, Vector3 forward)
    {
        if (crowd is null || !DrivesLikeCar || !hasPath) return false;
        // Where the nose will be a length on: a car going straight along its lane crosses into none.
        var joining = LookAhead(position, 2f * HalfLength);
        if (MathF.Abs(Flat.Cross(forward, joining - position)) < 0.5f) return false;
        var along = Flat.Direction(joining - position);
        foreach (int slot in crowd.Near(position, GiveWayReach))
        {
            if (slot == CrowdSlot) continue;
            var other = crowd.AgentAt(slot);
            var theirForward = Flat.Direction(other.Transform.Forward);
            float theirs = Flat.Dot(other.Velocity, theirForward);
            if (!other.DrivesLikeCar || theirs < 0.5f || Flat.Dot(theirForward, along) < 0.5f) continue;
            var from = crowd.PositionAt(slot);
            float band = Radius + other.Radius;
            float now = MathF.Abs(Flat.Cross(theirForward, position - from));
            if (now <= band || MathF.Abs(Flat.Cross(theirForward, joining - from)) > band) continue;
            // From its nose to this car's tail, along its way; below minus both lengths it has gone by.
            float gap = Flat.Dot(position - from, theirForward) - HalfLength - other.HalfLength;
            if (gap < -2f * (HalfLength + other.HalfLength)) continue;
            if (gap < theirs * theirs / (2f * other.Braking) + theirs * GiveWaySeconds + 1f) return true;
        }
        return false;
    }
}
