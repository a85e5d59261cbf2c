/*
 * Checks that StoredSettings keeps integers in a JSON file in the data folder, and that a file it
 * cannot read is moved to a .bad name before a save takes its place. The constructor sets the data
 * folder variable and then builds a TestWorld; Dispose undoes this in reverse, with the folder
 * deleted last.
 */
using Shahar.Engine.Platform;

namespace Shahar.Engine.Tests.Platform;

public sealed class StoredSettingsTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("shahar-settings").FullName;
    readonly TestWorld world;

    public StoredSettingsTests()
    {
        Environment.SetEnvironmentVariable(AppFolders.DataDirVariable, folder);
        world = new TestWorld();
    }

    public void Dispose()
    {
        world.Dispose();
        Environment.SetEnvironmentVariable(AppFolders.DataDirVariable, null);
        Directory.Delete(folder, true);
    }

    [Fact]
    public void Integers_are_kept_by_key_in_the_data_folder()
    {
        Assert.Equal(folder, AppFolders.PersistentData);
        Assert.False(StoredSettings.HasKey("red"));
        Assert.Equal(5, StoredSettings.GetInt("red", 5));
        StoredSettings.SetInt("red", 2);
        Assert.Equal(2, StoredSettings.GetInt("red"));
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
        // Single also checks that saving made exactly one file in the folder.
        Assert.Contains("\"red\":2", File.ReadAllText(Directory.GetFiles(folder).Single()));
    }

    [Theory]
    [InlineData("not JSON")]
    [InlineData("bad UTF-8 in a key")]
    [InlineData("a link to a device")]
    public void A_file_that_cannot_be_read_reads_as_empty_and_is_kept_beside_before_the_next_save(string what)
    {
        string path = Path.Combine(folder, "settings-store.json");
        switch (what)
        {
            case "not JSON":
                File.WriteAllText(path, "{not json");
                break;
            case "bad UTF-8 in a key":
                File.WriteAllBytes(path, [.. "{\""u8, 0xC3, 0x28, .. "\":2}"u8]);
                break;
            case "a link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
        }
        // A link is remembered by its target and not its contents, since reading /dev/zero to the
        // end would never finish.
        var kept = new FileInfo(path) is { LinkTarget: { } target } ? target : File.ReadAllText(path);

        Assert.Equal(1, SpecialFiles.Bounded(() => StoredSettings.GetInt("red", 1)));
        // The first read only gives the fallback; by the time this save is done, the old file must
        // be beside the new one.
        StoredSettings.SetInt("red", 2);

        var bad = new FileInfo(path + ".bad");
        // LinkTarget is null for a regular file, so the text is compared then. For the link case
        // the link itself must have been moved, not a copy of what it points to.
        Assert.Equal(kept, bad.LinkTarget ?? File.ReadAllText(bad.FullName));
        Assert.Contains("\"red\":2", File.ReadAllText(path));
    }
}
