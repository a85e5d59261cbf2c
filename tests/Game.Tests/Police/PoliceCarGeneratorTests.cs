/*
 * Checks when and from where a police car is sent. The generators share one timer and one flag on
 * GameManager, so they act as a group: whichever is in reach when the timer is due sends the car,
 * and the flag then holds back the rest. BuildGenerators places them near the player at the
 * origin, and the tests count cars through the static Chasing list.
 */
using System.Numerics;
using Shahar.Game.Core;
using Shahar.Game.Police;

namespace Shahar.Game.Tests.Police;

public sealed class PoliceCarGeneratorTests : PoliceFixture
{
    PoliceCarGenerator[] generators = [];

    /// <summary>
    /// All generators get the same car template and stand 20, 21, 22 and so on from the player.
    /// Tests that need other distances move them afterwards.
    /// </summary>
    void BuildGenerators(int count) => BuildScene(() =>
    {
        var car = PoliceCarTemplate(OfficerTemplate());
        generators = [.. Enumerable.Range(0, count).Select(i =>
        {
            var g = Create($"generator {i}").AddComponent<PoliceCarGenerator>();
            g.Transform.Position = new Vector3(20f + i, 0f, 0f);
            g.PoliceCar = car;
            return g;
        })];
    });

    static int CarsOut => NpcPoliceCarController.Chasing.Count;

    [Fact]
    public void The_shared_timer_runs_once_a_frame_whatever_the_number_of_generators_and_one_car_comes_at_30_seconds()
    {
        BuildGenerators(3);
        PlayerCrimeManager.CrimeLevel = 1.2f;
        // This is 1797 frames, and the next four pass 1800. If each of the three generators
        // advanced the timer, a car would come after only ten seconds.
        Step(60 * 30 - 3);
        Assert.Equal(0, CarsOut);
        Step(4);
        Assert.Equal(1, CarsOut);
        Assert.True(GameManager.policeCarIsGenerate);
        Assert.True(GameManager.policeCarcurrentTime < 0.1f);

        // The timer could come due again in these 40 seconds, but the first car is still out.
        Step(60 * 40);
        Assert.Equal(1, CarsOut);
    }

    [Fact]
    public void Below_level_1_none_comes_however_long_the_timer_runs_and_the_first_frame_at_1_sends_one_at_once()
    {
        BuildGenerators(2);
        PlayerCrimeManager.CrimeLevel = 0.9f;
        Step(60 * 45);
        Assert.Equal(0, CarsOut);
        Assert.True(GameManager.policeCarcurrentTime > 44f);

        PlayerCrimeManager.CrimeLevel = 1f;
        Step();
        Assert.Equal(1, CarsOut);
    }

    [Theory]
    [InlineData(100f, 1)]
    [InlineData(100.5f, 0)]
    public void A_generator_sends_only_within_its_distance_of_the_player(float distance, int cars)
    {
        BuildGenerators(1);
        generators[0].Transform.Position = new Vector3(distance, 0f, 0f);
        PlayerCrimeManager.CrimeLevel = 2f;
        // Puts the timer at its limit, so that distance alone decides on the very next step.
        GameManager.policeCarcurrentTime = 30f;
        Step();
        Assert.Equal(cars, CarsOut);
    }

    [Fact]
    public void A_widening_reach_sends_the_car_from_the_nearest_generator_beyond_the_least_distance()
    {
        BuildGenerators(3);
        float[] distances = [150f, 30f, 60f];
        for (int i = 0; i < 3; i++)
        {
            generators[i].Transform.Position = new Vector3(distances[i], 0f, 0f);
            generators[i].MaxDistance = 300f;
            generators[i].MinDistance = 45f;
            generators[i].nearReach = 20f;
            generators[i].reachGrowth = 60f;
        }
        // The reach starts at 20 and grows by 60 a second, to about 80 after these 60 steps. The
        // generator at 30 is nearer than the least distance of 45, the one at 60 is reached in
        // about 0.67 seconds, and the one at 150 is still out of reach.
        PlayerCrimeManager.CrimeLevel = 2f;
        GameManager.policeCarcurrentTime = 30f;
        Step(60);

        Assert.Null(generators[0].car);
        Assert.Null(generators[1].car);
        Assert.NotNull(generators[2].car);
    }
}
