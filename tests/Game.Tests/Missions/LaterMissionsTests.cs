/*
 * Plays missions 2 to 5 in the full city scene, moving the player by hand instead of through
 * input. Start writes a save at the wanted level, loads the city and steps it; the tests then walk
 * the player into triggers, set health, timers or kill counts directly, and check the marked
 * target, the money and the save file. Failures share AssertReloadedAfterTheBanner, which follows
 * the banner through to a new scene. Progress lives in static members of GameManager and
 * LevelManager that outlast a scene, so several checks make sure a reload puts them back.
 */
using System.Numerics;
using Shahar.Content;
using Shahar.Engine.Hud;
using Shahar.Engine.Physics;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Missions;
using Shahar.Game.Police;
using Shahar.Game.Ui;
using Shahar.Game.Vehicles;
using Shahar.Game.Weapons;

namespace Shahar.Game.Tests.Missions;

/// <summary>Missions 3 to 5 in the real city, started from a save at that level, and the failures that start a mission over.</summary>
public sealed class LaterMissionsTests : GameTest
{
    /// <summary>
    /// Puts the level in the static state and in the save before the city loads, so the two agree
    /// when its objects start. The intro is turned off so that no film stands in front of the
    /// mission.
    /// </summary>
    void Start(string level)
    {
        GameManager.currentLevel = level;
        GameManager.FirstTimePlay = false;
        GameManager.SaveProgress();
        // A fixed seed keeps the city the same from run to run.
        SceneCatalog.Register(Runtime, seed: 1);
        Runtime.LoadNow(SceneCatalog.City);
        Step(2);
    }

    /// <summary>
    /// Found by tag on each read, so after a reload it gives the new scene's manager; the reload
    /// check depends on that.
    /// </summary>
    static LevelManager Levels => SceneObject.FindWithTag(TagName.LEVELMANAGER)!.GetComponent<LevelManager>()!;
    static SceneObject Player => GameManager.MainPlayer!;

    /// <summary>Walks the player into a trigger: placed on it, one physics step and a frame.</summary>
    void WalkInto(SceneObject o)
    {
        Player.Transform.Position = o.Transform.Position;
        Step(3);
    }

    /// <summary>
    /// Reads the file afresh each time, so a check sees what has been written to disk so far.
    /// </summary>
    string Saved => File.ReadAllText(SaveFile);

    [Fact]
    public void Mission_3_start_takes_the_player_to_the_roof_with_the_helicopter_and_the_rifle_is_his()
    {
        Start(LevelManager.Level3);
        var start = Levels.L3MissionStartPoint!;
        Assert.True(start.ActiveSelf);
        Assert.False(Levels.L3Helicopter!.ActiveSelf);
        Assert.Same(start.Transform, Levels.MarkedTarget);

        WalkInto(start);
        Assert.True(Levels.L3MissionStarted);
        Assert.True(Levels.L3Helicopter.ActiveSelf, "the helicopter flies");
        var rifle = SceneObject.FindFirst<L3SniperUnlock>()!.SceneObject;
        Assert.Same(rifle.Transform, Levels.MarkedTarget);
        Assert.True(Player.Transform.Position.Y > 5f, $"the player is on the roof ({Player.Transform.Position})");
        // Seventy frames are a little over one second at 60 frames a second.
        Step(70);
        Assert.False(Scene.FindIncludingInactive("Black Screen")!.ActiveSelf, "the black screen lifts after a second");

        // Reaching the roof does not unlock the rifle; walking into it moves it from the locked
        // list to the unlocked one.
        Assert.Contains(GunName.SNIPER, GameManager.LockGun);
        WalkInto(rifle);
        Assert.Same(Levels.L3Helicopter.Transform, Levels.MarkedTarget);
        Assert.Single(GameManager.UnlockGun, GunName.SNIPER);
        Assert.DoesNotContain(GunName.SNIPER, GameManager.LockGun);
        // Loads the data back from disk, so the last check covers what was saved and not just the
        // lists in memory.
        SaveSystem.LoadData();
        Assert.Contains(GunName.SNIPER, SaveSystem.playerData!.UnlockGun_);
        Assert.Empty(Runtime.Errors);
    }

