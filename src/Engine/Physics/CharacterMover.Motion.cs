using System.Numerics;
using Jitter2.Collision.Shapes;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Physics;

public sealed partial class CharacterMover
{
    const int MaxSlides = 4;
    const float EdgeProbeInset = 0.02f;
    const float EdgeProbeHeight = 0.05f;

    float MinGroundY => MathF.Cos(Angles.ToRadians(slopeLimit));

    /// <summary>Rise, walk (trying a step when blocked), fall, then find the ground.</summary>
    void Run(PhysicsWorld physics, CapsuleShape capsule, ref Vector3 position, Vector3 displacement)
    {
        bool wasGrounded = grounded;
        var found = CollisionFlags.None;
        if (displacement.Y > 0f)
            position = Slide(physics, capsule, position, new Vector3(0f, displacement.Y, 0f), false, false, ref found);
        var walk = new Vector3(displacement.X, 0f, displacement.Z);
        if (walk.LengthSquared() > 1e-12f)
        {
            var plainFlags = CollisionFlags.None;
            var plain = Slide(physics, capsule, position, walk, true, false, ref plainFlags);
            bool blocked = (plainFlags & CollisionFlags.Sides) != 0;
            if (blocked && wasGrounded && stepOffset > 0f && displacement.Y <= 0f &&
                TryStep(physics, capsule, position, walk, plain, out var stepped, ref found))
            {
                position = stepped;
            }
            else
            {
                position = plain;
                found |= plainFlags;
            }
        }
        if (displacement.Y < 0f)
            position = Slide(physics, capsule, position, new Vector3(0f, displacement.Y, 0f), false, true, ref found);
        float reach = wasGrounded && displacement.Y <= 0f ? stepOffset : 0.01f;
        grounded = FindGround(physics, capsule, ref position, reach);
        found &= ~CollisionFlags.Below;
        if (grounded) found |= CollisionFlags.Below;
        flags = found;
    }

    /// <summary>
    /// Collide-and-slide: move until blocked, then along the surface, a few times. For walking, slopes too
    /// steep to stand on act as vertical walls so that they cannot be climbed; for falling, walkable ground
    /// stops the move instead of being slid along.
    /// </summary>
    Vector3 Slide(PhysicsWorld physics, CapsuleShape capsule, Vector3 position, Vector3 move, bool steepAsWalls,
        bool landOnGround, ref CollisionFlags found)
    {
        float minGround = MinGroundY;
        var lastPlane = Vector3.Zero;
        for (int i = 0; i < MaxSlides; i++)
        {
            float length = move.Length();
            if (length < 1e-6f) break;
            var unit = move / length;
            if (!physics.SweepCapsule(capsule, position, unit, length + skinWidth, this, out var hit))
            {
                position += move;
                break;
            }
            if (hit.Distance <= 0f && hit.Normal == Vector3.Zero)
            {
                // Started inside something: get out, then try again.
                if (physics.Depenetrate(capsule, ref position, skinWidth, this)) continue;
                position += move;
                break;
            }
            var n = hit.Normal;
            bool walkable = n.Y >= minGround;
            if (walkable) found |= CollisionFlags.Below;
            else if (n.Y < -0.5f) found |= CollisionFlags.Above;
            else found |= CollisionFlags.Sides;
            var plane = n;
            if (steepAsWalls && !walkable && n.Y > 0f)
            {
                var flat = new Vector3(n.X, 0f, n.Z);
                if (flat.LengthSquared() > 1e-8f) plane = Vector3.Normalize(flat);
            }
            // Stop where the gap measured along the normal is the skin, not along the move.
            float approach = MathF.Max(-Vector3.Dot(unit, n), 0f);
            float travel = approach > 1e-3f ? hit.Distance - skinWidth / approach : hit.Distance - skinWidth;
            travel = Math.Clamp(travel, 0f, length);
            position += unit * travel;
            float gap = (hit.Distance - travel) * approach;
            if (approach > 1e-3f && gap < skinWidth) position += plane * (skinWidth - gap);
            if (landOnGround && walkable) break;
            var remaining = unit * (length - travel);
            float into = Vector3.Dot(remaining, plane);
            if (into < 0f) remaining -= plane * into;
            if (lastPlane != Vector3.Zero && Vector3.Dot(remaining, lastPlane) < 0f)
            {
                // In a corner: only the line where the two surfaces meet is left.
                var crease = Vector3.Cross(lastPlane, plane);
                remaining = crease.LengthSquared() > 1e-8f
                    ? Vector3.Normalize(crease) * Vector3.Dot(remaining, Vector3.Normalize(crease))
                    : Vector3.Zero;
            }
            lastPlane = plane;
            move = remaining;
        }
        return position;
    }

