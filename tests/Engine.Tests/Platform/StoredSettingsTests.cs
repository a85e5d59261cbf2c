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
        Assert.Contains("\"red\":2", File.ReadAllText(Directory.GetFiles(folder).Single()));
    }

    [Fact]
    public void A_broken_settings_file_reads_as_empty()
    {
        File.WriteAllText(Path.Combine(folder, "settings-store.json"), "{not json");
        Assert.Equal(1, StoredSettings.GetInt("red", 1));
    }
}
