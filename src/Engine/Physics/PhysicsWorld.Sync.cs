/*
 * Carries poses across a simulation step in both directions. Before the step, bodies and built
 * colliders whose transform version differs from the last synced one are brought into line, and
 * requested moves are started. After it, the poses of bodies that moved go back to their
 * transforms. Both passes rely on the lists and the pending queue kept by the registry, and need
 * the simulation to exist already.
 */
using System.Numerics;
using Jitter2.Dynamics;

namespace Shahar.Engine.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>Reads what game code moved: teleported bodies, requested moves, moved colliders.</summary>
    void SyncBeforeStep(float seconds)
    {
        foreach (var rb in bodies)
        {
            if (rb.Tf!.WorldVersion != rb.SyncedVersion)
            {
                rb.PlaceFromTransform();
                rb.Body!.SetActivationState(true);
            }
            if (rb.MoveRequested) StartMove(rb, seconds);
        }
        foreach (var c in colliders)
        {
            if (!c.Built) continue;
            int version = c.Tf!.WorldVersion;
            if (version == c.SyncedVersion) continue;
            c.SyncedVersion = version;
            Follow(c);
        }
        // Following a collider may only queue a rebuild or a mass change, so the queues are
        // emptied here, before the world steps.
        Flush();
    }

    /// <summary>Writes the poses of bodies that moved back to their transforms.</summary>
    void SyncAfterStep()
    {
        foreach (var rb in bodies)
        {
            var body = rb.Body!;
            if (rb.MoveRequested)
            {
                rb.MoveRequested = false;
                if (body.MotionType == MotionType.Kinematic)
                {
                    // The velocity was set only to reach the target within this one step; left in
                    // place, it would carry the body past it in the next.
                    body.Velocity = default;
                    body.AngularVelocity = default;
                }
                rb.WriteToTransform();
                continue;
            }
            bool moved = body.MotionType == MotionType.Dynamic
                ? body.IsActive
                : ((Vector3)body.Velocity).LengthSquared() > 0f || ((Vector3)body.AngularVelocity).LengthSquared() > 0f;
            if (moved) rb.WriteToTransform();
        }
    }

    /// <summary>Two rotations that differ by no more than float noise.</summary>
    internal static bool SameTurn(Quaternion a, Quaternion b) => MathF.Abs(Quaternion.Dot(a, b)) > 1f - 1e-7f;

    void StartMove(RigidBody rb, float seconds)
    {
        var body = rb.Body!;
        var rotation = rb.MoveRotationTarget;
        // The body's origin is its centre of mass, so the target is shifted by that offset, turned
        // to the target rotation.
        var target = rb.MoveTarget + Vector3.Transform(rb.CenterOfMass, rotation);
        if (body.MotionType != MotionType.Kinematic)
        {
            body.Position = target;
            body.Orientation = rotation;
            body.SetActivationState(true);
            return;
        }
        body.Velocity = (target - (Vector3)body.Position) / seconds;
        Quaternion current = body.Orientation;
        var turn = Quaternion.Normalize(rotation * Quaternion.Conjugate(current));
        // A quaternion and its negative are the same rotation; a non-negative W picks the shorter
        // way round, at most half a turn.
        if (turn.W < 0f) turn = -turn;
        float half = MathF.Acos(Math.Clamp(turn.W, -1f, 1f));
        float sin = MathF.Sin(half);
        // The vector part is the axis times sin(half), so dividing by sin gives a unit axis. A 90
        // degree turn in 0.02 s has half = 0.785 and gives about 78.5 rad/s. Near zero there is no
        // usable axis.
        body.AngularVelocity = sin > 1e-6f && !rb.FreezeRotation
            ? new Vector3(turn.X, turn.Y, turn.Z) / sin * (2f * half / seconds)
            : Vector3.Zero;
    }

    /// <summary>A collider whose transform changed: move its static body, re-place its shape, or rebuild it.</summary>
    void Follow(Collider c)
    {
        var tf = c.Tf!;
        if (c.StaticBody is { } own)
        {
            // Shapes are built for one scale, and a collider now under a live body must become
            // part of it; both need a rebuild.
            if (tf.LossyScale != c.BuiltScale || c.FindBody(liveOnly: true) is not null)
            {
                MarkPending(c);
                return;
            }
            c.StaticPose(out var position, out var rotation);
            own.Position = position;
            own.Orientation = rotation;
            if (!c.Movable) SceneryMoved();
            return;
        }
        if (c.Attached is not { } rb) return;
        if (tf.LossyScale != c.BuiltScale)
        {
            MarkPending(c);
            return;
        }
        // PERF: a collider on the body's own object always sits at the body's origin; skip the rest.
        if (c.Owner == rb.Owner || c.Shape is null) return;
        if (c.FindBody(liveOnly: true) != rb)
        {
            MarkPending(c);
            return;
        }
        var oldPosition = c.PlacedPosition;
        var oldRotation = c.PlacedRotation;
        Place(c, rb, out var translation, out var turned);
        // Place has already overwritten the stored pose, hence the copies. The limit is a squared
        // distance: 1e-8 means 0.1 mm. Restoring the old pose lets slow drift add up until it
        // passes the limit.
        if (Vector3.DistanceSquared(oldPosition, c.PlacedPosition) < 1e-8f && SameTurn(oldRotation, c.PlacedRotation))
        {
            // Only float noise from the body's own write-back: keep the shape as it was.
            c.PlacedPosition = oldPosition;
            c.PlacedRotation = oldRotation;
            return;
        }
        c.Shape.Place(translation, turned);
        rb.Body!.SetActivationState(true);
        // Moving a shape changes the inertia about the centre of mass, even though the mass stays
        // as set.
        MassChanged(rb);
    }
}
