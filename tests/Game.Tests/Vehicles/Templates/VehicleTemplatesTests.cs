/*
 * Spawns copies of the vehicle templates and checks what the driving, entry, traffic and camera
 * code relies on: components, named children, starting state, paint and wheels. The first test
 * inspects a fresh copy without stepping the scene, and later ones step it to see templates run,
 * wheel models follow their colliders and traffic wheels roll. A traffic copy has an enabled
 * NavAgent, an NPC controller, a sensor child and spinning wheels, while a parked one has its
 * agent disabled and lacks the rest. Templates are shared objects, so the tests change the spawned
 * copies and leave the template alone.
 */
using System.Numerics;
using Shahar.Content.Vehicles;
using Shahar.Engine.Audio;
using Shahar.Engine.Navigation;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Engine.Vehicles;
using Shahar.Game.Cameras;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Game.Rickshaw;
using Shahar.Game.Vehicles;
using Shahar.Engine.Maths;

namespace Shahar.Game.Tests.Vehicles.Templates;

public sealed class VehicleTemplatesTests : TemplateTest
{
    [Theory]
    [MemberData(nameof(Templates))]
    public void A_copy_carries_what_the_car_behaviours_look_up(string group, int index)
    {
        var template = TemplateOf(group, index);
        var car = Spawn(template, new Vector3(0f, 0.05f, 0f));
        bool traffic = group == "traffic";

        Assert.Equal(TagName.CAR, car.Tag);
        var body = car.GetComponent<RigidBody>()!;
        Assert.True(body.IsKinematic);
        var hull = Assert.Single(car.GetComponents<BoxCollider>());
        Assert.False(hull.IsTrigger);
        var controller = car.GetComponent<CarController>()!;
        // Controller and input start disabled and the body kinematic, because a copy spawned with
        // them on would answer the player's controls before he got in.
        Assert.False(controller.Enabled);
        Assert.False(car.GetComponent<CarDriverInput>()!.Enabled);
        Assert.NotNull(controller.runningSound);
        Assert.NotNull(controller.carIdleSound);
        Assert.Equal(4, controller.Wheels.Count);
        Assert.All(controller.Wheels, w => Assert.True(w.Transform.IsChildOf(car.Transform)));
        // The front pair first: the controller steers the first two.
        Assert.True(controller.Wheels[0].Transform.LocalPosition.Z > controller.Wheels[2].Transform.LocalPosition.Z);
        // Together with the check on Z this fixes the order of the wheels: 0 is front left, 1 is
        // front right and 2 is behind them.
        Assert.True(controller.Wheels[0].Transform.LocalPosition.X < controller.Wheels[1].Transform.LocalPosition.X);

        var engine = car.GetComponent<AudioSource>()!;
        Assert.True(engine.Loop);
        var sounds = car.GetComponent<SoundManager>()!;
        Assert.Single(sounds.idleSounds);
        Assert.Equal(2, sounds.runningSound.Length);
        var agent = car.GetComponent<NavAgent>()!;
        Assert.True(agent.DrivesLikeCar);
        Assert.Equal(NavArea.Drivable, agent.AreaMask);
        Assert.True(agent.LaneOffset > 0f);
        Assert.InRange(agent.Speed, 8f, 12f);
        Assert.Equal(traffic, agent.Enabled);
        // The rickshaw has its own entry and exit on the cars' shared bases.
        Assert.Same(sounds, car.GetComponent<CarEntry>() switch { GetInACar c => c.soundManager, GetInARiksha r => r.soundManager, _ => null });
        var getOut = car.GetComponent<CarExit>()!;
        Assert.Same(sounds, getOut switch { GetOutACar c => c.soundManager, GetOutARiksha r => r.soundManager, _ => null });
        Assert.Same(Child(car, "LeftExit"), getOut.leftExit);
        Assert.Same(Child(car, "RightExit"), getOut.RightExit);
        // Left is the kerb side; both doors stand clear of the car's own body.
        Assert.True(getOut.leftExit!.Transform.LocalPosition.X < 0f && getOut.RightExit!.Transform.LocalPosition.X > 0f);
        foreach (var exit in new[] { getOut.leftExit, getOut.RightExit! })
        {
            Assert.NotNull(exit.GetComponent<DoorExit>());
            var volume = exit.GetComponent<BoxCollider>()!;
            Assert.True(volume.IsTrigger);
            Assert.False(volume.Bounds.Intersects(hull.Bounds));
        }
        // Copies are named after their kind, the bus "Bus" as its health must say.
        var health = car.GetComponent<CarHealth>()!;
        // The added space makes the kind a whole word: with the kind "Bus" a copy named "Bus 1"
        // passes and "Busy 1" does not.
        Assert.StartsWith(health.vehicleName + " ", car.Name);
        Assert.NotNull(health.CarBlastAudio);

        var lookAt = Child(car, "LookAt");
        Assert.False(lookAt.ActiveSelf);
        Assert.NotNull(lookAt.GetComponent<Camera>());
        Assert.NotNull(lookAt.GetComponent<CarCamera>());
        // A lookup of the main camera by tag could otherwise find the car's own camera.
        Assert.NotEqual(TagName.MAINCAMERA, lookAt.Tag);
        Assert.False(Child(car, "miniMapArrow").ActiveSelf);
        foreach (var effect in new[] { "FireEffect", "DestroyEffect" })
        {
            Assert.False(Child(car, effect).ActiveSelf);
            Assert.NotNull(Child(car, effect).GetComponent<ParticleEmitter>());
        }
        Assert.NotNull(Child(car, "Body").GetComponent<BodyPaint>());

        Assert.Equal(traffic, car.GetComponent<NPCCarController>() is not null);
        // SingleOrDefault gives null when no child has the tag and throws when two have it, so a
        // second sensor fails the test as well.
        var sensor = car.Transform.Children.Select(c => c.SceneObject).SingleOrDefault(c => c.Tag == TagName.CARSENSOR);
        Assert.Equal(traffic, sensor is not null);
        if (sensor is not null)
        {
            Assert.True(sensor.GetComponent<BoxCollider>()!.IsTrigger);
            Assert.NotNull(sensor.GetComponent<CarSensor>());
            Assert.NotNull(sensor.GetComponent<AudioSource>()!.Clip);
        }
        var spinners = car.GetComponentsInChildren<CarWeels>();
        // Spinners are counted per visible wheel, so a traffic auto has three although its
        // controller still has four wheels. Parked copies have none, since their wheels follow the
        // colliders instead.
        Assert.Equal(traffic ? (car.Name.StartsWith("AutoRickshaw") ? 3 : 4) : 0, spinners.Count);
        Assert.All(spinners, s => Assert.True(s.WeelsMovingSpeed > 0f));
    }

