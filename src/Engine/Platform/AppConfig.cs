using System.Text.Json;

namespace Shahar.Engine.Platform;

/// <summary>
/// Text settings of the installation ("config.json" in the data folder, an object of strings); a key
/// that is not there, or a file that cannot be read, gives the built-in default.
/// </summary>
public static class AppConfig
{
    const string FileName = "config.json";
    const int LongestFile = 64 * 1024;

    /// <summary>The setting for a key, or the fallback.</summary>
    public static string Get(string key, string fallback)
    {
        try
        {
            string path = Path.Combine(AppFolders.PersistentData, FileName);
            using var document = JsonDocument.Parse(SafeFile.ReadAllBytes(path, LongestFile));
            return document.RootElement.ValueKind == JsonValueKind.Object &&
                   document.RootElement.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String
                ? value.GetString()!
                : fallback;
        }
        // Text that is not UTF-8, or a lone surrogate escape, fails only when the string is taken.
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException or InvalidOperationException)
        {
            return fallback;
        }
    }
}
