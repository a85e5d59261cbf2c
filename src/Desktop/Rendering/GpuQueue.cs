using System.Runtime.InteropServices;

namespace Shahar.Desktop.Rendering;

/// <summary>Hands the commands sent so far to the graphics driver, and waits for them to finish when a pass is timed on its own.</summary>
/// <remarks>NOTE: found in the system's GL library; where there is none, both calls do nothing.</remarks>
internal static unsafe class GpuQueue
{
    static readonly delegate* unmanaged<void> finish = Find("glFinish");
    static readonly delegate* unmanaged<void> flush = Find("glFlush");

    /// <summary>Waits until the driver has finished every command sent so far.</summary>
    public static void Finish()
    {
        if (finish != null) finish();
    }

    /// <summary>Starts the driver on the commands sent so far without waiting for them.</summary>
    /// <remarks>
    /// PERF: software drawing shades a frame's pixels only once they are handed over; handed over in parts, the first
    /// part is shaded on the driver's threads while the program still sends the rest.
    /// </remarks>
    public static void Flush()
    {
        if (flush != null) flush();
    }

    static delegate* unmanaged<void> Find(string name)
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";
        if (!NativeLibrary.TryLoad(library, out var handle) || !NativeLibrary.TryGetExport(handle, name, out var address))
            return null;
        return (delegate* unmanaged<void>)address;
    }
}
