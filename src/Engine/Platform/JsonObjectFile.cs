using System.Text.Json;

namespace Shahar.Engine.Platform;

/// <summary>
/// The reading side of a small JSON file the player may edit: one object, comments and trailing commas allowed;
/// every fault is a <see cref="FormatException"/> saying what is wrong.
/// </summary>
public static class JsonObjectFile
{
    static readonly JsonDocumentOptions lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// The file's text, read as <see cref="SafeFile.ReadAllText"/> does; throws <see cref="FormatException"/> when it is
    /// not a regular file, is longer than the limit or is not UTF-8.
    /// </summary>
    public static string ReadText(string path, int longestFile)
    {
        try
        {
            return SafeFile.ReadAllText(path, longestFile);
        }
        catch (UnreadableFileException e)
        {
            throw new FormatException(e.Message);
        }
    }

    /// <summary>Parses text that must hold one JSON object and answers what the reader makes of that object.</summary>
    public static T Parse<T>(string json, Func<JsonElement, T> readObject)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, lenient);
        }
        catch (JsonException e)
        {
            throw new FormatException($"not valid JSON ({e.Message})");
        }
        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the file must hold one JSON object");
            return readObject(root);
        }
    }
}
