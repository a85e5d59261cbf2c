namespace Shahar.Game.Vehicles;

public partial class HelicopterControl
{
    // Below these fractions of full throttle the rotors bite too little to turn the body.
    const float TiltingThrottle = 0.2f;
    const float TurningThrottle = 0.1f;
    const float SpinPerStep = 0.36f;
    const float PitchPerSpeed = 0.014f;
    // How much faster a broken rotor's torque spins the body: the main rotor's much more than the tail's.
    const float MainRotorLever = 0.1f;
    const float TailRotorLever = 0.3f;

    /// <summary>Lift, rotor spin, sound and turning for one physics step.</summary>
    public void Hmotor()
    {
        float dt = Time.DeltaTime;
        float force = Settings.MotorForce * Control.Throttle;
        float full = Settings.MotorForce * FullThrottle;
        float r = full > 0f ? force / full : 0f;
        float s = Math.Clamp(dt * SpinPerStep, 0f, 1f);
        var chassis = Parts.Chasis;

        if (Intact(Parts.MainRotor))
        {
            Parts.MainRotor!.Transform.LocalRotation *= Turn(Parts.RotationAxisMainRotor, force * s);
            body?.AddRelativeForce(force * Settings.MainForceDir);
            Sound(r);
            if (r > TiltingThrottle && Alive(chassis))
            {
                chassis!.Transform.Rotate(new Vector3(Control.Pitch * r * Settings.PitchForce, Control.Roll * r * Settings.RollForce, 0f));
                Level(chassis.Transform, r, dt);
            }
        }
        else if (Parts.MainRotor is { } main)
        {
            BreakOff(main);
            body?.AddTorque(new Vector3(0f, force / MainRotorLever * dt, 0f));
        }

        if (Intact(Parts.TailRotor))
        {
            Parts.TailRotor!.Transform.LocalRotation *= Turn(Parts.RotationAxisTailRotor, 2f * force * s);
            if (r > TurningThrottle && Alive(chassis)) chassis!.Transform.Rotate(new Vector3(0f, 0f, r * Control.Yaw * Settings.YawForce));
        }
        else if (Parts.TailRotor is { } tail)
        {
            BreakOff(tail);
            body?.AddTorque(new Vector3(0f, force / TailRotorLever * dt, 0f));
        }
    }

    static bool Intact(SceneObject? rotor) => Alive(rotor) && rotor!.GetComponent<RotorDamage>() is not { IsBroken: true };

    static Quaternion Turn(Vector3 axis, float degrees) =>
        axis.LengthSquared() > 0f ? Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), Angles.ToRadians(degrees)) : Quaternion.Identity;

    void Sound(float r)
    {
        if (HelicopterSound.AudioPoint is not { } source) return;
        if (!source.IsPlaying) source.Play();
        source.Pitch = r * HelicopterSound.PitchMultiplier + PitchPerSpeed * Speed;
        source.Volume = r * HelicopterSound.VolumeMultiplier;
    }

    /// <summary>Eases the lift's direction back towards the upright, keeping the heading: let go of the tilt and it levels out.</summary>
    void Level(Transform chassis, float r, float dt)
    {
        if (Settings.SelfLevel <= 0f) return;
        var lift = chassis.TransformDirection(Settings.MainForceDir);
        if (lift.LengthSquared() < 1e-6f) return;
        lift = Vector3.Normalize(lift);
        var axis = Vector3.Cross(lift, Vector3.UnitY);
        float sin = axis.Length();
        if (sin < 1e-5f) return;
        float tilt = MathF.Atan2(sin, Vector3.Dot(lift, Vector3.UnitY));
        float back = tilt * Math.Clamp(Settings.SelfLevel * r * dt, 0f, 1f);
        chassis.Rotation = Quaternion.CreateFromAxisAngle(axis / sin, back) * chassis.Rotation;
    }

    /// <summary>A broken rotor leaves the body and falls on its own; once gone it is not touched again.</summary>
    void BreakOff(SceneObject rotor)
    {
        if (rotor.Transform.Parent is null) return;
        var velocity = body?.Velocity ?? Vector3.Zero;
        rotor.Transform.SetParent(null);
        var falling = rotor.GetComponent<RigidBody>() ?? rotor.AddComponent<RigidBody>();
        falling.Mass = 60f;
        falling.IsKinematic = false;
        falling.Velocity = velocity;
    }
}
