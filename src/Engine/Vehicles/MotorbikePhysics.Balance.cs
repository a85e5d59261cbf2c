using System.Numerics;
using Shahar.Engine.Maths;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Vehicles;

public sealed partial class MotorbikePhysics
{
    /// <summary>How fast a roll of the body is taken out, per second.</summary>
    const float UprightRate = 15f;

    /// <summary>The most the body itself may pitch, degrees: up and down a kerb, not over on its nose or tail.</summary>
    const float MostPitch = 12f;

    float steer;
    float wheelbase = 1.3f;
    float rearAxle = -0.65f;
    float wheelie;

    /// <summary>The front wheel's angle now, degrees (smoothed and narrowed with speed).</summary>
    public float SteerAngle { get; private set; }

    /// <summary>How far the bike leans over now, degrees; positive to the right.</summary>
    public float Lean { get; private set; }

    /// <summary>How far the front wheel is lifted now, degrees.</summary>
    public float Wheelie => wheelie;

    /// <summary>Turns the bars towards the input at the steering speed; full lock narrows as the bike goes faster.</summary>
    void Steer(float dt, float speed)
    {
        float rate = tuning.SteerSpeed * dt * (MathF.Abs(Steering) < MathF.Abs(steer) ? 1.5f : 1f);
        steer += Math.Clamp(Steering - steer, -rate, rate);
        SteerAngle = steer * SteerLimit(speed);
        FrontWheel!.SteerAngle = SteerAngle;
    }

    /// <summary>Full lock at a speed: the angle of the tightest circle the bike can lean into there, plus a little.</summary>
    float SteerLimit(float speed)
    {
        float held = CorneringGrip * wheelbase / MathF.Max(speed * speed, 1e-3f);
        return MathF.Min(Angles.ToDegrees(MathF.Atan(held)) + tuning.SteerPastGrip, tuning.MaxSteerAngle);
    }

    /// <summary>The sideways acceleration the bike can corner at: what the tyres hold, or the full lean, whichever is less.</summary>
    float CorneringGrip => Gravity * MathF.Min(tuning.Grip, MathF.Tan(Angles.ToRadians(tuning.MaxLean)));

    /// <summary>
    /// The rider's balance: brings the bike's turning to the circle its front wheel points along, as far as the
    /// lean allows, so the bike neither ploughs on nor swings round.
    /// </summary>
    void AssistTurn(float speed)
    {
        if (!FrontWheel!.IsGrounded && !RearWheel!.IsGrounded) return;
        var b = body!;
        var up = Vector3.Transform(Vector3.UnitY, b.Rotation);
        float turning = Vector3.Dot(b.AngularVelocity, up);
        float steered = speed * MathF.Tan(Angles.ToRadians(SteerAngle)) / wheelbase;
        float most = CorneringGrip / MathF.Max(MathF.Abs(speed), 1f);
        float wanted = Math.Clamp(steered, -most, most);
        float change = (wanted - turning) * MathF.Min(tuning.TurnAssist * Clock.PhysicsStep, 1f);
        if (MathF.Abs(change) > 1e-4f) b.AngularVelocity += up * change;
    }

    /// <summary>
    /// Takes out the body's roll, and any pitch past <see cref="MostPitch"/> (a knock, a kerb taken badly), so that
    /// nothing tips the bike over or stands it on end.
    /// </summary>
    void KeepUpright()
    {
        var b = body!;
        var rotation = b.Rotation;
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var across = Vector3.Cross(Vector3.UnitY, forward);
        if (across.LengthSquared() < 1e-6f) return;
        across = Vector3.Normalize(across);
        float roll = MathF.Asin(Math.Clamp(Vector3.Dot(up, across), -1f, 1f));
        // A roll to the right is a turn the negative way about the forward axis: this turns it back.
        float wanted = roll * UprightRate;
        float rolling = Vector3.Dot(b.AngularVelocity, forward);
        float change = wanted - rolling;
        if (MathF.Abs(change) > 1e-4f) b.AngularVelocity += forward * change;

        var right = Vector3.Transform(Vector3.UnitX, rotation);
        float pitch = MathF.Asin(Math.Clamp(-forward.Y, -1f, 1f));
        float most = Angles.ToRadians(MostPitch);
        float past = pitch > most ? pitch - most : pitch < -most ? pitch + most : 0f;
        if (past == 0f) return;
        // Pitching nose down is a turn the positive way about the right axis: this turns the excess back.
        float pitching = Vector3.Dot(b.AngularVelocity, right);
        b.AngularVelocity += right * (-past * UprightRate - pitching);
    }

    /// <summary>Leans with the corner (by how hard the bike turns at its speed) and lifts the front on hard throttle.</summary>
    void FollowCorner(float dt, float speed)
    {
        var b = body!;
        var up = Vector3.Transform(Vector3.UnitY, b.Rotation);
        float turning = Vector3.Dot(b.AngularVelocity, up);
        float wanted = Angles.ToDegrees(MathF.Atan(speed * turning / Gravity));
        wanted = Math.Clamp(wanted, -tuning.MaxLean, tuning.MaxLean);
        Lean += (wanted - Lean) * (1f - MathF.Exp(-tuning.LeanSpeed * dt));

        float pull = Throttle * Throttle * Math.Clamp(1f - SpeedKmh / MathF.Max(tuning.WheelieBelowKmh, 1f), 0f, 1f);
        float lift = RearWheel!.IsGrounded && speed > -StandingSpeed ? tuning.WheelieAngle * pull : 0f;
        wheelie += (lift - wheelie) * (1f - MathF.Exp(-(lift > wheelie ? 4f : 3f) * dt));
    }

    /// <summary>Stands the bike straight at once: no lean, both wheels down.</summary>
    void StraightenUp()
    {
        Lean = 0f;
        wheelie = 0f;
        PoseFrame();
    }

    /// <summary>Turns the frame by the lean about the ground line and by the wheelie about the rear tyre's contact.</summary>
    void PoseFrame()
    {
        if (Frame is null) return;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -Angles.ToRadians(Lean)) *
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, -Angles.ToRadians(wheelie));
        var pivot = new Vector3(0f, 0f, rearAxle);
        Frame.LocalRotation = turn;
        Frame.LocalPosition = pivot - Vector3.Transform(pivot, turn);
    }
}
