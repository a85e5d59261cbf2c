using System.Numerics;
using Shahar.Content.Vehicles;
using Shahar.Engine.Physics;
using Shahar.Game.Vehicles;
using Shahar.Engine.Maths;

namespace Shahar.Game.Tests.Vehicles;

/// <summary>Every kind of the fleet, driven as its parked copy on a wide flat ground, holds the figures written beside its tuning.</summary>
public class FleetTests : GameTest
{
    public static TheoryData<VehicleKind> Kinds() => [.. Enum.GetValues<VehicleKind>()];

    CarController Car(VehicleKind kind)
    {
        var ground = Create("Ground");
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(20000f, 1f, 20000f);
        var car = Scene.Spawn(VehicleTemplates.Parked(kind, 0), new Vector3(0f, 0.05f, 0f), Quaternion.Identity);
        // As the entry leaves it, but driven by the test rather than the HUD.
        car.GetComponent<CarEntry>()!.Enabled = false;
        car.GetComponent<RigidBody>()!.IsKinematic = false;
        var controller = car.GetComponent<CarController>()!;
        // The police car is built on the sedan's body.
        controller.Tuning = Fleet.Of(kind).Tuning;
        controller.Enabled = true;
        Step(Frames(0.5f));
        return controller;
    }

    static int Frames(float seconds) => (int)MathF.Round(seconds / FrameTime);

    /// <summary>Holds the pedal (1 forward, −1 backward) while a condition holds, up to a limit in seconds.</summary>
    void Hold(CarController car, float pedal, Func<bool> condition, float limit)
    {
        for (int i = 0; i < Frames(limit) && condition(); i++)
        {
            car.Move(0f, pedal, pedal, 0f);
            Step();
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_full_lock_turn_at_town_speed_keeps_every_kind_upright_on_its_wheels(VehicleKind kind)
    {
        var car = Car(kind);
        // 60 km/h, or a little under the top speed of a kind slower than that, which it never quite reaches.
        float speed = MathF.Min(60f, Fleet.Of(kind).Tuning.TopSpeedKmh - 5f);
        Hold(car, 1f, () => car.SpeedKmh < speed, 40f);

        float worstTilt = 0f;
        int fewestGrounded = car.Wheels.Count;
        float turned = 0f;
        float last = Heading(car);
        for (int i = 0; i < Frames(4f); i++)
        {
            car.Move(1f, car.SpeedKmh < speed ? 1f : 0f, 1f, 0f);
            Step();
            var up = Vector3.Transform(Vector3.UnitY, car.Body!.Rotation);
            worstTilt = MathF.Max(worstTilt, Angles.ToDegrees(MathF.Acos(Math.Clamp(up.Y, -1f, 1f))));
            fewestGrounded = Math.Min(fewestGrounded, car.Wheels.Count(w => w.IsGrounded));
            float heading = Heading(car);
            turned += (heading - last + 540f) % 360f - 180f;
            last = heading;
        }

        Assert.InRange(worstTilt, 0f, 8f);
        Assert.Equal(car.Wheels.Count, fewestGrounded);
        Assert.True(turned > 90f, $"turned only {turned} degrees");
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Flat_out_every_kind_settles_in_its_own_speed_band(VehicleKind kind)
    {
        var (least, most) = Fleet.Of(kind).FlatOutKmh;
        var car = Car(kind);

        Hold(car, 1f, () => true, 30f);

        Assert.InRange(car.SpeedKmh, least, most);
        Assert.InRange(MathF.Abs(car.Transform.Position.X), 0f, 0.5f);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_stops_from_50_kmh_within_its_own_distance(VehicleKind kind)
    {
        var car = Car(kind);
        Hold(car, 1f, () => car.SpeedKmh < 50f, 40f);
        var start = car.Transform.Position;

        Hold(car, -1f, () => car.Speed > 0f, 10f);

        Assert.InRange(car.Speed, -0.5f, 0f);
        Assert.InRange(Vector3.Distance(start, car.Transform.Position), 0f, Fleet.Of(kind).StopsFrom50Within);
    }

    static float Heading(CarController car)
    {
        var f = car.Transform.Forward;
        return Angles.YawDegrees(f);
    }
}