    /// <summary>
    /// Runs the same ending for both targets. Killing the pilot also brings the helicopter down, so
    /// that case has extra steps in the middle.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Either_target_shot_pays_once_shows_the_end_point_and_the_end_point_starts_mission_4(bool pilot)
    {
        Start(LevelManager.Level3);
        // Owned already, the rifle is no step of the mission: the marks go straight to the helicopter.
        GameManager.UnlockGun.Add(GunName.SNIPER);
        WalkInto(Levels.L3MissionStartPoint!);
        var heli = Levels.L3Helicopter!;
        Assert.Same(heli.Transform, Levels.MarkedTarget);
        var flight = heli.GetComponent<L3Helicopter_Controller>()!;
        // Taken before the kill, so the reward is measured as a difference and the starting sum
        // does not matter.
        int money = GameManager.PlayerMoney;
        for (int shot = 0; shot < 2; shot++)
        {
            // What the gun's hit does, twice: the second meets a dead target.
            if (pilot && flight.pilot!.imAlive) { flight.pilot.imAlive = false; flight.pilot.NpcDied(); }
            if (!pilot && flight.boss!.imAlive) { flight.boss.imAlive = false; flight.boss.NpcDied(); }
        }
        Step();
        Assert.Equal(money + 15000, GameManager.PlayerMoney);
        Assert.Contains($"\"playerMoney\": {money + 15000}", Saved);
        Assert.True(Levels.L3MissionEndPoint!.ActiveSelf);
        // Ten more frames give the level manager time to show the start point again, which it must
        // not do once a target is dead.
        Step(10);
        Assert.False(Levels.L3MissionStartPoint!.ActiveSelf, "the start point stays off once a target is dead");
        Assert.Same(Levels.L3MissionEndPoint.Transform, Levels.MarkedTarget);
        if (pilot)
        {
            Assert.False(flight.Enabled);
            // While it flies the body is kinematic and ignores gravity; the pilot's death has to
            // hand it over to physics before it can fall.
            Assert.False(heli.GetComponent<RigidBody>()!.IsKinematic, "the helicopter falls");
            float high = heli.Transform.Position.Y;
            Step(60);
            Assert.True(heli.Transform.Position.Y < high - 3f, "it fell");
            // Frames since the kill add up: 1 + 10 + 60 + 180 = 251, about 4.2 s, by when the
            // crash must have happened. The 240 after that bring it to about 8.2 s, past the 7 s
            // removal.
            Step(60 * 3);
            Assert.True(heli.GetComponent<HelicopterCollider>()!.HelicopterDistroy, "the crash stopped its rotors");
            Step(60 * 4);
            Assert.False(Component.Alive(heli), "the wreck is gone 7 s after the kill");
            Assert.Same(Levels.L3MissionEndPoint.Transform, Levels.MarkedTarget);
        }

        WalkInto(Levels.L3MissionEndPoint);
        Assert.Equal(LevelManager.Level4, GameManager.currentLevel);
        Assert.Contains("\"Level_4\"", Saved);
        Assert.True(Levels.TimerUI!.ActiveSelf, "the mission-4 panel shows at once");
        Assert.Null(Levels.MarkedTarget);
        Assert.False(Levels.L3MissionEndPoint.ActiveSelf, "the end point is used once");
        // After the pilot's death the wreck is already destroyed, so Alive is asked first; after
        // the boss's death the helicopter may still exist but has to be hidden.
        Assert.False(Component.Alive(heli) && heli.ActiveSelf, "no helicopter circles on");
        Assert.True(Player.Transform.Position.Y < 2f, "the player is back down");
        Step(70);
        Assert.False(Scene.FindIncludingInactive("Black Screen")!.ActiveSelf);
        Assert.Empty(Runtime.Errors);
    }

    /// <summary>Runs a failure through: its banner for a while, then the city reloaded as after a death, a new scene.</summary>
    void AssertReloadedAfterTheBanner(float bannerSeconds)
    {
        // Kept to compare by identity: a different manager afterwards proves that the scene was
        // really rebuilt.
        var failed = Levels;
        Assert.True(failed.MissionFailedUI!.ActiveSelf, "the failure banner");
        // Stops five frames short of the banner's time, then runs twenty more. For a 3 s banner
        // that is 175 frames with the old scene still there and 195 with the new one.
        Step((int)(60 * bannerSeconds) - 5);
        Assert.Same(failed, Levels);
        Step(20);
        Assert.NotSame(failed, Levels);
        Assert.False(Levels.MissionFailedUI!.ActiveSelf);
        // These are static and would survive the load by themselves, so this shows that the
        // restart resets them.
        Assert.Equal((0f, 100, false), (PlayerCrimeManager.CrimeLevel, GameManager.MainPlayerHealth, GameManager.mainPlayerDied));
        Assert.Equal(Gun.None, GunController.currentGun);
    }

