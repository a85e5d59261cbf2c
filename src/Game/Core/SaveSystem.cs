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

    static SaveSystem() => ResetStatics();

    [MemberNotNull(nameof(UserLanguage))]
    internal static void ResetStatics()
    {
        playerData = null;
        UserLanguage = TagName.HINDI;
    }

    /// <summary>The save file's path.</summary>
    public static string SavePath => AppFolders.PersistentData + "/Data.dat";

    /// <summary>Saves the five saved fields; a failure is dropped and the game goes on in memory.</summary>
    public static void SaveData(bool FIRS_TTIME_PLAY, string CURRENT_LEVEL, int PLAYER_MONEY, List<string> UNLOCK_GUN,
        List<string> LOCK_GUN)
    {
        try
        {
            var record = new PlayerData(FIRS_TTIME_PLAY, CURRENT_LEVEL, PLAYER_MONEY, UNLOCK_GUN, LOCK_GUN);
            // NOTE: written through a temporary file, so a failed save never leaves a truncated one.
            AtomicFile.WriteAllBytes(SavePath, SaveFileFormat.Write(record));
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
            var info = new FileInfo(SavePath);
            if (!info.Exists || info.Length > SaveFileFormat.MaxBytes) return;
            var record = SaveFileFormat.Read(File.ReadAllBytes(info.FullName));
            if (record is not null) playerData = record;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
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
