/*
 * Tests the level manager in a bare scene where a plain named object stands for each thing it
 * shows or hides. Start sets the level and the first-play flag, builds and wires those objects,
 * and steps one frame so that the manager applies its rules. The table Shown then says for each
 * level which names must be active and where the question marks point. Two more tests follow time:
 * the intro being put away, and the win banner after two wins in a row.
 */
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Missions;

namespace Shahar.Game.Tests.Missions;

/// <summary>What each level shows when the city starts, and the first play's intro.</summary>
public class LevelManagerTests : GameTest
{
    // Every object the level manager shows or hides, by its field's name; the briefings and the bomb mission's
    // current bomb start hidden, as the city builds them, the rest shown, so a hide the rules leave out shows up.
    static readonly string[] Objects =
    [
        "LevelInfo1", "LevelInfo2", "LevelInfo3", "LevelInfo4", "VideoPlayer_", "VideoPlayerUI", "L1Don", "L1DonCar", "L2DonCar",
        "L3MissionStartPoint", "L3MissionEndPoint", "L3Helicopter", "TimerUI", "BombUI", "B1", "CurrentBomb", "L5Bomb_Point_1",
        "L6Bomb_Point_2", "L7Bomb_Point_3", "L1WinPoint", "BigQuestionMark", "SmallQuestionMark", "WinUI",
    ];

    /// <summary>
    /// Filled by Start, together with the objects below; a test calls Start before it touches
    /// either.
    /// </summary>
    LevelManager levels = null!;
    readonly Dictionary<string, SceneObject> objects = [];

    /// <summary>
    /// The static level and flag are set before the scene is built, since the manager reads them
    /// when it starts.
    /// </summary>
    void Start(string level, bool firstPlay)
    {
        GameManager.currentLevel = level;
        GameManager.FirstTimePlay = firstPlay;
        Build(_ =>
        {
            foreach (var name in Objects)
            {
                var o = Create(name);
                // The opposite of what the rules want for many of them: an object the manager
                // forgets to hide stays active and turns up in the comparison.
                o.SetActive(!name.StartsWith("LevelInfo", StringComparison.Ordinal) && name != "CurrentBomb");
                objects[name] = o;
            }
            // The first bomb needs its tag as well as its name: no field of the manager is given
            // this object.
            objects["B1"].Tag = TagName.B1;
            levels = Create("Level Manager", TagName.LEVELMANAGER).AddComponent<LevelManager>();
            (levels.LevelInfo1, levels.LevelInfo2, levels.LevelInfo3, levels.LevelInfo4) =
                (objects["LevelInfo1"], objects["LevelInfo2"], objects["LevelInfo3"], objects["LevelInfo4"]);
            (levels.VideoPlayer_, levels.VideoPlayerUI, levels.L1Don, levels.L1DonCar, levels.L2DonCar) =
                (objects["VideoPlayer_"], objects["VideoPlayerUI"], objects["L1Don"], objects["L1DonCar"], objects["L2DonCar"]);
            (levels.L3MissionStartPoint, levels.L3MissionEndPoint, levels.L3Helicopter) =
                (objects["L3MissionStartPoint"], objects["L3MissionEndPoint"], objects["L3Helicopter"]);
            (levels.TimerUI, levels.BombUI, levels.CurrentBomb) = (objects["TimerUI"], objects["BombUI"], objects["CurrentBomb"]);
            (levels.L5Bomb_Point_1, levels.L6Bomb_Point_2, levels.L7Bomb_Point_3) =
                (objects["L5Bomb_Point_1"], objects["L6Bomb_Point_2"], objects["L7Bomb_Point_3"]);
            (levels.L1WinPoint, levels.BigQuestionMark, levels.SmallQuestionMark, levels.WinUI) =
                (objects["L1WinPoint"], objects["BigQuestionMark"], objects["SmallQuestionMark"], objects["WinUI"]);
        });
        Step();
    }

    // The level, a first play or not, what shows, and what the question marks float over.
    public static TheoryData<string, bool, string, string?> Shown => new()
    {
        { LevelManager.Level1, false, "LevelInfo1 L1Don L1DonCar BigQuestionMark SmallQuestionMark", "L1Don" },
        { LevelManager.Level1, true, "LevelInfo1 VideoPlayer_ VideoPlayerUI L1Don L1DonCar BigQuestionMark SmallQuestionMark", "L1Don" },
        { LevelManager.Level2, false, "LevelInfo2 L2DonCar BigQuestionMark SmallQuestionMark", "L2DonCar" },
        { LevelManager.Level3, false, "LevelInfo3 L3MissionStartPoint BigQuestionMark SmallQuestionMark", "L3MissionStartPoint" },
        { LevelManager.Level4, false, "LevelInfo4 TimerUI", null },
        { LevelManager.Level5, false, "BombUI B1 CurrentBomb BigQuestionMark SmallQuestionMark", "B1" },
        { LevelManager.NoLevel, false, "", null },
    };

    [Theory]
    [MemberData(nameof(Shown))]
    public void Each_level_starts_with_its_own_objects_shown_and_every_other_one_hidden(string level, bool firstPlay, string shown, string? marked)
    {
        Start(level, firstPlay);
        // Removing empty entries matters for free play, where the empty text has to give no names
        // instead of one blank name.
        var expected = shown.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Compares sequences, so the names in a row of Shown must stand in the same order as in
        // Objects.
        Assert.Equal(expected, Objects.Where(name => objects[name].ActiveSelf));
        Assert.False(LevelManager.L1DonKill || LevelManager.playerInAL1Car, "the first mission's flags start clear");
        // No mark is expected where the row holds null, as in mission 4 and free play.
        Assert.Equal(marked is null ? null : objects[marked].Transform, levels.MarkedTarget);
        if (marked is not null)
            Assert.Equal(objects[marked].Transform.Position.Y + LevelManager.MarkerHeight, objects["BigQuestionMark"].Transform.Position.Y);
        Assert.Empty(Runtime.Errors);
    }

    [Fact]
    public void The_first_play_turns_the_intro_off_for_good_and_saves_it_at_once()
    {
        Start(LevelManager.Level1, firstPlay: true);
        // The flag is already off after the first frame, while the film is still up, so leaving
        // the game halfway does not bring it back.
        Assert.False(GameManager.FirstTimePlay);
        Assert.Contains("\"FirstTimePlay\": false", File.ReadAllText(SaveFile));
        // The intro's length in frames, and two more so that rounding down cannot stop short of
        // its end.
        Step((int)(LevelManager.IntroSeconds / FrameTime) + 2);
        Assert.False(objects["VideoPlayer_"].ActiveSelf || objects["VideoPlayerUI"].ActiveSelf, "put away after its time");
    }

    [Fact]
    public void Two_wins_close_together_leave_the_banner_up_for_its_time_after_the_first()
    {
        Start(LevelManager.NoLevel, firstPlay: false);
        levels.WinUiOnOff();
        // The second win comes 120 frames after the first. The next run ends 10 frames before the
        // first win's time is up, and the last one 10 frames after it. Had the second win started
        // the time anew, the banner would still be showing then.
        Step(120);
        levels.WinUiOnOff();
        Step((int)(LevelManager.WinBannerSeconds / FrameTime) - 130);
        Assert.True(objects["WinUI"].ActiveSelf);
        Step(20);
        Assert.False(objects["WinUI"].ActiveSelf);
    }
}
