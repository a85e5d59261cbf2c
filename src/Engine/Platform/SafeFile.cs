using System.Text;

namespace Shahar.Engine.Platform;

/// <summary>
/// Reads the files a player or another program may have put in the data folder without trusting them: only a
/// regular file is opened (never a pipe or a device, even behind a link), and reading stops at a size limit.
/// </summary>
public static class SafeFile
{
    static readonly UTF8Encoding strictText = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// The whole file, at most <paramref name="limit"/> bytes; throws <see cref="FileNotFoundException"/> when nothing
    /// is there and <see cref="UnreadableFileException"/> when it is not a regular file or is longer.
    /// </summary>
    public static byte[] ReadAllBytes(string path, int limit)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(limit);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(limit, Array.MaxLength);
        if (!FileKind.IsRegularFile(path)) throw new UnreadableFileException("not a regular file");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        // One byte more than the limit tells a file that is too long.
        var buffer = new byte[Math.Min(stream.Length, limit) + 1];
        int read = 0, n;
        while ((n = stream.Read(buffer, read, buffer.Length - read)) > 0)
        {
            read += n;
            if (read > limit) throw new UnreadableFileException($"longer than {limit} bytes");
            // The file grew while it was read.
            if (read == buffer.Length) Array.Resize(ref buffer, (int)Math.Min(2L * buffer.Length, limit + 1L));
        }
        return buffer[..read];
    }

    /// <summary>
    /// The file as UTF-8 text (a leading byte-order mark dropped), read as <see cref="ReadAllBytes"/> does; bytes
    /// that are not UTF-8 throw <see cref="UnreadableFileException"/>.
    /// </summary>
    public static string ReadAllText(string path, int limit)
    {
        var bytes = ReadAllBytes(path, limit).AsSpan();
        if (bytes.StartsWith(Encoding.UTF8.Preamble)) bytes = bytes[Encoding.UTF8.Preamble.Length..];
        try
        {
            return strictText.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            throw new UnreadableFileException("not UTF-8 text");
        }
    }

    /// <summary>Moves a file this build cannot read to <c>NAME.bad</c> beside it, replacing an older one there.</summary>
    public static void KeepAside(string path) => File.Move(path, path + ".bad", overwrite: true);
}
