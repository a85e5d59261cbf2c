namespace Shahar.Engine.Platform;

/// <summary>The folders the game keeps its files in.</summary>
public static class AppFolders
{
    /// <summary>The environment variable that moves the data folder (tests and scripted runs use it).</summary>
    public const string DataDirVariable = "SHAHAR_DATA_DIR";

    /// <summary>
    /// The user's data folder, created when missing: <c>$SHAHAR_DATA_DIR</c> when set, else
    /// <c>$XDG_DATA_HOME/shahar</c>, else <c>~/.local/share/shahar</c>; <c>%APPDATA%\Shahar</c> on Windows.
    /// </summary>
    public static string PersistentData
    {
        get
        {
            string path = Resolve();
            Directory.CreateDirectory(path);
            return path;
        }
    }

    static string Resolve()
    {
        string? overridden = Environment.GetEnvironmentVariable(DataDirVariable);
        if (!string.IsNullOrWhiteSpace(overridden)) return Path.GetFullPath(overridden);
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Shahar");
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "shahar");
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "shahar");
    }
}
