namespace Shahar.Engine.Rendering;

/// <summary>The run's window size in pixels; 1280 x 720 when there is no window. <see cref="Screen"/> reads the current run's.</summary>
public sealed class ScreenState
{
    /// <summary>Width in pixels.</summary>
    public int Width { get; private set; } = 1280;

    /// <summary>Height in pixels.</summary>
    public int Height { get; private set; } = 720;

    /// <summary>Set by the window when it opens or is resized.</summary>
    public void SetSize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
