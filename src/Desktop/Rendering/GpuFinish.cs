using System.Runtime.InteropServices;

namespace Shahar.Desktop.Rendering;

/// <summary>Waits until the graphics driver has finished every command sent so far, so that a pass can be timed on its own.</summary>
/// <remarks>NOTE: found in the system's GL library; where there is none, timings fall back to the time spent sending commands.</remarks>
internal static unsafe class GpuFinish
{
    static readonly delegate* unmanaged<void> finish = Find();

    public static void Wait()
    {
        if (finish != null) finish();
    }

    static delegate* unmanaged<void> Find()
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1";
        if (!NativeLibrary.TryLoad(library, out var handle) || !NativeLibrary.TryGetExport(handle, "glFinish", out var address))
            return null;
        return (delegate* unmanaged<void>)address;
    }
}
