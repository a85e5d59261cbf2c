using System.Security.Cryptography;

namespace Shahar.Engine.Platform;

/// <summary>Writes files so that a failure never leaves a half-written one: a temporary file replaces the old.</summary>
public static class AtomicFile
{
    /// <summary>Writes all bytes to a path through a fresh temporary file beside it, then puts that in its place.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        string full = Path.GetFullPath(path);
        // A name of its own for every write, created only if nothing is there: two writers at once never share
        // one, and a link planted at a known name is never followed.
        string temporary = $"{full}.{Convert.ToHexString(RandomNumberGenerator.GetBytes(8))}.tmp";
        bool created = false;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                created = true;
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            // Renaming replaces whatever is at the path, a link included, without writing through it.
            File.Move(temporary, full, overwrite: true);
        }
        catch
        {
            // Only a file this write made is removed, never one that was already at that name.
            if (created) TryDelete(temporary);
            throw;
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
