using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Engine.Vehicles;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Tests.Vehicles;

/// <summary>A flat ground, a box building and cars made of a box body on four wheels, stepped one physics step per frame.</summary>
public sealed class TestTrack : IDisposable
{
    public const float Step = 0.02f;

    /// <summary>The building's near face is this far ahead (+Z) of the origin.</summary>
    public const float BuildingAt = 300f;

    public const float WheelX = 0.78f;
    public const float FrontAxle = 1.35f;
    public const float RearAxle = -1.3f;

    public TestTrack(bool building = true)
    {
        EngineStatics.Reset();
        Runtime = new Runtime();
        Box("ground", new Vector3(0f, -0.5f, 0f), new Vector3(20000f, 1f, 20000f));
        if (building) Box("building", new Vector3(0f, 10f, BuildingAt + 10f), new Vector3(40f, 20f, 20f));
    }

    public Runtime Runtime { get; }

    public BoxCollider Box(string name, Vector3 center, Vector3 size)
    {
        var o = Runtime.Scene.CreateObject(name);
        o.Transform.Position = center;
        var box = o.AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }

    /// <summary>A car standing on the ground at a place, facing a heading in degrees (0 is +Z, 90 is +X).</summary>
    public CarPhysicsController Car(CarTuning? tuning = null, Vector3 position = default, float heading = 0f, string name = "car")
    {
        var root = CarTemplate(tuning, name);
        root.Transform.Position = position + new Vector3(0f, 0.05f, 0f);
        root.Transform.Rotation = Angles.Yaw(heading);
        Runtime.Scene.Add(root);
        return root.GetComponent<CarPhysicsController>()!;
    }

    /// <summary>A car outside any scene: a box body with a controller and four wheels, front pair first.</summary>
    public static SceneObject CarTemplate(CarTuning? tuning = null, string name = "car")
    {
        tuning ??= CarTuning.Default;
        var root = new SceneObject(name);
        // The hubs hang at about the wheel radius when the car rests on its springs.
        float mount = tuning.WheelRadius + tuning.SuspensionDistance * 0.6f;
        var body = root.AddComponent<BoxCollider>();
        body.Size = new Vector3(1.8f, 1.1f, 4.3f);
        body.Center = new Vector3(0f, mount + 0.5f, 0f);
        root.AddComponent<RigidBody>();
        var car = root.AddComponent<CarPhysicsController>();
        car.Tuning = tuning;
        car.Wheels.Add(TemplateWheel(root, "front left", new Vector3(-WheelX, mount, FrontAxle)));
        car.Wheels.Add(TemplateWheel(root, "front right", new Vector3(WheelX, mount, FrontAxle)));
        car.Wheels.Add(TemplateWheel(root, "rear left", new Vector3(-WheelX, mount, RearAxle)));
        car.Wheels.Add(TemplateWheel(root, "rear right", new Vector3(WheelX, mount, RearAxle)));
        return root;
    }

    /// <summary>A motorbike standing on the ground at a place, facing a heading in degrees: a box body on a front and a rear wheel.</summary>
    public MotorbikePhysics Bike(MotorbikeTuning? tuning = null, Vector3 position = default, float heading = 0f)
    {
        tuning ??= MotorbikeTuning.Default;
        var root = new SceneObject("bike");
        float mount = tuning.WheelRadius + tuning.SuspensionDistance * 0.6f;
        var body = root.AddComponent<BoxCollider>();
        body.Size = new Vector3(0.7f, 1f, 2f);
        body.Center = new Vector3(0f, 0.95f, 0f);
        root.AddComponent<RigidBody>();
        // Before the wheels, so its torques reach them in the same step.
        var bike = root.AddComponent<MotorbikePhysics>();
        bike.Tuning = tuning;
        var frame = new SceneObject("frame");
        frame.Transform.SetParent(root.Transform, false);
        bike.Frame = frame.Transform;
        bike.FrontWheel = TemplateWheel(root, "front", new Vector3(0f, mount, 0.68f));
        bike.RearWheel = TemplateWheel(root, "rear", new Vector3(0f, mount, -0.67f));
        root.Transform.Position = position + new Vector3(0f, 0.05f, 0f);
        root.Transform.Rotation = Angles.Yaw(heading);
        Runtime.Scene.Add(root);
        return bike;
    }

    static WheelCollider TemplateWheel(SceneObject car, string name, Vector3 local)
    {
        var o = new SceneObject(name);
        o.Transform.SetParent(car.Transform, false);
        o.Transform.LocalPosition = local;
        return o.AddComponent<WheelCollider>();
    }

    public WheelCollider Wheel(SceneObject car, string name, Vector3 local)
    {
        var o = Runtime.Scene.CreateObject(name, car.Transform);
        o.Transform.LocalPosition = local;
        return o.AddComponent<WheelCollider>();
    }

    public void Steps(int count = 1)
    {
        for (int i = 0; i < count; i++) Runtime.Frame(Step);
    }

    public void Seconds(float seconds) => Steps((int)MathF.Round(seconds / Step));

    /// <summary>Steps while a condition holds, up to a limit in seconds; returns the seconds taken.</summary>
    public float StepsWhile(Func<bool> condition, float limit)
    {
        int steps = 0;
        while (condition() && steps * Step < limit)
        {
            Steps();
            steps++;
        }
        return steps * Step;
    }

    /// <summary>Drives a car straight up to a speed in km/h, then lets go of the throttle.</summary>
    public void Accelerate(CarPhysicsController car, float kmh, float limit = 30f)
    {
        StepsWhile(() =>
        {
            car.Move(0f, 1f, 1f, 0f);
            return car.SpeedKmh < kmh;
        }, limit);
        car.Move(0f, 0f, 0f, 0f);
    }

    /// <summary>Degrees the car leans from upright, roll and pitch together.</summary>
    public static float Tilt(CarPhysicsController car)
    {
        var up = Vector3.Transform(Vector3.UnitY, car.Body!.Rotation);
        return Angles.ToDegrees(MathF.Acos(Math.Clamp(up.Y, -1f, 1f)));
    }

    /// <summary>The car's heading in degrees, 0 along +Z, growing towards +X.</summary>
    public static float Heading(CarPhysicsController car)
    {
        var f = car.Transform.Forward;
        return Angles.YawDegrees(f);
    }

    public static int Grounded(CarPhysicsController car)
    {
        int count = 0;
        foreach (var w in car.Wheels)
            if (w.IsGrounded) count++;
        return count;
    }

    public void Dispose() => Runtime.Shutdown();
}
