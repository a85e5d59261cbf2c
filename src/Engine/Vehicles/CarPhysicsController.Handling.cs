using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Vehicles;

public partial class CarPhysicsController
{
    const float AirDensity = 1.225f;

    float steer;
    float wheelbase = 2.6f;

    /// <summary>The front wheels' angle now, degrees (smoothed and narrowed with speed).</summary>
    public float SteerAngle { get; private set; }

    /// <summary>Puts the tuning into the body and the wheels: mass, centre of mass, springs, grip.</summary>
    void ApplyTuning()
    {
        var b = body!;
        b.Mass = tuning.Mass;
        b.Drag = 0f;
        int count = Wheels.Count;
        if (count == 0) return;
        var mounts = Vector3.Zero;
        foreach (var w in Wheels) mounts += b.Transform.InverseTransformPoint(w.Transform.Position);
        mounts /= count;
        wheelbase = Wheelbase(b);
        b.CenterOfMass = new Vector3(mounts.X, mounts.Y + tuning.CenterOfMassHeight, mounts.Z + tuning.CenterOfMassForward);

        float corner = tuning.Mass / count;
        float omega = 2f * MathF.PI * tuning.SuspensionFrequency;
        float spring = corner * omega * omega;
        float damper = 2f * tuning.SuspensionDamping * MathF.Sqrt(spring * corner);
        for (int i = 0; i < count; i++)
        {
            var w = Wheels[i];
            w.Radius = tuning.WheelRadius;
            w.SuspensionDistance = tuning.SuspensionDistance;
            w.SuspensionSpring = spring;
            w.SuspensionDamper = damper;
            w.TyreForceRaise = tuning.TyreForceRaise;
            float grip = tuning.Grip * (IsFront(i) ? 1f : tuning.RearGrip);
            w.ForwardFriction = WheelFrictionCurve.Forward with { Stiffness = grip };
            w.SidewaysFriction = WheelFrictionCurve.Sideways with { Stiffness = grip };
        }
    }

    /// <summary>Turns the front pair towards the input at the steering speed; full lock narrows as the car goes faster.</summary>
    void Steer(float dt, float speed)
    {
        float rate = tuning.SteerSpeed * dt * (MathF.Abs(Steering) < MathF.Abs(steer) ? 1.5f : 1f);
        steer += Math.Clamp(Steering - steer, -rate, rate);
        SteerAngle = steer * SteerLimit(speed);
        for (int i = 0; i < Wheels.Count && i < 2; i++) Wheels[i].SteerAngle = SteerAngle;
    }

    /// <summary>Full lock at a speed: the wheels' angle on the tightest circle the tyres hold there, plus a little.</summary>
    /// <remarks>Keyboard steering is all or nothing, so full lock is what every corner gets: past the grip it would only plough.</remarks>
    float SteerLimit(float speed)
    {
        float held = tuning.Grip * 9.81f * wheelbase / MathF.Max(speed * speed, 1e-3f);
        float angle = Angles.ToDegrees(MathF.Atan(held)) + tuning.SteerPastGrip;
        return MathF.Min(angle, tuning.MaxSteerAngle);
    }

    /// <summary>Each axle's bar pushes its more compressed wheel up and the other down, which holds the car level.</summary>
    void ApplyAntiRoll(bool wake)
    {
        var b = body!;
        var up = Vector3.Transform(Vector3.UnitY, b.Rotation);
        for (int i = 0; i + 1 < Wheels.Count; i += 2)
        {
            var left = Wheels[i];
            var right = Wheels[i + 1];
            float push = (left.Compression - right.Compression) * tuning.AntiRoll;
            if (push == 0f) continue;
            if (left.IsGrounded) b.AddForceAtPosition(up * push, left.Transform.Position, ForceMode.Force, wake);
            if (right.IsGrounded) b.AddForceAtPosition(up * -push, right.Transform.Position, ForceMode.Force, wake);
        }
    }

    /// <summary>
    /// Stability control: eases the car's turning towards the turn its front wheels point along, as far as the
    /// tyres can hold it, so a slide the driver does not hold with the handbrake dies out.
    /// </summary>
    void Stabilise(float speed)
    {
        if (tuning.StabilityControl <= 0f || Handbrake > 0f || MathF.Abs(speed) < 5f) return;
        int grounded = 0;
        foreach (var w in Wheels)
            if (w.IsGrounded) grounded++;
        if (grounded < 3) return;
        var b = body!;
        var up = Vector3.Transform(Vector3.UnitY, b.Rotation);
        float turning = Vector3.Dot(b.AngularVelocity, up);
        float steered = speed * MathF.Tan(Angles.ToRadians(SteerAngle)) / wheelbase;
        float held = tuning.Grip * 9.81f / MathF.Abs(speed);
        float wanted = Math.Clamp(steered, -held, held);
        float excess = turning - wanted;
        // NOTE: only the turning past what the steering asks for is taken out; a car that turns less is left to the tyres.
        if (turning == 0f || MathF.Sign(excess) != MathF.Sign(turning)) return;
        b.AddTorque(up * (-excess * tuning.StabilityControl), ForceMode.Acceleration);
    }

    /// <summary>Air drag against the motion and downforce with speed, from the velocity the step began with.</summary>
    /// <remarks>Below walking pace both are a few newtons, and pushing would keep a parked car awake.</remarks>
    void Aero(Vector3 v)
    {
        var b = body!;
        float speed = v.Length();
        if (speed < 1f) return;
        var drag = -0.5f * AirDensity * tuning.DragArea * speed * v;
        float along = Vector3.Dot(v, Heading);
        var down = Vector3.Transform(-Vector3.UnitY, b.Rotation) * (tuning.Downforce * along * along);
        b.AddForce(drag + down);
    }

    /// <summary>From the front pair to the middle of the other wheels, metres.</summary>
    float Wheelbase(RigidBody b)
    {
        if (Wheels.Count < 3) return 2.6f;
        float front = 0f, rear = 0f;
        for (int i = 0; i < Wheels.Count; i++)
        {
            float z = b.Transform.InverseTransformPoint(Wheels[i].Transform.Position).Z;
            if (IsFront(i)) front += z / 2f;
            else rear += z / (Wheels.Count - 2);
        }
        return MathF.Max(front - rear, 0.5f);
    }

    bool IsFront(int wheelIndex) => wheelIndex < 2;
}
