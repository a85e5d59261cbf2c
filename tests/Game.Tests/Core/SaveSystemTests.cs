/*
 * Drives SaveSystem with real files in the test's own data folder: saves it wrote itself, and
 * hand-made files that it must refuse or correct. Results are read from the static
 * SaveSystem.playerData, which a refused load leaves as it was, and from what lies in the folder
 * afterwards: Data.dat and, for a refused file, its copy ending in .bad. The base class resets the
 * statics and sets a new folder before each test, so a test starts with no record and no save.
 * Tests that count messages first swap Console.Error for a writer, and Dispose puts the former
 * stream back.
 */
using System.Text;
using Shahar.Game.Core;

namespace Shahar.Game.Tests.Core;

public class SaveSystemTests : GameTest
{
    [Fact]
    public void Save_then_load_gives_back_the_five_values_with_list_order_and_empty_lists()
    {
        // The guns are given out of their usual order, so a loader that sorted them would fail
        // here.
        SaveSystem.SaveData(false, "Level_3", 250, ["SNIPER", "AK", "M6"], []);
        SaveSystem.LoadData();

        var data = SaveSystem.playerData!;
        Assert.False(data.FirstTimePlay_);
        Assert.Equal("Level_3", data.CurrentLevel_);
        Assert.Equal(250, data.playerMoney_);
        Assert.Equal(["SNIPER", "AK", "M6"], data.UnlockGun_);
        Assert.NotNull(data.LockGun_);
        Assert.Empty(data.LockGun_);
        Assert.Empty(Directory.GetFiles(DataFolder, "*.tmp"));
    }

    /// <summary>
    /// Kept on one line without spaces, because the broken variants are made by exact text
    /// replacement: a Replace that finds nothing returns this valid text, and its case would then
    /// load. The cut at 60 characters falls just after the opening quote of playerMoney, in the
    /// middle of the object.
    /// </summary>
    const string Good = """{"version":1,"FirstTimePlay":true,"CurrentLevel":"Level_2","playerMoney":5,"UnlockGun":["AK"],"LockGun":[]}""";

    // Written as Latin-1, so that a character above 0x7F becomes a byte that is not UTF-8.
    public static TheoryData<string, string> UnreadableFiles => new()
    {
        { "empty", "" },
        { "garbage", "\u0001\u0002 not a save" },
        { "truncated", Good[..60] },
        { "another shape", """["Level_2", 5]""" },
        { "an older version", Good.Replace("\"version\":1", "\"version\":0") },
        { "money as text", Good.Replace(":5,", ":\"5\",") },
        { "money too big", Good.Replace(":5,", ":9999999999,") },
        { "flag as number", Good.Replace("true", "1") },
        { "missing list", Good.Replace(",\"LockGun\":[]", "") },
        { "null in a list", Good.Replace("[\"AK\"]", "[null]") },
        { "unknown gun", Good.Replace("\"AK\"", "\"ak\"") },
        { "a gun twice in a list", Good.Replace("[\"AK\"]", "[\"AK\",\"AK\"]") },
        { "not a level name", Good.Replace("Level_2", "Level_9") },
        { "junk after the object", Good + " {}" },
        { "a field twice", Good.Replace("\"playerMoney\":5,", "\"playerMoney\":5,\"playerMoney\":6,") },
        { "an unknown field, its name on two lines", Good.Replace("}", ",\"che\\nat\":1}") },
        { "bad UTF-8 in a text", Good.Replace("Level_2", "Level_\u00ff") },
        { "bad UTF-8 in a name", Good.Replace("LockGun", "Lock\u00c3Gun") },
        { "a lone surrogate escape", Good.Replace("Level_2", "\\ud800") },
        { "too long", Good.Replace("{", "{" + new string(' ', SaveFileFormat.MaxBytes)) },
    };

    [Theory]
    [MemberData(nameof(UnreadableFiles))]
    public void An_unreadable_file_keeps_the_previous_record_is_told_once_and_is_kept_beside_before_the_next_save(
        string why, string content)
    {
        // Gives the process a known record first, so that the refused load below has something to
        // leave in place.
        SaveSystem.SaveData(true, "Level_4", 77, ["AK"], ["M6"]);
        SaveSystem.LoadData();
        var previous = SaveSystem.playerData;
        byte[] unreadable = Encoding.Latin1.GetBytes(content);
        File.WriteAllBytes(SaveFile, unreadable);
        var told = CaptureErrors();

        SaveSystem.LoadData();
        // Compares references, not values: even an equal record built anew would fail.
        Assert.True(ReferenceEquals(previous, SaveSystem.playerData), why);
        Assert.Equal(unreadable, File.ReadAllBytes(SaveFile));

        SaveSystem.SaveData(false, "Level_5", 90, ["AK"], []);
        SaveSystem.LoadData();
        // The refused bytes must reach the .bad file unchanged, while Data.dat now loads as the
        // new save.
        Assert.Equal(unreadable, File.ReadAllBytes(SaveFile + ".bad"));
        Assert.Equal(("Level_5", 90), (SaveSystem.playerData!.CurrentLevel_, SaveSystem.playerData.playerMoney_));
        // Errors were captured before the refused load, so this one line covers two loads and a
        // save. A message per call would give more than one.
        Assert.Single(Lines(told));
        Assert.Contains("Data.dat.bad", told.ToString());
    }

