namespace Shahar.Engine.Platform;

/// <summary>The current run's integers stored by key in the data folder; every change is saved at once, atomically.</summary>
public static class StoredSettings
{
    static SettingsStore Store => Runtime.Running.StoredSettings;

    /// <summary>The stored integer for a key, or the fallback when there is none.</summary>
    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    /// <summary>True when a value is stored for the key.</summary>
    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>Stores an integer under a key and saves.</summary>
    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    /// <summary>Removes a key and saves.</summary>
    public static void DeleteKey(string key) => Store.DeleteKey(key);
}
