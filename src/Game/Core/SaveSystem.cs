using System.Diagnostics.CodeAnalysis;
using Shahar.Engine.Platform;

namespace Shahar.Game.Core;

/// <summary>Writes and reads the player's progress, "Data.dat" in the data folder.</summary>
public class SaveSystem : Behaviour
{
    /// <summary>The record read by the last successful load; a save does not update it.</summary>
    public static PlayerData? playerData;

    /// <summary>The language chosen in the settings; not saved.</summary>
    public static string UserLanguage;

    static string? lastTold;

    static SaveSystem() => ResetStatics();

    [MemberNotNull(nameof(UserLanguage))]
    internal static void ResetStatics()
    {
        playerData = null;
        UserLanguage = TagName.HINDI;
        lastTold = null;
    }

    /// <summary>The save file's path.</summary>
    public static string SavePath => AppFolders.PersistentData + "/Data.dat";

    /// <summary>
    /// Saves the five saved fields; a failure is dropped and the game goes on in memory. A file this build cannot
    /// read is kept beside as "Data.dat.bad" first, and a file of a newer build is left alone.
    /// </summary>
    public static void SaveData(bool FIRS_TTIME_PLAY, string CURRENT_LEVEL, int PLAYER_MONEY, List<string> UNLOCK_GUN,
        List<string> LOCK_GUN)
    {
        try
        {
            string path = SavePath;
            ReadFile(path, out var problem);
            if (problem is NewerSaveFileException) return;
            if (problem is not null) SafeFile.KeepAside(path);
            var record = new PlayerData(FIRS_TTIME_PLAY, CURRENT_LEVEL, PLAYER_MONEY, UNLOCK_GUN, LOCK_GUN);
            // NOTE: written through a temporary file, so a failed save never leaves a truncated one.
            AtomicFile.WriteAllBytes(path, SaveFileFormat.Write(record));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Reads the save file into <see cref="playerData"/>; an unreadable file keeps the previous record.</summary>
    public static void LoadData()
    {
        try
        {
            if (ReadFile(SavePath, out _) is { } record) playerData = record;
        }
        // The data folder itself cannot be made.
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    // The record in the file; null when there is none, or when it cannot be read: the problem is told, and a save
    // may replace the file only once it is kept.
    static PlayerData? ReadFile(string path, out Exception? problem)
    {
        problem = null;
        try
        {
            return SaveFileFormat.Read(SafeFile.ReadAllBytes(path, SaveFileFormat.MaxBytes));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            problem = e;
            Tell(e is NewerSaveFileException
                ? $"save: {path} was {e.Message}; it is not read, and progress is not saved over it"
                : $"save: {path} cannot be read ({e.Message}); it is kept as {Path.GetFileName(path)}.bad before the game saves again");
            return null;
        }
    }

    // Problems with the file go to the error stream once, on one line (a name read from the file may hold a line
    // break); the same file is read at every reload and every save.
    static void Tell(string problem)
    {
        string line = string.Concat(problem.Select(c => char.IsControl(c) ? ' ' : c));
        if (line == lastTold) return;
        lastTold = line;
        Console.Error.WriteLine(line);
        Log.Debug(line);
    }

    protected override void OnStart()
    {
        // One save system is kept across loads; the copy each reload builds is not needed.
        foreach (var other in SceneObject.FindAll<SaveSystem>())
        {
            if (other != this && other.SceneObject.KeepAcrossLoads)
            {
                Destroy(SceneObject);
                return;
            }
        }
        SceneObject.Transform.Root.SceneObject.KeepAcrossLoads = true;
    }
}
