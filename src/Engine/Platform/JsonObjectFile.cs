using System.Text;
using System.Text.Json;

namespace Shahar.Engine.Platform;

/// <summary>
/// The reading side of a small JSON file the player may edit: one object, comments and trailing commas allowed;
/// every fault is a <see cref="FormatException"/> saying what is wrong.
/// </summary>
public static class JsonObjectFile
{
    static readonly JsonDocumentOptions lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>The file's text; throws <see cref="FormatException"/> when it is longer than the limit.</summary>
    public static string ReadText(string path, int longestFile)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        // NOTE: the limit is kept while reading, not only asked of the file's size, so a file that grows meanwhile
        // or a device that never ends cannot fill the memory.
        var bytes = new byte[longestFile + 1];
        int length = 0, read;
        while (length < bytes.Length && (read = stream.Read(bytes, length, bytes.Length - length)) > 0) length += read;
        if (length > longestFile) throw new FormatException($"longer than {longestFile} bytes");
        using var reader = new StreamReader(new MemoryStream(bytes, 0, length), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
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
