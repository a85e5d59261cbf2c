/*
 * Checks particle emitters by running a real engine in fixed frames and then counting or
 * inspecting the live particles. MakeEmitter hands back an emitter that waits for the test, while
 * the camera and repeatability tests build theirs directly in the scene. A test then either calls
 * Play and lets rate or bursts work over time, or calls Emit for an exact number at once. Expected
 * counts follow from rate, lifetime and elapsed time at 60 frames a second. xUnit makes a new
 * instance for each test, so the world is fresh and Dispose shuts it down.
 */
using System.Numerics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;

namespace Shahar.Engine.Tests.Rendering;

public sealed class ParticleEmitterTests : IDisposable
{
    readonly TestWorld world = new();

    /// <summary>
    /// The set-up runs on a template that never enters the scene; Spawn puts a copy there, and the
    /// copy registers with the render world. The last entry in Emitters is therefore the one just
    /// made, even when a test makes two. Later changes must go to the returned object, not the
    /// template.
    /// </summary>
    ParticleEmitter MakeEmitter(Action<ParticleEmitter> setUp)
    {
        var o = new SceneObject("Effect");
        var e = o.AddComponent<ParticleEmitter>();
        e.PlayOnStart = false;
        setUp(e);
        world.Scene.Spawn(o, Vector3.Zero, Quaternion.Identity);
        return world.Runtime.Rendering.Emitters[^1];
    }

    [Fact]
    public void The_rate_sends_out_particles_evenly_and_each_lives_its_lifetime()
    {
        var e = MakeEmitter(e =>
        {
            e.EmissionRate = 30f;
            e.StartLifetime = 1f;
        });
        e.Play();

        world.StepSeconds(0.5f);
        Assert.InRange(e.ParticleCount, 14, 16);
        // After a second as many retire as come out.
        world.StepSeconds(1.5f);
        // Two seconds in, only particles from the last second still live: 30 per second times a
        // lifetime of 1 s is 30, give or take one at the frame boundaries.
        Assert.InRange(e.ParticleCount, 29, 31);
        foreach (var p in e.Particles) Assert.True(p.Age < p.Lifetime);
    }

    [Fact]
    public void Bursts_come_at_their_time_in_each_cycle_of_a_looping_emitter()
    {
        var e = MakeEmitter(e =>
        {
            e.EmissionRate = 0f;
            e.Duration = 1f;
            // Outlasts the whole test, so no particle dies and the count is the running sum of the
            // bursts.
            e.StartLifetime = 10f;
            e.Bursts = [new ParticleBurst(0f, 20), new ParticleBurst(0.5f, 5)];
        });
        e.Play();

        // One frame is enough for the burst at time 0. The next 30 frames pass 0.5 s and add 5,
        // and 30 more reach about 1.02 s, where the second cycle has begun and its first burst
        // adds 20 again.
        world.Step();
        Assert.Equal(20, e.ParticleCount);
        world.StepSeconds(0.5f);
        Assert.Equal(25, e.ParticleCount);
        world.StepSeconds(0.5f);
        Assert.Equal(45, e.ParticleCount);
    }

    [Fact]
    public void A_one_shot_stops_sending_at_the_end_of_its_cycle_and_stops_playing_once_the_last_dies()
    {
        var e = MakeEmitter(e =>
        {
            e.Looping = false;
            e.Duration = 0.5f;
            e.EmissionRate = 0f;
            e.StartLifetime = 1f;
            e.Bursts = [new ParticleBurst(0f, 10)];
        });
        e.Play();

        // 36 frames pass the 0.5 s cycle, but the burst has used only about 0.6 s of its 1 s
        // lifetime, so emission has ended while playing goes on. 30 more frames bring it to about
        // 1.1 s, when the particles are gone.
        world.StepSeconds(0.6f);
        Assert.False(e.IsEmitting);
        Assert.True(e.IsPlaying);
        Assert.Equal(10, e.ParticleCount);
        world.StepSeconds(0.5f);
        Assert.False(e.IsPlaying);
        Assert.Equal(0, e.ParticleCount);
    }

