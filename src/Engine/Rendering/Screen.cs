namespace Shahar.Engine.Rendering;

/// <summary>The size of the current run's window in pixels; 1280 x 720 when there is no window.</summary>
public static class Screen
{
    /// <summary>Width in pixels.</summary>
    public static int Width => Runtime.Running.Screen.Width;

    /// <summary>Height in pixels.</summary>
    public static int Height => Runtime.Running.Screen.Height;

    /// <summary>Set by the window when it opens or is resized.</summary>
    public static void SetSize(int width, int height) => Runtime.Running.Screen.SetSize(width, height);
}