    [Fact]
    public void The_helicopter_circling_unharmed_fails_the_mission_and_reloads_the_city_at_its_start()
    {
        Start(LevelManager.Level3);
        WalkInto(Levels.L3MissionStartPoint!);
        var flight = Levels.L3Helicopter!.GetComponent<L3Helicopter_Controller>()!;
        // One second a lap makes the wait below simple: 60 frames for each allowed circuit, and
        // ten to spare.
        flight.lapSeconds = 1f;
        // Raised from zero so that the reset checked after the reload has something to clear.
        PlayerCrimeManager.CrimeLevel = 1.5f;
        int money = GameManager.PlayerMoney;
        Step(60 * flight.maxCircuits + 10);
        AssertReloadedAfterTheBanner(L3Helicopter_Controller.FailedSeconds);
        Step(70);
        Assert.False(Scene.FindIncludingInactive("Black Screen")!.ActiveSelf);
        Assert.Equal(LevelManager.Level3, GameManager.currentLevel);
        Assert.Equal(money, GameManager.PlayerMoney);
        Assert.True(Levels.L3MissionStartPoint!.ActiveSelf, "the start point is back");
        Assert.False(Levels.L3Helicopter!.ActiveSelf);
        Assert.False(Levels.L3MissionStarted);
        Assert.True(Player.Transform.Position.Y < 2f, "the player starts in the street");
        Assert.Empty(Runtime.Errors);
    }

    [Fact]
    public void The_boss_s_car_wrecked_before_he_steps_out_fails_the_second_mission_and_brings_it_back_fresh()
    {
        Start(LevelManager.Level2);
        var car = Levels.L2DonCar!;
        var health = car.GetComponent<CarHealth>()!;
        // Wrecks the car directly, with the boss still inside, rather than by gunfire or a crash.
        health.carCurrentHelth = 0;
        health.carDestroy();
        Step();
        AssertReloadedAfterTheBanner(LevelManager.SpreeFailedSeconds);
        Step(10);
        Assert.Equal(LevelManager.Level2, GameManager.currentLevel);
        Assert.Contains("\"Level_2\"", Saved);
        // The car variable above belongs to the scene that was thrown away, so the new one has to
        // be fetched.
        var fresh = Levels.L2DonCar!;
        Assert.True(fresh.ActiveSelf);
        Assert.False(fresh.GetComponent<CarHealth>()!.carDied);
        Assert.Same(fresh.Transform, Levels.MarkedTarget);
        Assert.Empty(Runtime.Errors);
    }

    /// <summary>
    /// Twenty kills reach the goal and move on to mission 5 with 10000; seven kills with the clock
    /// run out keep the level and pay nothing.
    /// </summary>
    [Theory]
    [InlineData(20, LevelManager.Level5, 10000)]
    [InlineData(7, LevelManager.Level4, 0)]
    public void Mission_4_pays_at_the_kill_count_and_a_time_out_fails_it(int kills, string level, int reward)
    {
        Start(LevelManager.Level4);
        var levels = Levels;
        int money = GameManager.PlayerMoney;
        LevelManager.NumberOfNpcKill = 9;
        // Shows that the clock rounds to the nearest second: 9.6 less one frame is about 9.58 and
        // reads 10, while 8.4 becomes about 8.38 and reads 08. Rounding up would give 09 for the
        // second, rounding down 09 for the first.
        levels.L4timer = 9.6f;
        Step();
        Assert.Equal(("09", "20"), (levels.NumberOfKillText!.Value, levels.MaxNpcKillText!.Value));
        Assert.Equal("10", levels.TimerInNumber!.Value);
        levels.L4timer = 8.4f;
        Step();
        Assert.Equal("08", levels.TimerInNumber.Value);

        LevelManager.NumberOfNpcKill = kills;
        // Below the length of one frame, about 0.017 s, so the time runs out on the next step. The
        // winning case keeps its 8 s and ends by the count alone.
        if (kills < levels.maxNpcKill) levels.L4timer = 0.01f;
        Step(3);
        Assert.Equal(level, GameManager.currentLevel);
        Assert.Equal(money + reward, GameManager.PlayerMoney);
        if (reward > 0)
        {
            Assert.Contains("\"Level_5\"", Saved);
            Assert.False(levels.TimerUI!.ActiveSelf);
            Assert.True(levels.BombUI!.ActiveSelf);
            // The winning case ends here; what follows is about the failure and its restart.
            return;
        }
        Assert.Equal("00", levels.TimerInNumber.Value);
        AssertReloadedAfterTheBanner(LevelManager.SpreeFailedSeconds);
        // The new clock has already run for the few frames stepped since the reload, hence the
        // half second of tolerance.
        Assert.Equal(300f, Levels.L4timer, 0.5f);
        // The kill count is static, so without a reset the new try would begin with the old seven.
        Assert.Equal(0, LevelManager.NumberOfNpcKill);
        Assert.True(Levels.TimerUI!.ActiveSelf, "the spree starts over");
        Assert.Contains("\"Level_4\"", Saved);
        Assert.Contains($"\"playerMoney\": {money}", Saved);
        Assert.Empty(Runtime.Errors);
    }