    [Fact]
    public void Stop_lets_the_live_particles_finish_and_Clear_removes_them()
    {
        var e = MakeEmitter(e =>
        {
            e.EmissionRate = 100f;
            e.StartLifetime = 1f;
        });
        e.Play();
        world.StepSeconds(0.5f);
        int live = e.ParticleCount;

        e.Stop();
        // The oldest particle is about 0.7 s old here, short of its 1 s lifetime, so an unchanged
        // count shows both that none died early and that none came out after Stop.
        world.StepSeconds(0.2f);
        Assert.False(e.IsEmitting);
        Assert.Equal(live, e.ParticleCount);
        e.Clear();
        Assert.False(e.IsPlaying);
    }

    [Fact]
    public void Gravity_and_speed_move_particles_as_thrown_stones_do()
    {
        var e = MakeEmitter(e =>
        {
            e.EmissionRate = 0f;
            e.StartLifetime = 5f;
            e.StartSpeed = 10f;
            e.ConeAngle = 0f;
            e.Direction = Vector3.UnitY;
            e.Gravity = 1f;
        });
        e.Emit(1);

        world.Step(60);
        // One second up at 10 m/s against 9.81 m/s²: about 10 - 9.81 / 2, give or take the stepping.
        var p = e.Particles[0];
        Assert.Equal(5.1f, p.Position.Y, 0.2f);
        Assert.Equal(10f - 9.81f, p.Velocity.Y, 0.05f);
    }

    [Fact]
    public void Every_emitter_together_keeps_within_the_quality_budget_and_each_within_its_share()
    {
        QualitySettings.SetLevel(0);
        int budget = QualitySettings.Current.ParticleBudget;
        var rain = MakeEmitter(e =>
        {
            // Far more than can fit, and with a 5 s lifetime nothing dies during the 2 s of the
            // test, so the counts show the limits and not the rate.
            e.EmissionRate = budget * 10f;
            e.StartLifetime = 5f;
            e.BudgetShare = 0.5f;
        });
        var fire = MakeEmitter(e =>
        {
            e.EmissionRate = budget * 10f;
            e.StartLifetime = 5f;
            e.MaxParticles = budget;
        });
        rain.Play();
        world.StepSeconds(1f);
        Assert.Equal(budget / 2, rain.ParticleCount);

        fire.Play();
        world.StepSeconds(1f);
        Assert.Equal(budget, world.Runtime.Rendering.LiveParticles);
        // A subtraction, so that it holds for an odd budget too: of 101, rain gets 50 and fire 51.
        Assert.Equal(budget - budget / 2, fire.ParticleCount);
        Assert.Equal(0, fire.Emit(10));
    }

    [Theory]
    [InlineData(EmitterShape.Point, ParticleSpace.World)]
    [InlineData(EmitterShape.Sphere, ParticleSpace.World)]
    [InlineData(EmitterShape.Box, ParticleSpace.World)]
    [InlineData(EmitterShape.Box, ParticleSpace.Local)]
    public void New_particles_start_inside_the_shape_at_the_emitter(EmitterShape shape, ParticleSpace space)
    {
        var e = MakeEmitter(e =>
        {
            e.Shape = shape;
            e.Space = space;
            e.ShapeRadius = 2f;
            e.ShapeSize = new Vector3(4f, 1f, 6f);
            e.EmissionRate = 0f;
        });
        // No frame is run after Emit, so the particles are still at their starting points. The
        // quarter turn swaps the box's sides of 4 and 6 in the world, which would show up a box
        // that ignored the rotation.
        e.Transform.Position = new Vector3(100f, 5f, -40f);
        e.Transform.EulerAnglesDegrees = new Vector3(0f, 90f, 0f);
        e.Emit(200);

        var centre = space == ParticleSpace.World ? e.Transform.Position : Vector3.Zero;
        foreach (var p in e.Particles)
        {
            // World-space particles are brought back into the emitter's frame, while local ones
            // are stored in it already, so one set of limits serves both.
            var local = space == ParticleSpace.World ? e.Transform.InverseTransformPoint(p.Position) : p.Position;
            switch (shape)
            {
                case EmitterShape.Point: Assert.Equal(centre, p.Position); break;
                case EmitterShape.Sphere: Assert.True(local.Length() <= 2.0001f); break;
                default:
                    Assert.True(MathF.Abs(local.X) <= 2.0001f && MathF.Abs(local.Y) <= 0.5001f && MathF.Abs(local.Z) <= 3.0001f, $"{local}");
                    break;
            }
        }
    }

