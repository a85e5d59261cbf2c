/*
 * Drives a sedan into a wall at three speeds and checks the sound, sparks, camera shake and
 * strength that result. The car is spawned parked and then switched by hand to the state of one
 * being driven, in the order used below: a frame for its components to start, the switches, some
 * frames to settle, and last the speed. A second test compares the impact clips themselves.
 */
using System.Numerics;
using Shahar.Content.Sounds;
using Shahar.Content.Vehicles;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Vehicles;
using Shahar.Game.Cameras;
using Shahar.Game.Core;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Vehicles.Templates;

/// <summary>The player's car driven into a wall: what it sounds, shows and shakes, by how hard it struck.</summary>
public sealed class CarCrashTests : TemplateTest
{
    [Theory]
    [InlineData(121f, "car crash")]
    [InlineData(25f, "car knock")]
    [InlineData(5f, null)]
    public void A_crash_sounds_sparks_and_shakes_by_its_speed_and_does_no_damage(float kmh, string? sound)
    {
        var wall = Create("Wall");
        // The wall is 1 m thick, so the face the car meets is at z 11.5.
        wall.Transform.Position = new Vector3(0f, 2f, 12f);
        wall.AddComponent<BoxCollider>().Size = new Vector3(20f, 4f, 1f);
        var car = Spawn(VehicleTemplates.Parked(VehicleKind.Sedan, 0), new Vector3(0f, 0.05f, 0f));
        Step();
        // As the entry leaves it: the body simulated, the driving and the chase camera on, the car the player's.
        car.GetComponent<CarEntry>()!.Enabled = false;
        var body = car.GetComponent<RigidBody>()!;
        body.IsKinematic = false;
        car.GetComponent<CarController>()!.Enabled = true;
        car.GetComponent<CarDriverInput>()!.Enabled = true;
        car.Tag = TagName.PLAYERCAR;
        var view = Child(car, "LookAt");
        view.SetActive(true);
        Step(20);
        // Converts km/h to m/s: 121 becomes about 33.6 and 25 about 6.9.
        body.Velocity = new Vector3(0f, 0f, kmh / 3.6f);

        var crash = car.GetComponent<CarCrash>()!;
        var camera = view.GetComponent<CarCamera>()!;
        var sparks = Child(car, "CrashSparks").GetComponent<ParticleEmitter>()!;
        float shook = 0f;
        int flying = 0;
        // Stops after the frame in which either impact clip starts, so sparks and shake must have
        // begun by that same frame. In the quiet case no clip ever starts, and all 300 frames run.
        for (int i = 0; i < 300 && Runtime.Audio.Voices.All(v => v.Clip.Name is not ("car crash" or "car knock")); i++)
        {
            Step();
            shook = MathF.Max(shook, camera.Shaking);
            flying = Math.Max(flying, sparks.ParticleCount);
        }

        var played = Runtime.Audio.Voices.FirstOrDefault(v => v.Clip.Name is "car crash" or "car knock");
        // With no impact clip playing, played is null and so is the name, which matches the null
        // of the 5 km/h row.
        Assert.Equal(sound, played?.Clip.Name);
        Assert.Equal(100, car.GetComponent<CarHealth>()!.carCurrentHelth);
        if (sound is null)
        {
            Assert.Equal(0, flying);
            Assert.Equal(0f, shook);
            return;
        }
        Assert.True(flying > 0, "no sparks");
        Assert.True(shook > 0f, "the camera did not shake");
        // The fast row must come close to the full strength of 1, and the 25 km/h row must stay
        // between 0.05 and 0.3.
        Assert.InRange(crash.LastStrength, kmh > 100f ? 0.9f : 0.05f, kmh > 100f ? 1f : 0.3f);
    }

    [Fact]
    public void The_two_impacts_are_clips_of_their_own()
    {
        var sounds = VehicleSounds.Shared;
        Assert.True(sounds.Crash.Length > sounds.Knock.Length);
        Assert.NotSame(sounds.Crash, sounds.Blast);
    }
}
