using System.Numerics;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Vehicles;

public partial class CarPhysicsController
{
    const float ShiftSeconds = 0.15f;
    const float Efficiency = 0.85f;
    const float ToRpm = 60f / (2f * MathF.PI);
    const float StandingSpeed = 0.5f;

    /// <summary>The brake a standing car holds itself with, in g: enough for a 35° slope.</summary>
    const float HoldingBrake = 0.6f;

    static readonly float brakeCone = MathF.Cos(Angles.ToRadians(BrakeWithinDegrees));

    int gear = 1;
    float shiftTimer;
    float engineRpm;

    /// <summary>The gear: 1 and up forward, −1 reverse.</summary>
    public int Gear => gear;

    /// <summary>The engine's speed, revolutions per minute.</summary>
    public float EngineRpm => engineRpm;

    /// <summary>The engine's speed from idle (0) to the redline (1), for the engine sound's pitch.</summary>
    public float EngineRevs => Math.Clamp((engineRpm - tuning.IdleRpm) / MathF.Max(tuning.RedlineRpm - tuning.IdleRpm, 1f), 0f, 1f);

    /// <summary>How hard the engine works, 0 to 1, for the engine sound's loudness.</summary>
    public float EngineLoad { get; private set; }

    /// <summary>Engine, gears and brakes: sets every wheel's motor and brake torque for this step.</summary>
    void Power(float dt, float speed)
    {
        var v = body!.Velocity;
        float moving = v.Length();
        bool goingForward = moving > BrakeAboveSpeed && Vector3.Dot(v, Heading) > moving * brakeCone;
        float brake = goingForward ? FootBrake : 0f;
        float reverse = goingForward || Throttle > 0f ? 0f : FootBrake;
        float drive = Throttle > 0f ? Throttle : -reverse;
        IsBraking = brake > 0f;

        ChooseGear(dt, drive, speed);
        float torque = DriveTorque(dt, drive, speed);
        int driven = DrivenCount();
        float perWheelBrake = tuning.BrakeDeceleration * tuning.Mass * brake / Wheels.Count * tuning.WheelRadius;
        float engineBrake = drive == 0f && MathF.Abs(speed) > 1f && driven > 0
            ? tuning.EngineBraking * tuning.Mass / driven * tuning.WheelRadius
            : 0f;
        float hold = drive == 0f && brake == 0f && MathF.Abs(speed) < StandingSpeed
            ? HoldingBrake * 9.81f * tuning.Mass / Wheels.Count * tuning.WheelRadius
            : 0f;

        for (int i = 0; i < Wheels.Count; i++)
        {
            var w = Wheels[i];
            bool drives = Drives(i);
            float motor = drives && driven > 0 ? torque / driven : 0f;
            float limit = w.TractionLimit;
            if (tuning.TractionControl > 0f)
            {
                // NOTE: a driven rear tyre that slides sideways gets less drive so that it grips again, as
                // stability control does: otherwise full throttle holds a rear-drive car in a spin. The
                // front keeps its drive, which is what pulls a car straight.
                float sliding = IsFront(i) ? 0f : Math.Clamp((MathF.Abs(w.SideSlip) - 0.05f) * 4f, 0f, 0.9f);
                float allowed = tuning.TractionControl * limit * (1f - sliding);
                motor = Math.Clamp(motor, -allowed, allowed);
            }
            w.MotorTorque = motor;

            float bias = Wheels.Count > 2 ? (IsFront(i) ? 1.15f : 0.85f) : 1f;
            // NOTE: the foot brake stops short of locking a wheel (as anti-lock brakes do), so the car steers while braking.
            float braking = MathF.Min(perWheelBrake * bias, limit > 0f ? 0.98f * limit : perWheelBrake * bias);
            braking += hold + (drives ? engineBrake : 0f);
            float grip = tuning.Grip;
            if (!IsFront(i))
            {
                braking += tuning.HandbrakeTorque * Handbrake;
                grip *= tuning.RearGrip * (1f - (1f - tuning.HandbrakeGrip) * Handbrake);
            }
            w.BrakeTorque = braking;
            w.SidewaysFriction = w.SidewaysFriction with { Stiffness = grip };
        }
    }

