/*
 * Tests the save file by writing it, through SaveSystem or by hand, and loading it back into the
 * static record playerData. A file that cannot be accepted must change neither the record nor the
 * file, and a save that cannot be written must not throw. The last tests cover the SaveSystem
 * component, which lives on across scene loads, and the gun names that the file stores.
 */
using Shahar.Game.Core;

namespace Shahar.Game.Tests.Core;

public class SaveSystemTests : GameTest
{
    [Fact]
    public void Save_then_load_gives_back_the_five_values_with_list_order_and_empty_lists()
    {
        // The guns are in neither alphabetical nor declared order, so a list sorted on the way
        // would fail. The second list is empty and must come back empty, not null.
        SaveSystem.SaveData(false, "Level_3", 250, ["SNIPER", "AK", "M6"], []);
        SaveSystem.LoadData();

        var data = SaveSystem.playerData!;
        Assert.False(data.FirstTimePlay_);
        Assert.Equal("Level_3", data.CurrentLevel_);
        Assert.Equal(250, data.playerMoney_);
        Assert.Equal(["SNIPER", "AK", "M6"], data.UnlockGun_);
        Assert.NotNull(data.LockGun_);
        Assert.Empty(data.LockGun_);
        // A finished save leaves no temporary file behind in the data folder.
        Assert.Empty(Directory.GetFiles(DataFolder, "*.tmp"));
    }

    /// <summary>
    /// Each entry pairs a label with the file's content. Many are valid JSON with a single thing
    /// wrong, so each needs its own check in the loader: 9999999999 is above the int limit of
    /// 2147483647, and "ak" is refused because gun names are matched with their case.
    /// </summary>
    public static TheoryData<string, string> UnreadableFiles => new()
    {
        { "empty", "" },
        { "garbage", "\u0001\u0002 not a save" },
        { "truncated", """{"version":1,"FirstTimePlay":true,"CurrentLevel":"Level_2","playerMoney":10""" },
        { "another shape", """["Level_2", 5]""" },
        { "another version", """{"version":9,"FirstTimePlay":true,"CurrentLevel":"Level_2","playerMoney":5,"UnlockGun":[],"LockGun":[]}""" },
        { "money as text", """{"version":1,"FirstTimePlay":true,"CurrentLevel":"Level_2","playerMoney":"5","UnlockGun":[],"LockGun":[]}""" },
        { "money too big", """{"version":1,"FirstTimePlay":true,"CurrentLevel":"Level_2","playerMoney":9999999999,"UnlockGun":[],"LockGun":[]}""" },
        { "flag as number", """{"version":1,"FirstTimePlay":1,"CurrentLevel":"Level_2","playerMoney":5,"UnlockGun":[],"LockGun":[]}""" },
        { "missing list", """{"version":1,"FirstTimePlay":true,"CurrentLevel":"Level_2","playerMoney":5,"UnlockGun":[]}""" },
        { "null in a list", """{"version":1,"FirstTimePlay":true,"CurrentLevel":"Level_2","playerMoney":5,"UnlockGun":[null],"LockGun":[]}""" },
        { "unknown gun", """{"version":1,"FirstTimePlay":true,"CurrentLevel":"Level_2","playerMoney":5,"UnlockGun":["ak"],"LockGun":[]}""" },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void An_unreadable_file_keeps_the_previous_record_and_is_not_rewritten(string why, string content)
    {
        // A good record is saved and loaded first, so there is something to lose. The bad content
        // replaces the file only after that.
        SaveSystem.SaveData(true, "Level_4", 77, ["AK"], ["M6"]);
        SaveSystem.LoadData();
        var previous = SaveSystem.playerData;
        File.WriteAllText(SaveFile, content);

        SaveSystem.LoadData();

        // Compares references, so even a new record with equal values fails. The label tells which
        // case it was.
        Assert.True(ReferenceEquals(previous, SaveSystem.playerData), why);
        Assert.Equal(content, File.ReadAllText(SaveFile));
    }

    [Fact]
    public void A_missing_file_leaves_the_record_empty()
    {
        SaveSystem.LoadData();
        Assert.Null(SaveSystem.playerData);
    }

    [Fact]
    public void A_failed_save_is_dropped()
    {
        // The data folder is a file, so nothing can be written there.
        string blocked = Path.Combine(DataFolder, "blocked");
        File.WriteAllText(blocked, "x");
        // Redirects the data folder for this test only: Dispose clears the variable and deletes
        // the real folder, the blocking file included.
        Environment.SetEnvironmentVariable(Engine.Platform.AppFolders.DataDirVariable, blocked);

        // The test fails here if the save throws, as nothing catches it.
        SaveSystem.SaveData(true, "Level_1", 1, [], []);

        Assert.Equal("x", File.ReadAllText(blocked));
    }

    [Fact]
    public void One_save_system_is_kept_across_loads()
    {
        Build(scene => scene.CreateObject("SaveSystem").AddComponent<SaveSystem>());
        Step();
        var kept = Scene.FindFirst<SaveSystem>()!;
        Assert.True(kept.SceneObject.KeepAcrossLoads);

        // Build registered its scene under index 1, so this runs the same builder again and makes
        // a second SaveSystem beside the kept one. The frames give the newcomer time to remove
        // itself.
        Runtime.LoadNow(1);
        Step(2);

        Assert.Single(Scene.FindAll<SaveSystem>());
        Assert.Same(kept, Scene.FindFirst<SaveSystem>());
    }

    [Fact]
    public void Stored_gun_names_are_the_file_format()
    {
        // These strings are written into players' files, and a name the loader does not know makes
        // it refuse the whole file. The constants may be renamed, as M4A16 holding "M4A1" shows,
        // but their values must stay.
        Assert.Equal(["AK", "M4A1", "AUG", "M6", "SNIPER"],
            [GunName.AK, GunName.M4A16, GunName.AUG, GunName.M6, GunName.SNIPER]);
        Assert.Equal("Hindi", SaveSystem.UserLanguage);
    }
}
