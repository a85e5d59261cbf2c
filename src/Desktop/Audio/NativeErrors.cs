using System.Runtime.InteropServices;

namespace Shahar.Desktop.Audio;

/// <summary>Keeps what native libraries print on the error stream off the terminal while they try something that may fail.</summary>
/// <remarks>The sound libraries print dozens of lines when a machine has no sound card; the game says it in one.</remarks>
internal static partial class NativeErrors
{
    const int ErrorStream = 2;
    const int WriteOnly = 1;

    /// <summary>Runs the action with the process's error stream sent nowhere (where the system allows it), then puts it back.</summary>
    public static T Silenced<T>(Func<T> action)
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())) return action();
        Console.Error.Flush();
        int saved = -1, nowhere = -1;
        try
        {
            saved = dup(ErrorStream);
            nowhere = open("/dev/null", WriteOnly);
            if (saved < 0 || nowhere < 0 || dup2(nowhere, ErrorStream) < 0) return action();
            try
            {
                return action();
            }
            finally
            {
                dup2(saved, ErrorStream);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return action();
        }
        finally
        {
            if (saved >= 0) close(saved);
            if (nowhere >= 0) close(nowhere);
        }
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int dup(int descriptor);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int dup2(int from, int to);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int close(int descriptor);
}