    [Fact]
    public void Every_template_runs_in_a_scene_without_an_error()
    {
        var templates = VehicleTemplates.Traffic.Concat(Kinds.Select(k => VehicleTemplates.Parked(k, 1)))
            .Concat(Enum.GetValues<BikeKind>().Select(k => VehicleTemplates.ParkedBike(k, 1))).ToList();
        // Lays the copies out in rows of six, 16 apart in X and 20 in Z, so they don't start
        // inside each other. The division i / 6 is on integers: number 7 stands at x = -24, z =
        // -20.
        for (int i = 0; i < templates.Count; i++) Spawn(templates[i], new Vector3(i % 6 * 16f - 40f, 0.05f, i / 6 * 20f - 40f));
        Step(300);
        Assert.Empty(Runtime.Errors);
    }

    [Fact]
    public void The_traffic_mix_is_mostly_small_cars_and_autos_with_a_bus_that_is_a_bus()
    {
        var cars = VehicleTemplates.Traffic.Where(t => !IsBike(t)).ToList();
        var names = cars.Select(t => t.GetComponent<CarHealth>()!.vehicleName).ToList();
        int small = names.Count(n => n is "Hatchback" or "AutoRickshaw");
        // Multiplying by three keeps the test for at least a third in whole numbers: of 10 cars, 4
        // small ones pass (12 >= 10) and 3 fail (9 < 10).
        Assert.True(small * 3 >= names.Count, $"{small} of {names.Count} cars are hatchbacks or autos");
        int bikes = VehicleTemplates.Traffic.Count - cars.Count;
        // Bikes must make up one fifth to two fifths of the mix: with 20 templates, 4 to 8 of
        // them.
        Assert.InRange(bikes * 5, VehicleTemplates.Traffic.Count, VehicleTemplates.Traffic.Count * 2);
        Assert.Contains("Bus", names);
        // Reference equality shows that a second request returns the object already made, for the
        // traffic list and for a parked kind with the same number.
        Assert.Same(VehicleTemplates.Traffic, VehicleTemplates.Traffic);
        Assert.Same(VehicleTemplates.Parked(VehicleKind.Sedan, 2), VehicleTemplates.Parked(VehicleKind.Sedan, 2));
    }

    [Fact]
    public void Two_copies_keep_their_own_paint()
    {
        var template = VehicleTemplates.Parked(VehicleKind.Hatchback, 0);
        // Read before anything is painted, so that it can show afterwards whether the paint leaked
        // into the template.
        var original = Child(template, "Body").GetComponent<MeshRenderer>()!.Material!.Colour;
        var first = Spawn(template, new Vector3(-5f, 0.05f, 0f));
        var second = Spawn(template, new Vector3(5f, 0.05f, 0f));
        Step();

        // The colour is set through BodyPaint but read back from the renderers' materials. A
        // material shared between copies would turn the second car and the template green too.
        Child(first, "Body").GetComponent<BodyPaint>()!.Colour = new Colour(0.1f, 0.8f, 0.2f);

        Assert.Equal(new Colour(0.1f, 0.8f, 0.2f), Child(first, "Body").GetComponent<MeshRenderer>()!.Material!.Colour);
        Assert.Equal(original, Child(second, "Body").GetComponent<MeshRenderer>()!.Material!.Colour);
        Assert.Equal(original, Child(template, "Body").GetComponent<MeshRenderer>()!.Material!.Colour);
    }

