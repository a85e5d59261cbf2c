/*
 * Follows a police car from its arrival to its end: stopping near the player, letting its officer
 * out, and being abandoned, given up or withdrawn. Each test builds the scene, sets the crime
 * level and calls SpawnCar, which already runs one step. With no navigation mesh, distances change
 * only when a test moves something. GameManager.policeCarIsGenerate and
 * NpcPoliceCarController.Chasing are shared state, and must be released when a car is finished, so
 * that another can come.
 */
using System.Numerics;
using Shahar.Engine.Navigation;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Game.Police;
using Shahar.Game.Vehicles;
using Shahar.Game.Weapons;

namespace Shahar.Game.Tests.Police;

public sealed class NpcPoliceCarControllerTests : PoliceFixture
{
    [Theory]
    [InlineData(100.1f, false)]
    [InlineData(100f, true)]
    public void The_car_drives_while_the_player_is_beyond_100_and_at_100_stops_and_lets_its_officer_out_a_second_later(float distance, bool stops)
    {
        BuildScene();
        PlayerCrimeManager.CrimeLevel = 1.2f;
        var car = SpawnCar(new Vector3(0f, 0f, distance));

        Assert.Equal(!stops, car.policeInCar);
        Assert.Equal(stops, car.navMeshAgent!.IsStopped);
        var officer = car.Officer!.SceneObject;
        // With the step inside SpawnCar this makes 56 frames, just short of a second, so even a
        // stopped car still holds its officer.
        Step(55);
        Assert.Equal(!stops, car.audioSource!.IsPlaying);
        Assert.False(officer.ActiveSelf);
        // Out at his door, then straight back in: the player is beyond his reach.
        bool cameOut = false;
        // Stepping one frame at a time covers frames 57 to 66, around the full second. A single
        // longer step could miss the moment he is out.
        for (int i = 0; i < 10 && !cameOut; i++)
        {
            Step();
            cameOut = officer.ActiveSelf;
        }
        Assert.Equal(stops, cameOut);
        if (stops) Assert.Equal(car.Police_Enter_point!.Transform.Position, officer.Transform.Position);
    }

    [Fact]
    public void Left_more_than_400_behind_the_car_and_its_officer_go_and_the_level_is_cleared()
    {
        BuildScene();
        PlayerCrimeManager.CrimeLevel = 3f;
        GameManager.policeCarIsGenerate = true;
        var car = SpawnCar(new Vector3(0f, 0f, 400f));
        var officer = car.Officer!.SceneObject;
        Step();
        Assert.True(Component.Alive(car));

        // Moving the player back by 0.5 makes the gap 400.5. At exactly 400, checked just above,
        // the car is kept.
        PlayerObject.Transform.Position = new Vector3(0f, 0f, -0.5f);
        Step(2);
        Assert.False(Component.Alive(car));
        Assert.False(Component.Alive(officer));
        Assert.Equal(0f, PlayerCrimeManager.CrimeLevel);
        Assert.False(GameManager.policeCarIsGenerate);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_officer_dead_by_a_gun_or_a_wheel_leaves_the_car_standing_for_the_player_and_frees_the_next_car(bool shot)
    {
        BuildScene();
        PlayerCrimeManager.CrimeLevel = 1.2f;
        GameManager.policeCarIsGenerate = true;
        var car = SpawnCar(new Vector3(0f, 0f, 20f));
        // Seventy steps outlast the one-second wait. At about 20 from the player the officer is
        // close enough to chase, so he stays outside.
        Step(70);
        var officer = car.Officer!;
        // Both ways of dying must end in the same state: one goes straight through NpcHealth, the
        // other through RunOver with no car given.
        if (shot) officer.npcHealth!.Die();
        else officer.RunOver(12f, null);
        Step(2);

        Assert.False(car.Enabled);
        // The template starts with GetInACar disabled, so finding it enabled shows that the
        // officer's death opened the car to the player.
        Assert.True(car.GetComponent<GetInACar>()!.Enabled);
        Assert.False(car.GetComponent<NavAgent>()!.Enabled);
        Assert.False(GameManager.policeCarIsGenerate);
        Assert.Empty(NpcPoliceCarController.Chasing);
    }

    [Fact]
    public void Below_level_1_the_officer_goes_back_to_his_car_and_it_drives_off_and_is_taken_away_out_of_sight()
    {
        BuildScene();
        PlayerCrimeManager.CrimeLevel = 1.2f;
        GameManager.policeCarIsGenerate = true;
        var car = SpawnCar(new Vector3(0f, 0f, 20f));
        Step(70);
        var officer = car.Officer!;
        Assert.True(officer.SceneObject.ActiveSelf);

        PlayerCrimeManager.CrimeLevel = 0f;
        // Two steps are enough for the recall, as his door is right beside him.
        Step(2);
        Assert.False(officer.SceneObject.ActiveSelf);
        Assert.True(car.policeInCar);
        // No road here to drive off on: moved away by hand, the car is gone once far and unseen.
        car.Transform.Position = new Vector3(0f, 0f, 70f);
        Step(2);
        Assert.False(Component.Alive(car));
        Assert.False(GameManager.policeCarIsGenerate);
    }
}