    [Fact]
    public void Mission_5_three_bombs_picked_up_and_planted_count_down_blow_up_and_save_free_play_with_the_controls_kept()
    {
        Start(LevelManager.Level5);
        var levels = Levels;
        Assert.True(levels.B1!.ActiveSelf);
        Assert.NotEmpty(SceneObject.FindFirst<MissionRoute>()!.Corners);
        var pickup = levels.B1;
        for (int i = 1; i <= 3; i++)
        {
            Assert.Same(pickup.Transform, levels.MarkedTarget);
            // Read before the pickup is walked into, as the loop needs it once this bomb has been
            // taken.
            var next = pickup.GetComponent<BombManager>()!.Nextbomb;
            WalkInto(pickup);
            Assert.Equal(i, LevelManager.NumberOfBombCollect);
            Assert.Equal(i.ToString(), levels.numberOfBomb!.Value);
            Assert.True(levels.WinUI!.ActiveSelf);
            // The third bomb has no next one; the loop leaves before the checks that need it.
            if (next is null) break;
            Assert.True(next.ActiveSelf, $"bomb {i + 1} shows");
            pickup = next;
        }
        Assert.True(levels.L5Bomb_Point_1!.ActiveSelf, "the last bomb shows the first place");

        var button = UiManager.BombSetButton!;
        SceneObject[] points = [levels.L5Bomb_Point_1, levels.L6Bomb_Point_2!, levels.L7Bomb_Point_3!];
        foreach (var point in points)
        {
            // Three metres to the side is close enough for the button without standing on the
            // place itself.
            Player.Transform.Position = point.Transform.Position + new Vector3(3f, 0f, 0f);
            Step(3);
            // The mark has to move on after each planting, so the places are visited in the order
            // of the array.
            Assert.Same(point.Transform, levels.MarkedTarget);
            Assert.True(button.ActiveSelf, "the bomb-set button shows near the place");
            button.GetComponent<Button>()!.Press();
            Step();
            Assert.True(point.GetComponent<BombConnect>()!.bomb!.ActiveSelf);
        }
        Assert.True(LevelManager.L5BombSet && LevelManager.L6BombSet && LevelManager.L7BombSet);
        Assert.False(button.ActiveSelf);
        Assert.Null(levels.MarkedTarget);

        var timer = SceneObject.FindFirst<BombBlastEffect>()!.BombTimer!;
        var seen = new List<string>();
        // Thirteen seconds of frames leave room for the ten-second countdown and the blast after
        // it.
        for (int f = 0; f < 60 * 13; f++)
        {
            Step();
            // Adds a text when it differs from the last one, so sixty equal frames give one entry.
            if (seen.Count == 0 || seen[^1] != timer.Value) seen.Add(timer.Value);
        }
        // Eleven texts are expected, from TIME:-10 for n = 0 to TIME:-0 for n = 10; blank ones
        // before or after the count are left out.
        Assert.Equal(Enumerable.Range(0, 11).Select(n => $"TIME:-{10 - n}"), seen.Where(s => s != ""));
        Assert.Equal(LevelManager.NoLevel, GameManager.currentLevel);
        Assert.Contains("\"None\"", Saved);
        Assert.False(levels.B1.ActiveSelf, "free play puts no bomb back in the street");
        Assert.False(levels.BombUI!.ActiveSelf);
        // The blast ends the mission while the player goes on in free play, so he must still have
        // his controls.
        foreach (var control in new[] { UiManager.PlayerControllerUI, UiManager.PlayerJumpButtonUI, UiManager.PlayerPunchUI })
            Assert.True(control!.ActiveInHierarchy, $"{control.Name} still shows after the blast");
        Assert.True(Runtime.Hud.TouchControlsShown, "the touch controls stay drawn");
        Assert.Empty(Runtime.Errors);
    }
}
