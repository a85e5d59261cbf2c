using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Engine.Vehicles;

namespace Shahar.Content.Vehicles;

/// <summary>
/// Puts a wheel model where its wheel collider has the wheel (steering, spin and suspension travel) while the car's
/// body is simulated, that is while the player drives it or a wreck flies; a kinematic car's wheels are left alone.
/// </summary>
/// <remarks>
/// With two colliders (an auto-rickshaw's close front pair) the model sits between them. A model in a frame that
/// leans with the vehicle (a motorbike's) takes its pose as it would be on the upright body, and leans with the frame.
/// </remarks>
public sealed class WheelModel : Behaviour
{
    /// <summary>The colliders it follows: one, or the pair it stands for.</summary>
    public WheelCollider[] Wheels = [];

    /// <summary>The model's parent leans on the vehicle's body: its pose is set relative to the body.</summary>
    public bool InFrame;

    [NotCopied] RigidBody? body;

    protected override void OnStart() => body = GetComponentInParent<RigidBody>();

    protected override void OnLateFrame()
    {
        if (body is null || body.IsKinematic || Wheels.Length == 0) return;
        var position = Vector3.Zero;
        var rotation = Quaternion.Identity;
        for (int i = 0; i < Wheels.Length; i++)
        {
            Wheels[i].GetWorldPose(out var at, out var turned);
            position += at;
            if (i == 0) rotation = turned;
        }
        position /= Wheels.Length;
        if (!InFrame)
        {
            Transform.SetPositionAndRotation(position, rotation);
            return;
        }
        var upright = body.Transform;
        Transform.LocalPosition = upright.InverseTransformPoint(position);
        Transform.LocalRotation = Quaternion.Inverse(upright.Rotation) * rotation;
    }
}
