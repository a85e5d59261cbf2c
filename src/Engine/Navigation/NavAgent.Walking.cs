using System.Numerics;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Navigation;

public sealed partial class NavAgent
{
    // NOTE: people keep this much air between them on top of their radii.
    const float PersonalSpace = 0.1f;

    Vector3 Walk(NavMesh navMesh, Vector3 position, float dt)
    {
        float top = MathF.Max(0f, Speed);
        var desired = Vector3.Zero;
        if (hasPath)
        {
            float within = MathF.Max(StoppingDistance, 0.05f);
            AdvanceCorners(position, 0.2f);
            if (IsThere(position, within)) Arrive();
            else if (!IsStopped)
            {
                // Slow down so as to come to rest just inside the stopping distance.
                float slow = MathF.Sqrt(2f * MathF.Max(Acceleration, 0.1f) * MathF.Max(0f, remaining - within * 0.5f));
                desired = Flat.Direction(corners[corner] - position) * MathF.Min(top, slow);
            }
        }
        if (AvoidsOthers) desired += Separation(position) * MathF.Max(top, 1f);
        float most = MathF.Max(top, 1f);
        if (Flat.LengthSquared(desired) > most * most) desired = Flat.Direction(desired) * most;

        var velocity = MoveTowards(Flat.Of(Velocity), desired, MathF.Max(Acceleration, 0f) * dt);
        var next = KeepOnMesh(navMesh, position, position + velocity * dt);
        Velocity = (next - position) / dt;
        if (UpdateRotation && Flat.LengthSquared(velocity) > 0.01f) TurnTowards(Flat.Yaw(velocity), dt);
        return next;
    }

    /// <summary>A push away from the agents that stand too close, up to about 2 per neighbour at full overlap.</summary>
    Vector3 Separation(Vector3 position)
    {
        var push = Vector3.Zero;
        if (crowd is null) return push;
        foreach (int slot in crowd.Near(position, Radius + 3f))
        {
            if (slot == CrowdSlot) continue;
            var other = crowd.AgentAt(slot);
            var away = Flat.Of(position - crowd.PositionAt(slot));
            float distance = Flat.Length(away);
            float room = Radius + other.Radius + PersonalSpace;
            if (distance >= room) continue;
            // Two agents on the same spot part in directions set by their slots.
            var direction = distance > 1e-4f ? away / distance : Flat.FromYaw(CrowdSlot * 2.4f);
            push += direction * (2f * (room - distance) / room);
        }
        return push;
    }

    /// <summary>Moves to a point over the mesh: through the polygon it is on or a neighbour, else to the nearest point of its ground.</summary>
    Vector3 KeepOnMesh(NavMesh navMesh, Vector3 from, Vector3 to)
    {
        var here = navMesh[polygon];
        if (here.Contains(to)) return OnSurface(here, to);
        foreach (var link in here.Links)
        {
            var next = navMesh[link.Neighbour];
            if ((next.Area & AreaMask) != 0 && next.Contains(to))
            {
                polygon = next.Index;
                return OnSurface(next, to);
            }
        }
        if (!navMesh.FindNearest(to, Flat.Distance(from, to) + 1f, AreaMask, out var nearest)) return from;
        polygon = nearest.Polygon;
        return nearest.Position;
    }

    void TurnTowards(float targetYaw, float dt)
    {
        float current = Flat.Yaw(Transform.Forward);
        float most = Angles.ToRadians(MathF.Max(AngularSpeed, 0f)) * dt;
        current += Math.Clamp(Flat.WrapAngle(targetYaw - current), -most, most);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, current);
    }

    static Vector3 MoveTowards(Vector3 from, Vector3 to, float most)
    {
        var change = to - from;
        float length = change.Length();
        return length <= most || length < 1e-6f ? to : from + change * (most / length);
    }
}
