/*
 * Plays missions in the full city without a window. Play writes a save and a script of timed
 * inputs and starts a GameSession on them; Run then steps that session frame by frame. Frame
 * numbers in a script count from the start of the session, so the Run calls of a test have to add
 * up to the moment at which the script has done its part. The checks read the game's statics, the
 * save file and the LevelManager of session.Runtime, not of the base class's Runtime.
 */
using System.Numerics;
using Shahar.Content;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Missions;
using Shahar.Game.Police;
using Shahar.Game.Vehicles;
using Shahar.Host;
using Shahar.Host.Scripting;

namespace Shahar.Game.Tests.Missions;

/// <summary>The first two missions in the real city, through a player's inputs: the don shot, the boss's car set off, the boss shot.</summary>
public class CityMissionTests : GameTest
{
    // The first briefing's OK button in the 1280 x 720 layout, and the way to the AK and a burst of it at a target.
    const string CloseBriefing = "10 click 902 462\n";
    /// <summary>
    /// Follows the click that closes the briefing at frame 10, so a test's own lines should begin
    /// after frame 20.
    /// </summary>
    const string TakeTheAk = "20 key TAB\n";

    GameSession session = null!;

    void Play(string level, string script)
    {
        // Written before the session starts, as the level to play is taken from the save. The
        // 10000 here is the base of the sums that the tests expect. With two dollar signs only the
        // doubled braces are filled in, and the single ones belong to the JSON.
        File.WriteAllText(SaveFile,
            $$"""{ "version": 1, "FirstTimePlay": false, "CurrentLevel": "{{level}}", "playerMoney": 10000, "UnlockGun": ["AK"], "LockGun": ["M4A1", "AUG", "M6", "SNIPER"] }""");
        string path = Path.Combine(DataFolder, "mission.txt");
        File.WriteAllText(path, CloseBriefing + TakeTheAk + script);
        session = new GameSession(ProgramOptions.Parse(["--headless", "--scene", "1", "--script", path]), SceneCatalog.Register,
            new StringWriter(), hasWindow: false);
        session.Start();
    }

    void Run(int frames)
    {
        for (int i = 0; i < frames; i++) HeadlessRun.Step(session);
    }

    /// <summary>
    /// Looked up anew at each use, so it works only after Play has started a session.
    /// </summary>
    LevelManager Levels => session.Runtime.Scene.FindFirst<LevelManager>()!;

    /// <summary>
    /// For from = 60 the player goes to the target in frames 60 to 100 and fires in 70 to 100; the
    /// first ten frames are for getting there. The closing line break lets further script lines be
    /// appended.
    /// </summary>
    static string Burst(string tag, float distance, int from) => $"{from}-{from + 40} goto {tag} {distance}\n{from + 10}-{from + 40} button left\n";

    [Fact]
    public void The_don_shot_pays_10000_unsaved_and_raises_the_crime_by_2_then_the_marks_go_to_his_car_and_after_it_to_the_goal()
    {
        // The burst ends at frame 100, the move to the car begins at 130 and E is pressed at 150.
        // The checks therefore fall at frame 105, between shot and move, and at frame 160, once he
        // is in the car.
        Play(LevelManager.Level1, Burst(TagName.LEVEL1DON, 9f, 60) + "130 teleport -477.2 0.5 300.8\n140 goto Car 2\n150 key E\n");
        Run(2);
        var don = SceneObject.FindWithTag(TagName.LEVEL1DON)!;
        Assert.Same(don.Transform, Levels.MarkedTarget);
        Run(103);

        Assert.True(LevelManager.L1DonKill);
        Assert.Equal(20000, GameManager.PlayerMoney);
        Assert.Equal(2f, PlayerCrimeManager.CrimeLevel, 3);
        // The game already counts 20000 while the file still holds 10000, so leaving now would
        // lose the reward.
        Assert.Contains("\"playerMoney\": 10000", File.ReadAllText(SaveFile));
        Assert.Same(Levels.L1DonCar!.Transform, Levels.MarkedTarget);
        Assert.False(Levels.L1WinPoint!.ActiveSelf);

        Run(55);
        Assert.True(LevelManager.playerInAL1Car, "in the don's car");
        Assert.True(Levels.L1WinPoint.ActiveSelf);
        Assert.Same(Levels.L1WinPoint.Transform, Levels.MarkedTarget);
        // Counted from frame 160, well after the shot, so the fraction that the cast drops does
        // not matter. The mark must stay on the goal when the body goes.
        Run((int)(L1DonNpcHealth.RemovalSeconds / FrameTime));
        Assert.False(Component.Alive(don), "his body is taken away");
        Assert.Same(Levels.L1WinPoint.Transform, Levels.MarkedTarget);
        Assert.Equal(0, session.ErrorCount);
    }

    [Fact]
    public void The_don_s_car_is_refused_while_he_lives()
    {
        // The same way to the car as in the test above but without the burst, so the living don is
        // what makes the difference.
        Play(LevelManager.Level1, "30 teleport -477.2 0.5 300.8\n40 goto Car 2\n50 key E\n");
        Run(60);
        Assert.False(LevelManager.playerInAL1Car);
        Assert.Equal(TagName.CAR, Levels.L1DonCar!.Tag);
    }

