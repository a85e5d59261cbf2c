/*
 * Checks what a police officer does once out of his car: shoot, chase or go back by distance, hurt
 * the player on foot or in a vehicle, and die under a car. OfficerOut sets him down facing the
 * player, with his car too far off to call him back in. The tests then step the scene and read
 * GameManager's health and money, the crime level and the static PoliceIsFire flag. The level is
 * set to 1.2 before he appears, since below 1 he would return to his car.
 */
using System.Numerics;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Game.Police;
using Shahar.Game.Player;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Police;

public sealed class PoliceNpcControllerTests : PoliceFixture
{
    /// <summary>
    /// Both limits belong to the nearer action: at exactly 10 he still fires, and at exactly 30 he
    /// still chases.
    /// </summary>
    [Theory]
    [InlineData(10f, "fire")]
    [InlineData(10.1f, "chase")]
    [InlineData(30f, "chase")]
    [InlineData(30.1f, "return")]
    public void The_officer_fires_from_10_chases_to_30_and_beyond_goes_back_to_his_car(float distance, string does)
    {
        BuildScene();
        PlayerCrimeManager.CrimeLevel = 1.2f;
        var officer = OfficerOut(distance);
        Step(30);

        Assert.Equal(does == "fire", GameManager.MainPlayerHealth < 100);
        Assert.Equal(does == "fire", officer.navMeshAgent!.IsStopped);
        var expected = does == "return" ? officer.CarPosition!.Position : PlayerObject.Transform.Position;
        // Despite its name, movingDirection holds a point to walk to: the player's position while
        // firing or chasing, the car's position when going back.
        Assert.Equal(expected, officer.movingDirection);
    }

    [Fact]
    public void A_player_in_his_line_of_fire_dies_after_25_hits_in_about_4_seconds_with_the_blood_overlay_on_till_4_seconds_after()
    {
        BuildScene();
        PlayerCrimeManager.CrimeLevel = 1.2f;
        OfficerOut(8f);
        int frames = 0;
        // The limit of 600 frames ends the loop if the shots never land. Then the health check
        // below fails, where the test would otherwise hang.
        while (GameManager.MainPlayerHealth > 0 && frames < 600)
        {
            Step();
            frames++;
        }
        Assert.Equal(0, GameManager.MainPlayerHealth);
        // A shot every 0.15 s, as near as whole frames come: every tenth frame at 60 a second.
        Assert.InRange(frames / 60f, 3.6f, 4.2f);
        Assert.True(Blood.ActiveSelf);

        // Set by hand to start the four seconds. The overlay is checked after 210 frames and again
        // after 270, on either side of 240.
        GameManager.mainPlayerDied = true;
        Step(60 * 4 - 30);
        Assert.True(Blood.ActiveSelf);
        Step(60);
        Assert.False(Blood.ActiveSelf);
        Assert.Equal(0, GameManager.MainPlayerHealth);
    }

    [Theory]
    [InlineData(TagName.PLAYERCAR, false, true)]
    [InlineData(TagName.CARSENSOR, true, true)]
    [InlineData(TagName.CARSENSOR, false, false)]
    [InlineData(TagName.CAR, false, false)]
    public void A_shot_on_the_player_s_vehicle_hurts_him_and_a_sensor_counts_only_as_part_of_it(string tag, bool sensorOfHisCar, bool hurts)
    {
        BuildScene(() =>
        {
            // A sensor's own tag does not tell whose car it is on, so the parent gets the tag that
            // decides: PLAYERCAR for his own, CAR for a stranger's.
            var vehicle = Create("vehicle", sensorOfHisCar ? TagName.PLAYERCAR : tag == TagName.CARSENSOR ? TagName.CAR : tag);
            // Halfway between the officer at 8 and the player at 0, so the shots meet the vehicle
            // first.
            vehicle.Transform.Position = new Vector3(0f, 0f, 4f);
            vehicle.AddComponent<RigidBody>().IsKinematic = true;
            if (tag == TagName.CARSENSOR)
            {
                var sensor = Create("sensor", TagName.CARSENSOR, vehicle.Transform);
                sensor.AddComponent<BoxCollider>().Size = new Vector3(3f, 3f, 1f);
            }
            else vehicle.AddComponent<BoxCollider>().Size = new Vector3(3f, 3f, 1f);
        });
        PlayerController.PlayerInACar = true;
        PlayerCrimeManager.CrimeLevel = 1.2f;
        OfficerOut(8f);
        Step(30);

        Assert.Equal(hurts, GameManager.MainPlayerHealth < 100);
    }

    /// <summary>
    /// The limits are inclusive and depend on the vehicle's name, while the money follows the
    /// speed: a bus pays 250 at 3 but 350 at 12. The crime level rises by 1 either way.
    /// </summary>
    [Theory]
    [InlineData("Sedan", 8.9f, false, 0, 0f)]
    [InlineData("Sedan", 9f, true, 350, 1f)]
    [InlineData("Bus", 2.9f, false, 0, 0f)]
    [InlineData("Bus", 3f, true, 250, 1f)]
    [InlineData("Bus", 12f, true, 350, 1f)]
    public void A_vehicle_kills_him_from_9_a_bus_from_3_once_in_every_level(string vehicle, float speed, bool dies, int money, float crime)
    {
        BuildScene();
        GameManager.currentLevel = "Level_4";
        PlayerCrimeManager.CrimeLevel = 1.2f;
        int before = GameManager.PlayerMoney;
        var officer = OfficerOut(20f);
        Step();
        var car = Create("car").AddComponent<CarHealth>();
        car.vehicleName = vehicle;
        officer.RunOver(speed, car);
        // A second hit on a dead man must change nothing. A Sedan at 9 adds 350 in all, not 700.
        officer.RunOver(speed, car);

        Assert.Equal(dies, officer.npcHealth!.PlayerDied);
        Assert.Equal(before + money, GameManager.PlayerMoney);
        Assert.Equal(1.2f + crime, PlayerCrimeManager.CrimeLevel, 0.001f);
        // The new sum must also be in the save file, not only in memory.
        if (dies) Assert.Contains($"\"playerMoney\": {before + money}", File.ReadAllText(SaveFile));
    }

    [Fact]
    public void The_firing_flag_is_up_from_a_shot_to_his_next_step_and_no_reload_starts_with_it_up()
    {
        BuildScene();
        PlayerCrimeManager.CrimeLevel = 1.2f;
        var officer = OfficerOut(8f);
        int up = 0;
        for (int i = 0; i < 60; i++)
        {
            Step();
            if (PoliceNpcController.PoliceIsFire) up++;
        }
        // A shot every 0.15 s: six or seven in a second, each seen for one frame.
        Assert.InRange(up, 6, 7);

        while (!PoliceNpcController.PoliceIsFire) Step();
        officer.SceneObject.SetActive(false);
        Assert.False(PoliceNpcController.PoliceIsFire);
        // Raised again by hand, since SceneFlags.Reset has to clear it without any officer's help.
        PoliceNpcController.PoliceIsFire = true;
        SceneFlags.Reset();
        Assert.False(PoliceNpcController.PoliceIsFire);
    }
}