    [Fact]
    public void A_file_of_a_newer_version_is_neither_read_nor_saved_over_and_that_is_told_once()
    {
        // Apart from its version and the extra cars field the text is Good, so it is refused for
        // being newer and not for being broken.
        string newer = Good.Replace("\"version\":1", "\"version\":2").Replace("}", ",\"cars\":[\"Bus\"]}");
        File.WriteAllText(SaveFile, newer);
        var told = CaptureErrors();

        SaveSystem.LoadData();
        SaveSystem.SaveData(false, "Level_5", 90, ["AK"], []);
        // The second save shows that the refusal lasts: a guard dropped after the first save would
        // overwrite the file here, or tell the player again.
        SaveSystem.SaveData(false, "Level_5", 91, ["AK"], []);

        // Null because the statics were reset before the test and no load has succeeded since.
        Assert.Null(SaveSystem.playerData);
        Assert.Equal(newer, File.ReadAllText(SaveFile));
        // Unlike an unreadable file, a newer one stays under its own name, with no .bad copy and
        // no temporary file beside it.
        Assert.Equal(["Data.dat"], Directory.GetFiles(DataFolder).Select(Path.GetFileName));
        Assert.Contains("newer version", Assert.Single(Lines(told)));
    }

    [Fact]
    public async Task A_save_linked_to_a_device_is_not_read_and_the_link_is_kept_beside_before_the_next_save()
    {
        File.CreateSymbolicLink(SaveFile, "/dev/zero");
        CaptureErrors();

        // Reading /dev/zero never reaches an end, so the load runs as a task against a 30 second
        // delay. WhenAny returns whichever finishes first, and a load that hangs fails the test
        // instead of stalling the run.
        var load = Task.Run(SaveSystem.LoadData);
        Assert.Same(load, await Task.WhenAny(load, Task.Delay(TimeSpan.FromSeconds(30))));
        SaveSystem.SaveData(true, "Level_1", 10000, ["AK"], []);

        // A LinkTarget on the .bad file shows that the link itself was put aside. The null on
        // Data.dat shows that an ordinary file took its place, so the save did not write through
        // the link.
        Assert.Equal("/dev/zero", new FileInfo(SaveFile + ".bad").LinkTarget);
        Assert.Null(new FileInfo(SaveFile).LinkTarget);
        SaveSystem.LoadData();
        Assert.Equal(10000, SaveSystem.playerData!.playerMoney_);
    }

    [Fact]
    public void A_gun_in_both_lists_is_owned_and_a_negative_sum_of_money_reads_as_none()
    {
        // Three odd but accepted values in one file: -20 is read as 0, None passes as a level
        // name, and AK stays in both lists as loaded.
        File.WriteAllText(SaveFile, Good.Replace(":5,", ":-20,").Replace("\"LockGun\":[]", "\"LockGun\":[\"AK\"]")
            .Replace("Level_2", "None"));

        SaveSystem.LoadData();

        var data = SaveSystem.playerData!;
        Assert.Equal(("None", 0), (data.CurrentLevel_, data.playerMoney_));
        Assert.Equal(["AK"], data.UnlockGun_);
        Assert.Equal(["AK"], data.LockGun_);
    }

    // The error stream for the rest of the test; tests of this assembly run one at a time.
    StringWriter CaptureErrors()
    {
        var writer = new StringWriter();
        var before = Console.Error;
        Console.SetError(writer);
        // The closure holds the stream that was in use before. Call this once per test, since a
        // second call would take the first writer for the stream to restore.
        restoreErrors = () => Console.SetError(before);
        return writer;
    }

    /// <summary>
    /// Null in tests that capture nothing, so Dispose then leaves the console alone.
    /// </summary>
    Action? restoreErrors;

    public override void Dispose()
    {
        restoreErrors?.Invoke();
        base.Dispose();
    }

    /// <summary>
    /// Dropping empty entries removes the piece after the last line break, so one message ending in
    /// a line break counts as one line.
    /// </summary>
    static string[] Lines(StringWriter writer) => writer.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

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
        // Replaces the folder set by the base constructor. DataFolder still names the temporary
        // folder, so the base Dispose can delete it with the blocking file inside.
        Environment.SetEnvironmentVariable(Engine.Platform.AppFolders.DataDirVariable, blocked);

        // An exception escaping from here would fail the test, so the write error has to be
        // swallowed by the save.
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

        // Loading scene 1 runs the builder again and so creates a second SaveSystem. After two
        // frames only the first may be left.
        Runtime.LoadNow(1);
        Step(2);

        Assert.Single(Scene.FindAll<SaveSystem>());
        Assert.Same(kept, Scene.FindFirst<SaveSystem>());
    }

    [Fact]
    public void Stored_gun_names_are_the_file_format()
    {
        // These texts are what stands in save files. A file with an unknown gun name is refused
        // whole, so changing one of them would make existing saves unreadable. The constant M4A16
        // is stored as M4A1.
        Assert.Equal(["AK", "M4A1", "AUG", "M6", "SNIPER"],
            [GunName.AK, GunName.M4A16, GunName.AUG, GunName.M6, GunName.SNIPER]);
        Assert.Equal("Hindi", SaveSystem.UserLanguage);
    }
}
