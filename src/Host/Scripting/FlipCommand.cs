/*
 * Rolls the driven vehicle a quarter turn about its own forward axis, then shifts it vertically
 * until the lowest corner of its turned box sits just above the ground.
 */
using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Player;
using Shahar.Game.Vehicles;

namespace Shahar.Host.Scripting;

/// <summary><c>flip</c>: turns the vehicle the player drives onto its side, resting on the ground where it stood, to try the reset on.</summary>
public sealed class FlipCommand : IScriptCommand
{
    const float Clearance = 0.02f;

    /// <summary>Reads the command's arguments.</summary>
    public static IScriptCommand Read(ScriptArguments args)
    {
        args.Expect(0, 0, "nothing");
        return new FlipCommand();
    }

    /// <inheritdoc />
    public void Apply(ScriptContext context)
    {
        var vehicle = PlayerController.PlayerInACar ? SceneObject.FindWithTag(TagName.PLAYERCAR) : null;
        if (vehicle is null)
        {
            context.Fail("flip: the player drives no vehicle");
            return;
        }
        var t = vehicle.Transform;
        t.SetPositionAndRotation(t.Position, Quaternion.CreateFromAxisAngle(t.Forward, MathF.PI / 2f) * t.Rotation);
        // The ray runs from 3 above the vehicle's position to 3 below, skipping the vehicle
        // itself; with no hit, its own height serves as ground.
        float ground = Physics.RayCast(t.Position + Vector3.UnitY * 3f, -Vector3.UnitY, out var hit, 6f, ignore: vehicle) ? hit.Point.Y : t.Position.Y;
        var (center, size) = VehiclePlacement.LocalBox(vehicle);
        float lowest = float.MaxValue;
        // Bits 0, 1 and 2 pick the sign on X, Y and Z: corner 5 (binary 101) is +X, -Y, +Z.
        for (int corner = 0; corner < 8; corner++)
        {
            var local = center + size / 2f * new Vector3((corner & 1) == 0 ? -1f : 1f, (corner & 2) == 0 ? -1f : 1f, (corner & 4) == 0 ? -1f : 1f);
            lowest = MathF.Min(lowest, t.TransformPoint(local).Y);
        }
        // With ground 10 and lowest 9.2 it rises 0.82; a lowest corner above the clearance brings
        // it down.
        t.Position += Vector3.UnitY * (ground + Clearance - lowest);
        if (vehicle.GetComponent<RigidBody>() is { } body)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
    }
}
