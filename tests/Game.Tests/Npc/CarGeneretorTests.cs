/*
 * Tests the link between a generator, the car it spawns and the player's distance. Each test
 * places generators and the player, runs frames, and reads the generator's busy flag and the cars
 * alive. Spawning measures from the generator to the player; removal measures from the car to the
 * player object it knew when it set off, and frees the generator again.
 */
using System.Numerics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Npc;

namespace Shahar.Game.Tests.Npc;

/// <summary>When a generator spawns its car and when it is free to spawn the next.</summary>
public sealed class CarGeneretorTests : TrafficTest
{
    /// <summary>
    /// The limit belongs to the range: at exactly 50 a car appears, at 50.1 none does.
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
        Assert.Same(Player, generator.player);
        if (!spawned) return;
        var car = cars[0];
        Assert.Same(generator.car, car.SceneObject);
        Assert.Same(generator, car.currentGeneretor);
        Assert.Equal(generator.Transform.Position, car.Transform.Position);
        Assert.Equal(Quaternion.Identity, car.Transform.Rotation);
    }

    /// <summary>
    /// Removal starts at exactly 50, where spawning is still allowed, so at that distance the old
    /// car goes and a new one takes its place. At 49.9 the first car stays.
    /// </summary>
    [Theory]
    [InlineData(49.9f, false)]
    [InlineData(50f, true)]
    public void A_car_as_far_from_the_player_as_the_spawn_distance_is_removed_and_a_new_one_spawned_at_once(float distance, bool replaced)
    {
        var generator = Generator(Vector3.Zero, FarTrack(), Template("Hatchback"), Template("Sedan"), Template("Jeep"));
        Step();
        var first = generator.car!;

        Player.Transform.Position = new Vector3(distance, 0, 0);
        Step(2);

        Assert.Equal(replaced, !Component.Alive(first));
        var car = Assert.Single(Cars());
        Assert.Equal(replaced, car.SceneObject != first);
        Assert.True(generator.CarIsGenerated);
        // carId is the index of the template last chosen, so the living car must bear that
        // template's name.
        Assert.Same(generator.CarsOrBike[generator.carId].Name, car.SceneObject.Name);
    }

    [Fact]
    public void The_despawn_distance_is_kept_from_where_the_player_was_when_the_car_set_off()
    {
        var generator = Generator(Vector3.Zero, FarTrack());
        // Keeps hold of the original player object, which the car goes on measuring to after
        // MainPlayer has changed.
        var onFoot = Player;
        Step(2);
        var car = generator.car!;

        // The player is driving now: the car still measures to the body he left behind, next to it.
        var driven = Create("Driven Car", TagName.PLAYERCAR);
        driven.Transform.Position = new Vector3(0, 0, 200);
        // The driven car is 200 away, far past the limit, so the spawned car would vanish here if
        // it measured to MainPlayer.
        GameManager.MainPlayer = driven;
        Step(3);
        Assert.True(Component.Alive(car));

        // Moving the body 60 away removes the car. The generator stays free afterwards because
        // MainPlayer, at 200, is too far away for a new one.
        onFoot.Transform.Position = new Vector3(0, 0, 60);
        Step();
        Assert.False(Component.Alive(car));
        Assert.False(generator.CarIsGenerated);
    }

    [Fact]
    public void Generate_again_reaches_twice_as_far_and_again_generated_only_marks_the_generator_busy()
    {
        var generator = Generator(Vector3.Zero, FarTrack());
        // With a distance of 40 the player at 80 is too far for the ordinary spawn, but exactly at
        // the doubled limit. The call below spawns at once, without a frame.
        generator.carSpawnDistance = 40f;
        Player.Transform.Position = new Vector3(0, 0, 80);
        Step();
        Assert.Empty(Cars());

        generator.CarGenerateAgain();
        Assert.Single(Cars());

        // Only 20 from the player, so this generator would spawn on the next frame if it were
        // free. Marking it busy by hand prevents that, which leaves the flag set and no car.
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

        // With its player destroyed the car has nothing to measure to and must simply live on,
        // without an error.
        Component.Destroy(Player);
        Step(2);
        Assert.True(Component.Alive(car));

        // A new player is put in place before the generator goes, so the second half tests the
        // missing generator with a living MainPlayer.
        GameManager.MainPlayer = Create("Player Again", TagName.PLAYER);
        Component.Destroy(generator.SceneObject);
        Step(2);
        Assert.True(Component.Alive(car));
    }
}