    [Fact]
    public void An_emitter_that_follows_the_main_camera_sends_out_around_it_and_stops_when_its_object_is_switched_off()
    {
        var camera = world.Create("Main Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(500f, 2f, 300f);
        var rain = world.Create("Rain");
        var e = rain.AddComponent<ParticleEmitter>();
        e.FollowsMainCamera = true;
        e.Shape = EmitterShape.Box;
        e.ShapeSize = new Vector3(36f, 2f, 36f);
        e.ShapeOffset = new Vector3(0f, 16f, 0f);
        e.Direction = new Vector3(0.12f, -1f, 0.06f);
        e.StartSpeed = new ValueRange(15f, 18f);
        e.StartLifetime = new ValueRange(1.1f, 1.5f);
        e.Gravity = 0f;
        e.Space = ParticleSpace.World;
        e.EmissionRate = 3000f;
        e.MaxParticles = 6000;
        e.Looping = true;
        e.PlayOnStart = true;

        world.StepSeconds(1f);
        Assert.True(e.ParticleCount > 100);
        foreach (var p in e.Particles)
        {
            // The box reaches 18 m to either side, about 25.5 m to a corner, and the slant of
            // Direction adds about 2.4 m in a second at 18 m/s, so 40 m leaves room.
            Assert.True(Vector2.Distance(new Vector2(p.Position.X, p.Position.Z), new Vector2(500f, 300f)) < 40f);
            Assert.True(p.Velocity.Y < -10f);
        }

        rain.SetActive(false);
        Assert.Equal(0, world.Runtime.Rendering.LiveParticles);
    }

    [Fact]
    public void Colour_and_size_change_over_life()
    {
        var e = MakeEmitter(e =>
        {
            e.EmissionRate = 0f;
            e.StartLifetime = 1f;
            e.StartSize = 1f;
            e.EndSize = 3f;
            e.StartColour = new Colour(1f, 0f, 0f, 1f);
            e.EndColour = new Colour(0f, 0f, 1f, 0f);
        });
        e.Emit(1);
        // Half the lifetime puts the values midway: size between 1 and 3 is 2, red and alpha
        // between 1 and 0 are 0.5. One frame shifts size by 0.033 and colour by 0.017, which the
        // tolerances just allow.
        world.StepSeconds(0.5f);

        var p = e.Particles[0];
        Assert.Equal(2f, p.Size, 0.05f);
        Assert.Equal(0.5f, p.Colour.R, 0.02f);
        Assert.Equal(0.5f, p.Colour.A, 0.02f);
    }

    [Fact]
    public void Each_run_sends_out_the_same_particles_and_two_emitters_of_a_run_differ()
    {
        Vector3[] Run(TestWorld run)
        {
            var emitters = new ParticleEmitter[2];
            for (int i = 0; i < emitters.Length; i++)
            {
                var o = run.Create("Smoke");
                emitters[i] = o.AddComponent<ParticleEmitter>();
                emitters[i].PlayOnStart = false;
                emitters[i].ConeAngle = 40f;
                emitters[i].StartSpeed = new ValueRange(1f, 4f);
                emitters[i].Shape = EmitterShape.Sphere;
            }
            run.Step();
            foreach (var e in emitters) e.Emit(8);
            run.Step(10);
            return [.. emitters.SelectMany(e => e.Particles.ToArray().Select(p => p.Position))];
        }

        var first = Run(world);
        // The first engine is shut down before the second is made, because TestWorld resets
        // process-wide state. Dispose runs once more after the test, so Shutdown has to bear a
        // second call.
        world.Dispose();
        using var second = new TestWorld();
        Assert.Equal(first, Run(second));
        Assert.NotEqual(first[..8], first[8..]);
    }

    public void Dispose() => world.Dispose();
}