    [Fact]
    public void The_boss_s_car_waits_until_the_player_comes_within_60_m_then_drives_off()
    {
        Play(LevelManager.Level2, "");
        Run(30);
        var car = Levels.L2DonCar!;
        var drive = car.GetComponent<L2DonCar>()!;
        var player = GameManager.Gameplayer!;
        var parked = car.Transform.Position;
        // Scaled to length 1, so that a multiple of it is a distance: the player is put exactly
        // one unit outside StartDistance, then one unit inside.
        var away = Vector3.Normalize(new Vector3(1f, 0f, 0.3f));

        PlayerPlacement.Place(player, parked + away * (L2DonCar.StartDistance + 1f));
        Run(120);
        Assert.False(drive.isMove);
        Assert.True(Vector3.Distance(parked, car.Transform.Position) < 0.5f, "still parked");

        PlayerPlacement.Place(player, parked + away * (L2DonCar.StartDistance - 1f));
        Run(2);
        Assert.True(drive.isMove);
        // Far outside the starting distance again, to show that the car, once started, does not
        // stop when the player falls behind.
        PlayerPlacement.Place(player, parked + away * 200f);
        Run(300);
        Assert.True(drive.isMove, "once set off it keeps going");
        Assert.True(Vector3.Distance(parked, car.Transform.Position) > 10f, "on its way to the lake");
        Assert.Equal(0, session.ErrorCount);
    }

    /// <summary>The boss's car at its end point: the boss out of its door, once.</summary>
    SceneObject Arrive()
    {
        Run(30);
        var car = Levels.L2DonCar!;
        var end = car.GetComponent<L2DonCar>()!.CarEndPoint!.Transform.Position;
        // Puts the car at its end point instead of driving the whole route, and adds its present
        // height so that it is not sunk into the ground.
        car.Transform.Position = end + new Vector3(0f, car.Transform.Position.Y, 0f);
        Run(60);
        var bosses = session.Runtime.Scene.FindAllWithTag(TagName.L2BOSS);
        // Exactly one boss after a full second at the end point: the arrival must not repeat in
        // every frame, and the driving component is disabled by then.
        Assert.Single(bosses);
        Assert.False(car.GetComponent<L2DonCar>()!.Enabled);
        Assert.Same(bosses[0].Transform, Levels.MarkedTarget);
        return bosses[0];
    }

    [Fact]
    public void The_marks_stay_on_the_boss_once_the_wreck_of_his_car_is_taken_away()
    {
        Play(LevelManager.Level2, "");
        var boss = Arrive();
        var health = Levels.L2DonCar!.GetComponent<CarHealth>()!;
        // Wrecks the car directly, with no shooting, so the boss beside it stays unhurt.
        health.carCurrentHelth = 0;
        health.carDestroy();
        Run(4 * 60);
        Assert.False(Component.Alive(Levels.L2DonCar), "the wreck is gone");
        // Moved after the wreck is gone, so the marker has to follow him and cannot pass by having
        // stayed at its last place.
        boss.Transform.Position += new Vector3(6f, 0f, 0f);
        Run(2);

        Assert.True(boss.GetComponent<L2MainBoss>()!.imAlive);
        Assert.Equal(LevelManager.Level2, GameManager.currentLevel);
        Assert.Same(boss.Transform, Levels.MarkedTarget);
        Assert.Equal(boss.Transform.Position + new Vector3(0f, LevelManager.MarkerHeight, 0f), Levels.BigQuestionMark!.Transform.Position);
        Assert.Equal(0, session.ErrorCount);
    }

    [Fact]
    public void The_boss_shot_as_he_steps_out_pays_50000_and_10000_once_saves_level_3_shows_the_banner_and_goes_7_s_later()
    {
        // Arrive takes 90 frames, so the burst can start at 130, when the boss is out. It ends at
        // 170, which is just where the Run(80) below stops.
        Play(LevelManager.Level2, Burst(TagName.L2BOSS, 7f, 130));
        var boss = Arrive();
        Run(80);

        Assert.False(boss.GetComponent<L2MainBoss>()!.imAlive);
        Assert.Equal(LevelManager.Level3, GameManager.currentLevel);
        // The starting money, the boss's reward and the mission's own 10000: with the 50000 of the
        // test's name that makes 70000. Unlike the don's reward, it must be in the save at once.
        Assert.Equal(10000 + L2MainBoss.Reward + 10000, GameManager.PlayerMoney);
        var save = File.ReadAllText(SaveFile);
        Assert.Contains($"\"CurrentLevel\": \"{LevelManager.Level3}\"", save);
        Assert.Contains($"\"playerMoney\": {10000 + L2MainBoss.Reward + 10000}", save);
        Assert.True(Levels.WinUI!.ActiveSelf);
        Run((int)(L2MainBoss.RemovalSeconds / FrameTime));
        Assert.False(Component.Alive(boss));
        Assert.Equal(0, session.ErrorCount);
    }
}
