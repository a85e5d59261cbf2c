/*
 * Covers entering and leaving the car built with missionCar, which uses L1GetInACar and
 * L1GetOutACar in place of the ordinary pair. Entry depends on the static currentLevel and
 * L1DonKill, both set before the street is built.
 */
using Shahar.Game.Core;
using Shahar.Game.Missions;
using Shahar.Game.Player;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Vehicles;

public class MissionCarTests : VehicleFixture
{
    /// <summary>
    /// Level_1 refuses entry until L1DonKill is true. Level_2 lets the player in with the flag
    /// still false.
    /// </summary>
    [Theory]
    [InlineData("Level_1", false, false)]
    [InlineData("Level_1", true, true)]
    [InlineData("Level_2", false, true)]
    public void In_the_first_mission_the_car_waits_for_the_don_to_die_elsewhere_it_is_any_car(string level, bool donKilled, bool enters)
    {
        GameManager.currentLevel = level;
        LevelManager.L1DonKill = donKilled;
        BuildStreet(missionCar: true);
        PutPlayer(2f);
        Manager.GetIn();
        Step(3);

        Assert.Equal(enters, PlayerController.PlayerInACar);
        Assert.Equal(enters, LevelManager.playerInAL1Car);
        if (enters) AssertDriven(true);
    }

    [Fact]
    public void The_mission_car_is_left_at_its_free_door()
    {
        GameManager.currentLevel = "None";
        BuildStreet(missionCar: true);
        GetIn();
        // With the left door blocked, leaving at the right one shows that this car checks its
        // exits too.
        Wall(CarDoorTag.LEFTEXIT);
        Step(3);
        Manager.GetOut();
        Step(3);

        AssertDriven(false);
        Assert.Equal(Child(CarDoorTag.RIGHTEXIT).Transform.Position, PlayerObject.Transform.Position);
        Assert.Equal((true, false), (CarGet<L1GetInACar>().Enabled, CarGet<L1GetOutACar>().Enabled));
    }
}