    /// <summary>Up by the step offset, across, and back down onto a walkable top; kept only if it got further.</summary>
    bool TryStep(PhysicsWorld physics, CapsuleShape capsule, Vector3 position, Vector3 walk, Vector3 plain,
        out Vector3 stepped, ref CollisionFlags found)
    {
        stepped = position;
        float rise = stepOffset;
        if (physics.SweepCapsule(capsule, position, Vector3.UnitY, stepOffset + skinWidth, this, out var ceiling))
            rise = MathF.Max(ceiling.Distance - skinWidth, 0f);
        if (rise < 1e-4f) return false;
        var acrossFlags = CollisionFlags.None;
        var across = Slide(physics, capsule, position + new Vector3(0f, rise, 0f), walk, true, false, ref acrossFlags);
        if (!physics.SweepCapsule(capsule, across, -Vector3.UnitY, rise + 2f * skinWidth, this, out var top) ||
            top.Normal == Vector3.Zero || !Walkable(physics, top, out float support))
            return false;
        // Resting on the edge of something higher than a step is no step: climbing on from there would ratchet up.
        float feet = position.Y - capsule.Length * 0.5f - capsule.Radius;
        if (support > feet + stepOffset + skinWidth) return false;
        var landed = across - new Vector3(0f, top.Distance - skinWidth, 0f);
        if (Flat.Of(landed - position).Length() <= Flat.Of(plain - position).Length() + 1e-4f) return false;
        stepped = landed;
        found |= acrossFlags;
        return true;
    }

    /// <summary>Sweeps down a little; on walkable ground, settles at the skin gap above it.</summary>
    bool FindGround(PhysicsWorld physics, CapsuleShape capsule, ref Vector3 position, float reach)
    {
        groundNormal = Vector3.UnitY;
        for (int attempt = 0; attempt < 2; attempt++)
        {
            var from = position + new Vector3(0f, skinWidth, 0f);
            if (!physics.SweepCapsule(capsule, from, -Vector3.UnitY, 2f * skinWidth + reach, this, out var hit)) return false;
            if (hit.Distance <= 0f && hit.Normal == Vector3.Zero)
            {
                if (!physics.Depenetrate(capsule, ref position, skinWidth, this)) return false;
                continue;
            }
            if (!Walkable(physics, hit, out _)) return false;
            position = from - new Vector3(0f, hit.Distance - skinWidth, 0f);
            groundNormal = hit.Normal;
            return true;
        }
        return false;
    }

    /// <summary>
    /// Flat enough to stand on, and the height of what is stood on. A rounded bottom meeting an edge gets a
    /// tilted normal, so then the surface just past the edge decides.
    /// </summary>
    bool Walkable(PhysicsWorld physics, RayHit hit, out float supportHeight)
    {
        float minGround = MinGroundY;
        supportHeight = hit.Point.Y;
        if (hit.Normal.Y >= minGround) return true;
        if (hit.Normal.Y <= 0f) return false;
        var inward = -Flat.Of(hit.Normal);
        if (inward.LengthSquared() < 1e-8f) return false;
        var probe = hit.Point + Vector3.Normalize(inward) * EdgeProbeInset + new Vector3(0f, EdgeProbeHeight, 0f);
        if (!physics.ProbeRay(probe, -Vector3.UnitY, 2f * EdgeProbeHeight, this, out var surface) ||
            surface.Normal.Y < minGround)
            return false;
        supportHeight = surface.Point.Y;
        return true;
    }
}
