/*
 * Tests the life of a generator's car: when it is spawned, when it is removed, and what holds a
 * spawn back. The first class moves the player or the car across the distance limits and checks
 * the generator's flags against the cars in the scene. The second keeps the generator within reach
 * and puts a camera, a wall or another vehicle in play. Nearly every check follows a Step, because
 * the generator acts as frames run; CarGenerateAgain is the exception and spawns within the call.
 */
using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Rendering;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Npc;

namespace Shahar.Game.Tests.Npc;

/// <summary>When a generator spawns its car and when it is free to spawn the next.</summary>
public sealed class CarGeneretorTests : TrafficTest
{
    /// <summary>
    /// The test leaves the spawn distance at its default, so these cases pin it at 50 m with the
    /// limit itself included: 50 spawns and 50.1 does not.
    /// </summary>
    [Theory]
    [InlineData(50f, true)]
    [InlineData(50.1f, false)]
    public void A_car_is_spawned_at_the_generator_only_with_the_player_within_the_spawn_distance(float distance, bool spawned)
    {
        var generator = Generator(new Vector3(10, 0, 20), FarTrack());
        Player.Transform.Position = generator.Transform.Position + new Vector3(0, 0, distance);

        Step();

        Assert.Equal(spawned, generator.CarIsGenerated);
        var cars = Cars();
        Assert.Equal(spawned ? 1 : 0, cars.Count);
        // The generator has found the player even when he is too far away for a spawn.
        Assert.Same(Player, generator.player);
        if (!spawned) return;
        var car = cars[0];
        Assert.Same(generator.car, car.SceneObject);
        Assert.Same(generator, car.currentGeneretor);
        Assert.Equal(generator.Transform.Position, car.Transform.Position);
        Assert.Equal(Quaternion.Identity, car.Transform.Rotation);
    }

    /// <summary>
    /// The limit is the default 50 m plus 30. At 79.9 the first car stays; at exactly 80 it is
    /// removed.
    /// </summary>
    [Theory]
    [InlineData(79.9f, false)]
    [InlineData(80f, true)]
    public void A_car_30_metres_beyond_the_spawn_distance_is_removed_and_a_new_one_spawned_at_once(float distance, bool replaced)
    {
        // With three templates the replacement may be of another kind, so the name is checked
        // through carId below.
        var generator = Generator(Vector3.Zero, FarTrack(), Template("Hatchback"), Template("Sedan"), Template("Jeep"));
        Step();
        var first = generator.car!;

        // Moved off, the car stays until it is well out of the spawn distance; the generator stays near the player.
        first.Transform.Position = new Vector3(distance, 0, 0);
        Step(2);

        Assert.Equal(replaced, !Component.Alive(first));
        // One car in either case: the old one is gone by the time its successor is counted, and
        // CarsSpawned tells a replacement (2) from a car that stayed (1).
        var car = Assert.Single(Cars());
        Assert.Equal(replaced, car.SceneObject != first);
        Assert.True(generator.CarIsGenerated);
        Assert.Same(generator.CarsOrBike[generator.carId].Name, car.SceneObject.Name);
        Assert.Equal(replaced ? 2 : 1, generator.CarsSpawned);
    }

    [Fact]
    public void The_removal_distance_is_measured_to_the_main_player_as_he_is_now()
    {
        var generator = Generator(Vector3.Zero, FarTrack());
        var onFoot = Player;
        Step(2);
        var car = generator.car!;

        // He drives off: the body he left by the car does not keep it alive.
        var driven = Create("Driven Car", TagName.PLAYERCAR);
        driven.Transform.Position = new Vector3(0, 0, 60);
        GameManager.MainPlayer = driven;
        Step(3);
        Assert.True(Component.Alive(car));
        driven.Transform.Position = new Vector3(0, 0, 200);
        Step();
        Assert.False(Component.Alive(car));
        Assert.False(generator.CarIsGenerated);

        // Back near the generator, his car is wrecked and gone: the next car follows him on foot again.
        driven.Transform.Position = new Vector3(0, 0, 20);
        Step();
        var next = generator.car!;
        // The player the generator knew is destroyed before MainPlayer is pointed at the one on
        // foot. The next car must then be measured to him, 200 m away, and be removed.
        Component.Destroy(driven);
        onFoot.Transform.Position = new Vector3(0, 0, 200);
        GameManager.MainPlayer = onFoot;
        Step(2);
        Assert.False(Component.Alive(next));
    }