    /// <summary>Reverse for the backward drive, first gear for forward, then up and down with the road speed.</summary>
    void ChooseGear(float dt, float drive, float speed)
    {
        shiftTimer = MathF.Max(0f, shiftTimer - dt);
        if (drive < 0f) gear = -1;
        else if (drive > 0f && gear < 1) gear = 1;
        else if (drive == 0f && gear < 0 && speed > StandingSpeed) gear = 1;
        else if (drive == 0f && gear > 0 && speed < -StandingSpeed) gear = -1;
        if (gear < 1) return;

        float wheelRpm = MathF.Abs(speed) / tuning.WheelRadius * ToRpm;
        float rpm = wheelRpm * Ratio(gear) * tuning.FinalDrive;
        float shiftUp = tuning.RedlineRpm * (0.55f + 0.35f * drive);
        if (rpm > shiftUp && gear < tuning.GearRatios.Count)
        {
            gear++;
            shiftTimer = ShiftSeconds;
        }
        else if (gear > 1 && rpm < tuning.RedlineRpm * 0.35f) gear--;
    }

    /// <summary>The torque on all driven wheels together, newton metres; sets the engine's speed and load on the way.</summary>
    float DriveTorque(float dt, float drive, float speed)
    {
        float wheelRpm = DrivenWheelRpm();
        float ratio = Ratio(gear) * tuning.FinalDrive;
        float fromWheels = wheelRpm * ratio;
        float launch = MathF.Abs(gear) == 1 ? tuning.IdleRpm + MathF.Abs(drive) * (0.6f * tuning.PeakTorqueRpm - tuning.IdleRpm) : 0f;
        float target = MathF.Max(MathF.Max(fromWheels, launch), tuning.IdleRpm);
        engineRpm += (MathF.Min(target, tuning.RedlineRpm) - engineRpm) * MathF.Min(1f, 12f * dt);

        float top = (gear < 0 ? tuning.ReverseTopSpeedKmh : tuning.TopSpeedKmh) / 3.6f;
        float along = gear < 0 ? -speed : speed;
        float governor = Math.Clamp((top - along) / (0.04f * top), 0f, 1f);
        EngineLoad = shiftTimer > 0f ? 0f : MathF.Abs(drive) * governor;
        if (EngineLoad == 0f || fromWheels >= tuning.RedlineRpm) return 0f;
        // In first and reverse the clutch slips at a start, so the engine pulls from its launch revs.
        float torque = TorqueAt(MathF.Max(MathF.Max(fromWheels, launch), tuning.IdleRpm)) * EngineLoad * ratio * Efficiency;
        return gear < 0 ? -torque : torque;
    }

    /// <summary>The engine's torque curve: rising from idle to the peak, falling off towards the redline.</summary>
    float TorqueAt(float rpm)
    {
        float peak = tuning.PeakTorqueRpm;
        if (rpm <= peak)
        {
            float rise = Math.Clamp((rpm - tuning.IdleRpm) / MathF.Max(peak - tuning.IdleRpm, 1f), 0f, 1f);
            return tuning.PeakTorque * (0.7f + 0.3f * rise);
        }
        float fall = Math.Clamp((rpm - peak) / MathF.Max(tuning.RedlineRpm - peak, 1f), 0f, 1f);
        return tuning.PeakTorque * (1f - 0.3f * fall * fall);
    }

    float Ratio(int g) => g < 0 ? tuning.ReverseRatio : tuning.GearRatios[Math.Clamp(g, 1, tuning.GearRatios.Count) - 1];

    float DrivenWheelRpm()
    {
        float sum = 0f;
        int count = 0;
        for (int i = 0; i < Wheels.Count; i++)
        {
            if (!Drives(i)) continue;
            sum += MathF.Abs(Wheels[i].Rpm);
            count++;
        }
        return count > 0 ? sum / count : 0f;
    }

    int DrivenCount()
    {
        int count = 0;
        for (int i = 0; i < Wheels.Count; i++)
            if (Drives(i)) count++;
        return count;
    }

    bool Drives(int wheelIndex) => tuning.Drivetrain switch
    {
        Drivetrain.FrontWheels => IsFront(wheelIndex),
        Drivetrain.RearWheels => !IsFront(wheelIndex),
        _ => true,
    };
}
