namespace Shahar.Host;

/// <summary>Files the command line asks the run to write, tried before the first frame so a bad path costs no run.</summary>
public static class OutputFile
{
    /// <summary>Makes the file's folder and a trial file in it; throws <see cref="UsageException"/> naming the option when it cannot.</summary>
    public static void Check(string option, string path)
    {
        try
        {
            string full = Path.GetFullPath(path);
            if (Directory.Exists(full)) throw new IOException("it is a folder");
            string folder = Path.GetDirectoryName(full)!;
            Directory.CreateDirectory(folder);
            string trial = Path.Combine(folder, $".write-test-{Environment.ProcessId}-{Guid.NewGuid():N}");
            using (new FileStream(trial, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            throw new UsageException($"{option}: cannot write '{path}': {e.Message}");
        }
    }
}
