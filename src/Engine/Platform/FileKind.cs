using System.Runtime.InteropServices;

namespace Shahar.Engine.Platform;

/// <summary>What a path names once every link is followed, asked without opening it (opening a pipe blocks).</summary>
static class FileKind
{
    const int KindMask = 0xF000;
    const int RegularKind = 0x8000;
    const int NoEntry = 2;
    const int NotAFolder = 20;

    /// <summary>True when the final target is a regular file; throws <see cref="FileNotFoundException"/> when nothing is there.</summary>
    public static bool IsRegularFile(string path)
    {
        // Windows folders hold only files and folders; pipes and devices have paths of their own.
        if (OperatingSystem.IsWindows())
        {
            if (File.Exists(path)) return true;
            if (Directory.Exists(path)) return false;
            throw new FileNotFoundException($"{path} is not there", path);
        }
        if (Stat(path, out var status) == 0) return (status.Mode & KindMask) == RegularKind;
        int error = Marshal.GetLastPInvokeError();
        if (error is NoEntry or NotAFolder) throw new FileNotFoundException($"{path} is not there", path);
        throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    // The runtime's own portable stat: the same layout on every Unix, with the kind bits normalised. Only its
    // leading fields are read; the size leaves room for fields later runtimes add at the end.
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    struct Status
    {
        public int Flags;
        public int Mode;
    }

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat", SetLastError = true)]
    static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);
}
