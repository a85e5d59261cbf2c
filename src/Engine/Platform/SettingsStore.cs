using System.Text.Json;

namespace Shahar.Engine.Platform;

/// <summary>The run's integers stored by key in the data folder; every change is saved at once, atomically. <see cref="StoredSettings"/> reads the current run's.</summary>
public sealed class SettingsStore
{
    const string FileName = "settings-store.json";
    const int LongestFile = 64 * 1024;
    Dictionary<string, int>? values;
    string? loadedFrom;

    /// <summary>The stored integer for a key, or the fallback when there is none.</summary>
    public int GetInt(string key, int fallback = 0) => Values.TryGetValue(key, out int v) ? v : fallback;

    /// <summary>True when a value is stored for the key.</summary>
    public bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>Stores an integer under a key and saves.</summary>
    public void SetInt(string key, int value)
    {
        Values[key] = value;
        Save();
    }

    /// <summary>Removes a key and saves.</summary>
    public void DeleteKey(string key)
    {
        if (Values.Remove(key)) Save();
    }

    static string Path_ => Path.Combine(AppFolders.PersistentData, FileName);

    Dictionary<string, int> Values
    {
        get
        {
            string path = Path_;
            // The data folder can change between tests; reread when it does.
            if (values is null || loadedFrom != path)
            {
                values = Read(path);
                loadedFrom = path;
            }
            return values;
        }
    }

    static Dictionary<string, int> Read(string path)
    {
        try
        {
            var read = JsonSerializer.Deserialize<Dictionary<string, int>>(SafeFile.ReadAllBytes(path, LongestFile));
            return read is null ? new(StringComparer.Ordinal) : new(read, StringComparer.Ordinal);
        }
        catch (FileNotFoundException)
        {
            return new(StringComparer.Ordinal);
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException or NotSupportedException
                                      or InvalidOperationException)
        {
            KeepAside(path, e);
            return new(StringComparer.Ordinal);
        }
    }

    // The next save would replace a file this build cannot read; it is kept for the player first.
    static void KeepAside(string path, Exception problem)
    {
        try
        {
            SafeFile.KeepAside(path);
            Scene.Log.Debug($"stored settings unreadable ({problem.Message}); kept as {FileName}.bad");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Scene.Log.Debug($"stored settings unreadable ({problem.Message}) and not kept aside: {e.Message}");
        }
    }

    void Save()
    {
        try
        {
            AtomicFile.WriteAllBytes(Path_, JsonSerializer.SerializeToUtf8Bytes(values));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Scene.Log.Debug($"settings not saved: {e.Message}");
        }
    }
}