    [Theory]
    [InlineData(VehicleKind.Sedan)]
    [InlineData(VehicleKind.AutoRickshaw)]
    public void The_wheels_of_a_driven_copy_follow_their_colliders(VehicleKind kind)
    {
        var car = Spawn(VehicleTemplates.Parked(kind, 0), new Vector3(0f, 0.05f, 0f));
        Step();
        // As the entry leaves it: the undriven car's hold let go, the body simulated, the driving on.
        car.GetComponent<CarEntry>()!.Enabled = false;
        car.GetComponent<RigidBody>()!.IsKinematic = false;
        car.GetComponent<CarController>()!.Enabled = true;
        car.GetComponent<CarDriverInput>()!.Enabled = true;
        // Pressed once, before the steps: the input is shared static state that has to hold its
        // value through all 120 of them.
        VehicleSimpleInput.MoveForward();
        VehicleSimpleInput.MoveRight();
        Step(120);

        var controller = car.GetComponent<CarController>()!;
        Assert.True(controller.Speed > 2f, $"speed {controller.Speed}");
        foreach (var model in car.GetComponentsInChildren<WheelModel>())
        {
            // The model's place is the mean of its colliders' positions, each adding its share.
            // For a single wheel carried by two colliders at x = -0.6 and 0.6 that is the middle,
            // x = 0.
            var centre = Vector3.Zero;
            foreach (var wheel in model.Wheels)
            {
                wheel.GetWorldPose(out var at, out _);
                centre += at / model.Wheels.Length;
            }
            Assert.True(Vector3.Distance(centre, model.Transform.Position) < 0.01f, $"{model.SceneObject.Name} is off its collider");
        }
        // The front wheels are steered right of the car's heading.
        var front = car.GetComponentsInChildren<WheelModel>()[0];
        var axle = front.Transform.Right;
        // With the wheels straight the axle is square to the heading and this is 0. It grows as
        // the sine of the steering angle, so 0.05 is about 3 degrees. Its sign is not checked.
        float steer = Vector3.Dot(axle, car.Transform.Forward);
        Assert.True(MathF.Abs(steer) > 0.05f, $"front wheel axle against heading {steer}");
    }

    [Fact]
    public void A_traffic_copy_rolls_its_wheels_forwards_at_the_rate_of_its_speed()
    {
        var road = new NavMeshBuilder();
        // The pieces share their end edges and join into one road from z = -50 to z = 1000, with
        // the destination at 900 well inside it.
        for (int z = -50; z < 1000; z += 50)
            road.AddPolygon([new(-4, 0, z), new(4, 0, z), new(4, 0, z + 50), new(-4, 0, z + 50)], NavArea.Road);
        Runtime.Navigation = road.Build();
        var car = Spawn(VehicleTemplates.Traffic[0], Vector3.Zero);
        Step();
        var agent = car.GetComponent<NavAgent>()!;
        agent.SetDestination(new Vector3(0f, 0f, 900f));
        Step(180);
        var wheel = car.GetComponentsInChildren<CarWeels>()[0].Transform;
        var before = wheel.Rotation;
        Step();
        // The rotation of a single frame. With the inverse on the right it is expressed in world
        // axes, so its axis can be compared with the car's right.
        var turn = Quaternion.Normalize(wheel.Rotation * Quaternion.Inverse(before));
        // A quaternion and its negative are the same rotation. Flipping the axis when W is
        // negative matches it to the angle below, which uses the size of W; without it a forward
        // roll could read as a backward one.
        var axis = Vector3.Normalize(new Vector3(turn.X, turn.Y, turn.Z)) * MathF.Sign(turn.W);
        // Rounding can push W just above 1, where Acos gives NaN; the clamp prevents that.
        float degrees = 2f * Angles.ToDegrees(MathF.Acos(Math.Clamp(MathF.Abs(turn.W), 0f, 1f)));
        Assert.True(Vector3.Dot(axis, car.Transform.Right) > 0.99f, $"the wheel turns about {axis}, the car's right is {car.Transform.Right}");
        // Distance rolled over radius is the angle in radians: 0.1 m on a 0.25 m wheel is 0.4,
        // about 23 degrees. Using the hatchback's radius ties this test to the first traffic
        // template being a hatchback.
        float rolled = Angles.ToDegrees(agent.Velocity.Length() * FrameTime / VehicleDesigns.Hatchback.WheelRadius);
        Assert.InRange(degrees, rolled * 0.8f, rolled * 1.2f);
    }
}
