namespace Shahar.Engine.Platform;

/// <summary>The folders the game keeps its files in.</summary>
public static class AppFolders
{
    /// <summary>The environment variable that moves the data folder (tests and scripted runs use it).</summary>
    public const string DataDirVariable = "SHAHAR_DATA_DIR";

    /// <summary>
    /// The user's data folder, created when missing and possible: <c>$SHAHAR_DATA_DIR</c> when set, else
    /// <c>$XDG_DATA_HOME/shahar</c>, else <c>~/.local/share/shahar</c>; <c>%APPDATA%\Shahar</c> on Windows.
    /// A folder that cannot be made is answered all the same: its readers find nothing and its writers fail,
    /// and <see cref="WhyFilesCannotBeKept"/> says why.
    /// </summary>
    public static string PersistentData
    {
        get
        {
            string path = Resolve();
            try
            {
                Directory.CreateDirectory(path);
            }
            catch (Exception e) when (IsFolderFault(e))
            {
                // NOTE: play goes on from the defaults; the program tells the player once at start.
            }
            return path;
        }
    }

    /// <summary>Why no file can be written in the data folder (it cannot be made, or refuses a new file), or null when one can.</summary>
    public static string? WhyFilesCannotBeKept()
    {
        string path = Resolve();
        try
        {
            Directory.CreateDirectory(path);
            // A trial file, made exclusively and gone when closed, is the only sure test of writing here.
            string trial = Path.Combine(path, $".write-test-{Environment.ProcessId}-{Guid.NewGuid():N}");
            using (new FileStream(trial, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return null;
        }
        catch (Exception e) when (IsFolderFault(e))
        {
            return e.Message;
        }
    }

    static bool IsFolderFault(Exception e) => e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException;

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
