using Raylib_cs;
using Shahar.Desktop.Rendering;
using Shahar.Engine.Rendering;
using EngineTexture = Shahar.Engine.Rendering.Texture;

namespace Shahar.Desktop.Hud;

/// <summary>The HUD's copies of textures made in code (the city map), on the graphics card, uploaded again when changed.</summary>
internal sealed class HudPictures : IDisposable
{
    readonly Dictionary<EngineTexture, (Texture2D Gpu, int Version)> uploaded = new(ReferenceEqualityComparer.Instance);

    /// <summary>The card's copy of a texture, uploaded on first use and after each change.</summary>
    public Texture2D Get(EngineTexture texture)
    {
        if (uploaded.TryGetValue(texture, out var known))
        {
            if (known.Version == texture.Version) return known.Gpu;
            Raylib.UnloadTexture(known.Gpu);
        }
        var gpu = GpuTextures.UploadPixels(texture);
        uploaded[texture] = (gpu, texture.Version);
        return gpu;
    }

    public void Dispose()
    {
        foreach (var (gpu, _) in uploaded.Values) Raylib.UnloadTexture(gpu);
        uploaded.Clear();
    }
}
