using System.Diagnostics;

namespace Shahar.Engine.Tests.Platform;

/// <summary>Files that are not regular files, planted where the game reads, and a guard against reads that block.</summary>
static class SpecialFiles
{
    /// <summary>Makes a named pipe; false where the system has no mkfifo.</summary>
    public static bool TryMakePipe(string path)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("mkfifo", [path]) { UseShellExecute = false })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>Runs a read that must not block: it fails the test if it has not ended after a generous while.</summary>
    public static T Bounded<T>(Func<T> read)
    {
        var task = Task.Run(read);
        Assert.True(task.Wait(TimeSpan.FromSeconds(30)), "the read blocked");
        return task.Result;
    }
}
