namespace Shahar.Host.Settings;

/// <summary>What the settings change about the game's window: full screen or not, and its size when it is not.</summary>
public interface IWindowMode
{
    /// <summary>True while the window covers the screen.</summary>
    bool IsFullscreen { get; }

    /// <summary>Covers the screen, or goes back to a window.</summary>
    void SetFullscreen(bool on);

    /// <summary>The window's size in pixels, for when it is not full screen.</summary>
    void SetSize(int width, int height);
}
