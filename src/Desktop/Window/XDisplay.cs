using System.Runtime.InteropServices;

namespace Shahar.Desktop.Window;

/// <summary>Asks the X library, before the window library does, whether the display named by DISPLAY answers.</summary>
/// <remarks>NOTE: the window library crashes the process on a display with no server behind it; the X library only says no.</remarks>
internal static partial class XDisplay
{
    const string Library = "libX11.so.6";

    /// <summary>False when the X library is there and cannot open the display; true when it can, or when there is no X library to ask.</summary>
    public static bool Answers()
    {
        try
        {
            nint display = XOpenDisplay(0);
            if (display == 0) return false;
            _ = XCloseDisplay(display);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);
}
