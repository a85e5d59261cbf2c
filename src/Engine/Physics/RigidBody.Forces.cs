using System.Numerics;
using Jitter2.LinearMath;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Physics;

public sealed partial class RigidBody
{
    /// <summary>Pushes the body at its centre of mass.</summary>
    /// <remarks>Forces act at once, as an impulse over one physics step: call it from the physics step.</remarks>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!Pushable) return;
        JVector impulse = LinearImpulse(force, mode);
        Body!.ApplyImpulse(impulse, wakeup: true);
    }

    /// <summary>Pushes the body at a world point, which also turns it.</summary>
    /// <remarks>With <paramref name="wakeUp"/> false the push leaves a body that was asked to sleep to fall asleep.</remarks>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force, bool wakeUp = true)
    {
        if (!Pushable) return;
        JVector impulse = LinearImpulse(force, mode);
        JVector at = position;
        Body!.ApplyImpulse(impulse, at, wakeUp);
    }

    /// <summary>Pushes the body along a direction given in its own frame.</summary>
    public void AddRelativeForce(Vector3 localForce, ForceMode mode = ForceMode.Force) =>
        AddForce(Vector3.Transform(localForce, Rotation), mode);

    /// <summary>Turns the body about an axis in world space (the length is the torque).</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!Pushable || freezeRotation) return;
        var body = Body!;
        Vector3 change = mode switch
        {
            ForceMode.Force => ByInverseInertia(body, torque * Clock.PhysicsStep),
            ForceMode.Impulse => ByInverseInertia(body, torque),
            ForceMode.Acceleration => torque * Clock.PhysicsStep,
            _ => torque,
        };
        body.AngularVelocity = (Vector3)body.AngularVelocity + change;
        body.SetActivationState(true);
    }

    /// <summary>Turns the body about an axis given in its own frame.</summary>
    public void AddRelativeTorque(Vector3 localTorque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Vector3.Transform(localTorque, Rotation), mode);

    /// <summary>The velocity of the body's material at a world point, turning included.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint) =>
        Velocity + Vector3.Cross(AngularVelocity, worldPoint - WorldCenterOfMass);

    /// <summary>
    /// How much the velocity at a world point along a unit direction changes per newton second applied
    /// there along it (for wheel and tyre models).
    /// </summary>
    public float InverseMassAt(Vector3 worldPoint, Vector3 direction)
    {
        if (!Pushable) return 0f;
        var arm = Vector3.Cross(worldPoint - WorldCenterOfMass, direction);
        return 1f / mass + Vector3.Dot(arm, ByInverseInertia(Body!, arm));
    }

    /// <summary>Dynamic and in the world, with the mass and shapes set since the last step already applied.</summary>
    bool Pushable
    {
        get
        {
            World?.Flush();
            return Body is not null && !isKinematic;
        }
    }

    Vector3 LinearImpulse(Vector3 force, ForceMode mode) => mode switch
    {
        ForceMode.Force => force * Clock.PhysicsStep,
        ForceMode.Acceleration => force * (mass * Clock.PhysicsStep),
        ForceMode.Impulse => force,
        _ => force * mass,
    };

    static Vector3 ByInverseInertia(Jitter2.Dynamics.RigidBody body, Vector3 v)
    {
        JVector local = v;
        return JVector.Transform(local, body.Data.InverseInertiaWorld);
    }
}
