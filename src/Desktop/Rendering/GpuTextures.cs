using System.Diagnostics;
using Raylib_cs;
using Shahar.Engine.Rendering;
using EngineTexture = Shahar.Engine.Rendering.Texture;

namespace Shahar.Desktop.Rendering;

/// <summary>Textures and render targets on the graphics card, one per engine object, uploaded again when changed.</summary>
internal sealed class GpuTextures(RenderStats stats) : IDisposable
{
    readonly Dictionary<EngineTexture, (Texture2D Gpu, int Version)> textures = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<RenderTexture, RenderTexture2D> targets = new(ReferenceEqualityComparer.Instance);

    /// <summary>The plain white texture raylib always has, for materials without one.</summary>
    public static Texture2D White => new()
    {
        Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
    };

    /// <summary>The card's copy of a texture, uploaded on first use and after each change.</summary>
    public Texture2D Get(EngineTexture texture)
    {
        if (textures.TryGetValue(texture, out var known))
        {
            if (known.Version == texture.Version) return known.Gpu;
            Raylib.UnloadTexture(known.Gpu);
        }
        var gpu = Upload(texture);
        textures[texture] = (gpu, texture.Version);
        return gpu;
    }

    /// <summary>The card's target for a render texture, made on first use.</summary>
    public RenderTexture2D Target(RenderTexture target)
    {
        if (!targets.TryGetValue(target, out var gpu))
        {
            gpu = Raylib.LoadRenderTexture(target.Width, target.Height);
            Raylib.SetTextureWrap(gpu.Texture, TextureWrap.Clamp);
            targets.Add(target, gpu);
        }
        return gpu;
    }

    /// <summary>The card's target for a render texture if one was drawn into, for the interface to show.</summary>
    public bool TryGetTarget(RenderTexture target, out RenderTexture2D gpu) => targets.TryGetValue(target, out gpu);

    public void Dispose()
    {
        foreach (var (gpu, _) in textures.Values) Raylib.UnloadTexture(gpu);
        foreach (var gpu in targets.Values) Raylib.UnloadRenderTexture(gpu);
        textures.Clear();
        targets.Clear();
    }

    Texture2D Upload(EngineTexture texture)
    {
        long start = Stopwatch.GetTimestamp();
        var gpu = UploadPixels(texture);
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        stats.UploadMs += ms;
        stats.LastFrameUploadMs += ms;
        return gpu;
    }

    /// <summary>Sends a texture's pixels to the graphics card with its filter and wrap; the caller unloads it.</summary>
    internal static unsafe Texture2D UploadPixels(EngineTexture texture)
    {
        Texture2D gpu;
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image
            {
                Data = pixels, Width = texture.Width, Height = texture.Height, Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            gpu = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(gpu, texture.Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(gpu, texture.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
        return gpu;
    }
}