    [Fact]
    public void Generate_again_reaches_twice_as_far_and_again_generated_only_marks_the_generator_busy()
    {
        var generator = Generator(Vector3.Zero, FarTrack());
        generator.carSpawnDistance = 40f;
        // At 80 m the player is beyond the 40 m set above, so stepping spawns nothing, yet he is
        // just within twice that distance, which CarGenerateAgain accepts.
        Player.Transform.Position = new Vector3(0, 0, 80);
        Step();
        Assert.Empty(Cars());

        generator.CarGenerateAgain();
        Assert.Single(Cars());

        // This generator is 20 m from the player and could spawn. AgainGenerated sets its busy
        // flag without making a car, so it stays empty.
        var idle = Generator(new Vector3(0, 0, 60), FarTrack());
        idle.AgainGenerated();
        Step();
        Assert.True(idle.CarIsGenerated);
        Assert.Null(idle.car);
    }

    [Fact]
    public void A_missing_player_or_generator_is_ignored()
    {
        var generator = Generator(Vector3.Zero, FarTrack());
        Step(2);
        var car = generator.car!;

        // With no living player there is nothing to measure the removal distance to, so the car is
        // kept. The second half does the same with the player back and the generator gone.
        Component.Destroy(Player);
        Step(2);
        Assert.True(Component.Alive(car));

        GameManager.MainPlayer = Create("Player Again", TagName.PLAYER);
        Component.Destroy(generator.SceneObject);
        Step(2);
        Assert.True(Component.Alive(car));
    }
}

/// <summary>Where a generator waits: while the player's camera sees its spot, or something stands in the lane there.</summary>
public sealed class CarGeneretorSpotTests : TrafficTest
{
    [Theory]
    [InlineData("seen", false)]
    [InlineData("behind a wall", true)]
    [InlineData("looking away", true)]
    public void A_car_spawns_only_out_of_the_cameras_sight(string view, bool spawned)
    {
        var generator = Generator(new Vector3(0, 0, 40), FarTrack());
        var eye = Create("Camera", TagName.MAINCAMERA);
        eye.AddComponent<Camera>();
        eye.Transform.Position = new Vector3(0, 2, 0);
        // The generator is 40 m ahead of the camera, within the spawn distance, so sight alone
        // decides the three cases.
        eye.Transform.LookAt(view == "looking away" ? new Vector3(0, 2, -40) : new Vector3(0, 1, 40));
        if (view == "behind a wall")
        {
            // The wall is 20 m wide, reaches from the ground to 10 m and stands halfway. The line
            // from the eye at height 2 to the spot at height 1 meets it at about 1.5.
            var wall = Create("Wall").AddComponent<BoxCollider>();
            wall.Size = new Vector3(20, 10, 0.5f);
            wall.Center = new Vector3(0, 5, 20);
        }

        Step(2);

        Assert.Equal(spawned, generator.CarIsGenerated);
        Assert.Equal(spawned ? 1 : 0, Cars().Count);
    }

    /// <summary>
    /// Across and along are offsets from the generator in metres, negative along being behind it. A
    /// car 12 m behind blocks the spot and one 24 m behind does not; 0.8 m to the side is still in
    /// the lane, 3.6 m is the next one.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, false)]
    [InlineData(0f, -12f, false)]
    [InlineData(0.8f, 5f, false)]
    [InlineData(0f, -24f, true)]
    [InlineData(3.6f, 0f, true)]
    public void A_car_waits_for_a_vehicle_in_its_lane_at_the_spot_or_close_behind_it(float across, float along, bool spawnedAtOnce)
    {
        var generator = Generator(new Vector3(10, 0, 20), FarTrack());
        var other = Create("Left Car", TagName.CAR);
        other.Transform.Position = generator.Transform.Position + new Vector3(across, 0, along);
        var hull = other.AddComponent<BoxCollider>();
        hull.Size = new Vector3(1.8f, 1.4f, 4.4f);
        hull.Center = new Vector3(0, 0.9f, 0);
        // Kinematic, so the physics leaves the obstacle where it was put.
        other.AddComponent<RigidBody>().IsKinematic = true;

        Step(2);
        Assert.Equal(spawnedAtOnce, generator.CarIsGenerated);

        // A generator that found its lane taken looks again a quarter of a second later.
        Component.Destroy(other);
        // Twenty steps at 60 a second are a third of a second, enough to take in the quarter
        // second wait.
        Step(20);
        Assert.True(generator.CarIsGenerated);
    }
}
