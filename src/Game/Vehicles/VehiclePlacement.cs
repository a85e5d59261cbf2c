namespace Shahar.Game.Vehicles;

/// <summary>
/// Where a vehicle can be put down near a point: upright, facing a given way, a little above the ground, where its
/// body overlaps nothing solid (no wall, vehicle or person) and no wall stands between it and the one who asked.
/// Setting a car back on its wheels and bringing one with the phone both use it.
/// </summary>
public static class VehiclePlacement
{
    const float GroundSearch = 4f;
    // Ground farther above or below the point than this is a roof, a wall's top or a ditch, not where it was meant to go.
    const float GroundStep = 1.5f;
    static readonly float[] lifts = [0.25f, 0.8f];
    // The point first, then beside, behind and ahead of it, in the vehicle's own frame and in steps of its own size.
    static readonly Vector2[] spots = [new(0f, 0f), new(1f, 0f), new(-1f, 0f), new(0f, -1f), new(0f, 1f), new(1f, -1f), new(-1f, -1f), new(1f, 1f), new(-1f, 1f)];
    // Room between the vehicle at one spot and at the next: a door's width beside it, a hand's behind.
    static readonly Vector2 spotGap = new(0.7f, 0.1f);
    static readonly Vector3 fallbackSize = new(1.9f, 1.5f, 4.4f);
    static readonly List<Collider> found = [];

    /// <summary>
    /// The first spot near <paramref name="near"/> that the vehicle fits, facing <paramref name="heading"/> (radians
    /// about the vertical, from +Z) and in plain sight of <paramref name="seenFrom"/>; null when none does.
    /// </summary>
    public static (Vector3 Position, Quaternion Rotation)? Find(SceneObject vehicle, Vector3 near, float heading, Vector3 seenFrom)
    {
        var (center, size) = LocalBox(vehicle);
        var upright = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading);
        var step = new Vector2(size.X, size.Z) + spotGap;
        foreach (var spot in spots)
        {
            var ground = near + Vector3.Transform(new Vector3(spot.X * step.X, 0f, spot.Y * step.Y), upright);
            if (!Physics.RayCast(ground + Vector3.UnitY * GroundSearch, -Vector3.UnitY, out var hit, 2f * GroundSearch, ignore: vehicle)) continue;
            // Never on top of a person or another vehicle, nor up on a wall.
            if (hit.RigidBody is not null || hit.Collider is CharacterMover || MathF.Abs(hit.Point.Y - near.Y) > GroundStep) continue;
            foreach (float lift in lifts)
            {
                var position = hit.Point + Vector3.UnitY * lift;
                var middle = position + Vector3.Transform(center, upright);
                if (Physics.OverlapBox(middle, size, upright, found, ignore: vehicle) > 0) continue;
                // A spot the body fits beyond a wall is still on the other side of it.
                if (Physics.LineTest(seenFrom, middle, out _, ignore: vehicle)) continue;
                return (position, upright);
            }
        }
        return null;
    }

    /// <summary>Sets the vehicle at a spot, standing still.</summary>
    public static void Put(SceneObject vehicle, (Vector3 Position, Quaternion Rotation) spot)
    {
        vehicle.Transform.SetPositionAndRotation(spot.Position, spot.Rotation);
        if (vehicle.GetComponent<RigidBody>() is not { } body) return;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
        body.WakeUp();
    }

    /// <summary>Which way a vehicle faces, about the vertical; a nose pointing up or down faces the way its roof does.</summary>
    public static float Heading(Transform t)
    {
        var flat = new Vector3(t.Forward.X, 0f, t.Forward.Z);
        if (flat.LengthSquared() < 0.04f) flat = new Vector3(t.Up.X, 0f, t.Up.Z) * MathF.Sign(-t.Forward.Y);
        return flat.LengthSquared() < 1e-6f ? 0f : MathF.Atan2(flat.X, flat.Z);
    }

    /// <summary>
    /// The box round a vehicle's solid boxes in its own frame, a little larger, so it is not placed touching anything;
    /// a vehicle waiting inactive to be brought is measured too.
    /// </summary>
    public static (Vector3 Center, Vector3 Size) LocalBox(SceneObject vehicle)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var box in vehicle.GetComponentsInChildren<BoxCollider>(includeInactive: true))
        {
            if (box.IsTrigger || !box.Enabled || !Shown(box.Transform, vehicle.Transform)) continue;
            var half = box.Size / 2f;
            for (int corner = 0; corner < 8; corner++)
            {
                var local = box.Center + new Vector3((corner & 1) == 0 ? -half.X : half.X, (corner & 2) == 0 ? -half.Y : half.Y, (corner & 4) == 0 ? -half.Z : half.Z);
                var p = vehicle.Transform.InverseTransformPoint(box.Transform.TransformPoint(local));
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }
        if (min.X > max.X) return (new Vector3(0f, fallbackSize.Y / 2f, 0f), fallbackSize);
        return ((min + max) / 2f, max - min + new Vector3(0.1f));
    }

    // A part switched off below the vehicle's root (a wreck's or a rider's) is not part of its body.
    static bool Shown(Transform part, Transform root)
    {
        for (var t = part; t != root && t is not null; t = t.Parent)
            if (!t.SceneObject.ActiveSelf) return false;
        return true;
    }
}
