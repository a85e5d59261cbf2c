namespace Shahar.Engine.Rendering;

/// <summary>An image that a camera draws into instead of the screen (the minimap), for the interface to show.</summary>
public sealed class RenderTexture
{
    /// <summary>A target of a size in pixels.</summary>
    public RenderTexture(int width, int height)
    {
        if (width < 1 || height < 1) throw new ArgumentOutOfRangeException(nameof(width), "A render target needs at least one pixel.");
        Width = width;
        Height = height;
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }
}
