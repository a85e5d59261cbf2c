/*
 * Rams mission targets with a simple box car in a bare scene and checks who dies, at what speed,
 * and what it brings. Start builds a level manager with a win banner for the given level; Drive
 * then makes a car, gives it a speed and lets it roll for one second through a point. The tests
 * put the don, the boss or the goal zone in its way and read crime, money, level and banner
 * afterwards. Speeds just under a limit are tried beside the limit itself.
 */
using System.Numerics;
using Shahar.Content.Missions;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Missions;
using Shahar.Game.Police;
using Shahar.Game.Vehicles;

namespace Shahar.Game.Tests.Missions;

/// <summary>The story's targets under the player's car, and the first mission's goal: who counts, at what speed, for what.</summary>
public class MissionTargetRammingTests : GameTest
{
    LevelManager levels = null!;
    /// <summary>
    /// Stands for the win banner; the tests read from it whether a mission was won.
    /// </summary>
    SceneObject banner = null!;

    void Start(string level)
    {
        GameManager.currentLevel = level;
        GameManager.FirstTimePlay = false;
        Build(_ =>
        {
            banner = Create("Win");
            levels = Create("Level Manager", TagName.LEVELMANAGER).AddComponent<LevelManager>();
            levels.WinUI = banner;
        });
        Step();
    }

    /// <summary>A car of the player's (or another tag) set rolling straight at a point from 4 m off, for a second.</summary>
    SceneObject Drive(Vector3 at, float speed, string vehicle = "Sedan", string tag = TagName.PLAYERCAR)
    {
        var car = Create("Car", tag);
        // The car is 4 m long and starts with its centre 4 m off, so its nose is 2 m from the
        // point. Even the slowest run, 2.9 m/s for a second, gets there.
        car.AddComponent<BoxCollider>().Size = new Vector3(1.8f, 1.4f, 4f);
        car.AddComponent<CarHealth>().vehicleName = vehicle;
        car.Transform.Position = at + new Vector3(0f, 0.9f, -4f);
        var body = car.AddComponent<RigidBody>();
        body.Mass = 1200f;
        // There is no ground here; without gravity the car keeps its height and rolls level.
        body.UseGravity = false;
        // Lets the new parts start before the car gets its speed.
        Step();
        body.Velocity = new Vector3(0f, 0f, speed);
        Step(60);
        return car;
    }

    /// <summary>
    /// The limits count as hits: 9 kills and 8.9 does not, and for a bus 3 kills and 2.9 does not.
    /// </summary>
    [Theory]
    [InlineData(9f, "Sedan", true)]
    [InlineData(8.9f, "Sedan", false)]
    [InlineData(3f, "Bus", true)]
    [InlineData(2.9f, "Bus", false)]
    public void The_don_dies_under_a_car_at_9_or_a_bus_at_3_for_crime_and_no_money(float speed, string vehicle, bool dies)
    {
        Start(LevelManager.Level1);
        var don = Component.Spawn(MissionPeople.Don, new Vector3(0f, 0f, 0f), Quaternion.Identity);
        // Kept to show that running him over pays nothing, whichever way the case goes.
        int money = GameManager.PlayerMoney;
        Step();
        Drive(Vector3.Zero, speed, vehicle);

        Assert.Equal(dies, don.GetComponent<L1DonNpcHealth>()!.PlayerDied);
        Assert.Equal(dies, LevelManager.L1DonKill);
        Assert.Equal(dies ? 2f : 0f, PlayerCrimeManager.CrimeLevel, 3);
        Assert.Equal(money, GameManager.PlayerMoney);
        // The body is taken away after this time if he died; a don who lived must still be there.
        Step((int)(L1DonNpcHealth.RemovalSeconds / FrameTime));
        Assert.Equal(!dies, Component.Alive(don));
        Assert.Empty(Runtime.Errors);
    }

    [Theory]
    [InlineData(9f, "Sedan", true)]
    [InlineData(8.9f, "Sedan", false)]
    [InlineData(3f, "Bus", true)]
    public void The_boss_run_over_ends_the_second_mission_with_the_banner_but_no_money_and_his_body_stays(float speed, string vehicle,
        bool dies)
    {
        Start(LevelManager.Level2);
        var boss = Component.Spawn(MissionPeople.Boss, Vector3.Zero, Quaternion.Identity);
        int money = GameManager.PlayerMoney;
        Step();
        Drive(Vector3.Zero, speed, vehicle);

        Assert.Equal(!dies, boss.GetComponent<L2MainBoss>()!.imAlive);
        // His death moves the story on to mission 3 at once; a survivor leaves the level as it
        // was.
        Assert.Equal(dies ? LevelManager.Level3 : LevelManager.Level2, GameManager.currentLevel);
        Assert.Equal(dies, banner.ActiveSelf);
        Assert.Equal(dies ? 0.2f : 0f, PlayerCrimeManager.CrimeLevel, 3);
        Assert.Equal(money, GameManager.PlayerMoney);
        // Waits a second longer than the removal time, so a body that is still there was kept and
        // not merely late.
        Step((int)((L2MainBoss.RemovalSeconds + 1f) / FrameTime));
        Assert.True(Component.Alive(boss), "a run-over boss is not taken away");
        Assert.Empty(Runtime.Errors);
    }

    [Fact]
    public void A_stranger_s_car_at_speed_leaves_the_don_alive()
    {
        Start(LevelManager.Level1);
        var don = Component.Spawn(MissionPeople.Don, Vector3.Zero, Quaternion.Identity);
        Step();
        // 15 is well above the limit of 9, so the car's tag is what spares him.
        Drive(Vector3.Zero, 15f, tag: TagName.CAR);
        Assert.False(don.GetComponent<L1DonNpcHealth>()!.PlayerDied);
    }

    // Who reaches the goal, on which level, and whether that wins the first mission.
    [Theory]
    [InlineData(TagName.PLAYERCAR, LevelManager.Level1, true)]
    [InlineData(TagName.PLAYER, LevelManager.Level1, false)]
    [InlineData(TagName.CAR, LevelManager.Level1, false)]
    [InlineData(TagName.PLAYERCAR, LevelManager.Level2, false)]
    public void The_goal_wins_the_first_mission_only_for_the_player_s_car_and_only_in_it(string tag, string level, bool wins)
    {
        Start(level);
        var goal = Create("Goal");
        goal.Transform.Position = new Vector3(0f, 0f, 10f);
        var zone = goal.AddComponent<BoxCollider>();
        (zone.IsTrigger, zone.Size) = (true, new Vector3(12f, 4f, 12f));
        goal.AddComponent<Level1EndPoint>().levelManager = levels;
        // Set above zero so that the win has crime to clear and a refused one can be seen to leave
        // it alone.
        PlayerCrimeManager.CrimeLevel = 3f;
        int money = GameManager.PlayerMoney;
        Step();
        Drive(Vector3.Zero, 10f, tag: tag);

        Assert.Equal(wins ? LevelManager.Level2 : level, GameManager.currentLevel);
        Assert.Equal(money + (wins ? Level1EndPoint.Reward : 0), GameManager.PlayerMoney);
        Assert.Equal(wins ? 0f : 3f, PlayerCrimeManager.CrimeLevel);
        Assert.Equal(wins, banner.ActiveSelf);
        if (wins)
        {
            // The win must also be on disk, with both the new level and the reward.
            var save = File.ReadAllText(SaveFile);
            Assert.Contains($"\"CurrentLevel\": \"{LevelManager.Level2}\"", save);
            Assert.Contains($"\"playerMoney\": {money + Level1EndPoint.Reward}", save);
        }
    }
}
