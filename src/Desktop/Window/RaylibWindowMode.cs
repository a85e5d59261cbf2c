using Raylib_cs;
using Shahar.Host.Settings;

namespace Shahar.Desktop.Window;

/// <summary>The open raylib window's mode; full screen is a borderless window the size of the screen.</summary>
/// <remarks>NOTE: borderless rather than a change of the screen's mode, which breaks at sizes the screen does not have.</remarks>
public sealed class RaylibWindowMode : IWindowMode
{
    /// <inheritdoc />
    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <inheritdoc />
    public void SetFullscreen(bool on)
    {
        if (on != IsFullscreen) Raylib.ToggleBorderlessWindowed();
    }

    /// <inheritdoc />
    public void SetSize(int width, int height)
    {
        if (IsFullscreen) return;
        int monitor = Raylib.GetCurrentMonitor();
        // A size bigger than the screen would put the title bar out of reach.
        Raylib.SetWindowSize(Math.Min(width, Raylib.GetMonitorWidth(monitor)), Math.Min(height, Raylib.GetMonitorHeight(monitor)));
    }
}
