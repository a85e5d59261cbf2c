using System.Numerics;
using Raylib_cs;

namespace Shahar.Desktop.Hud;

/// <summary>
/// The HUD's icons painted once for each size into one texture, in white, and from then on drawn as a single tinted
/// picture each.
/// </summary>
/// <remarks>
/// PERF: an icon is made of up to a few dozen shapes, each a handful of triangles that software drawing sets up one by
/// one. The plain shapes draw from a white corner of the same texture, so icons and shapes go out in one batch.
/// </remarks>
internal sealed class IconAtlas : IDisposable
{
    const int Side = 1024;
    // Icons larger than this (a full-screen title) are rare enough to draw from their shapes.
    const int Largest = 192;
    // A white corner for the plain shapes, sampled inside its edge.
    const int White = 4;
    static readonly Rectangle whiteSource = new(1f, Side - White + 1f, White - 2f, White - 2f);

    readonly Dictionary<(string Name, int Width, int Height), Rectangle?> placed = [];
    RenderTexture2D texture;
    bool made;
    int shelfX = White + 1, shelfY, shelfHeight = White;
    Texture2D plainTexture;
    Rectangle plainSource;

    /// <summary>Starts a HUD pass: the plain shapes draw from the texture's white corner until <see cref="End"/>.</summary>
    public void Begin()
    {
        if (!made)
        {
            texture = Raylib.LoadRenderTexture(Side, Side);
            made = true;
            Raylib.BeginTextureMode(texture);
            Raylib.ClearBackground(Color.Blank);
            Raylib.DrawRectangle(0, 0, White, White, Color.White);
            Raylib.EndTextureMode();
        }
        plainTexture = Raylib.GetShapesTexture();
        plainSource = Raylib.GetShapesTextureRectangle();
        Raylib.SetShapesTexture(texture.Texture, whiteSource);
    }

    /// <summary>Ends a HUD pass: the shapes draw as before.</summary>
    public void End() => Raylib.SetShapesTexture(plainTexture, plainSource);

    /// <summary>Draws the named icon in a box, cut to the given scissor box if any; false when there is no icon of that name.</summary>
    public bool Draw(string name, Rectangle box, Color tint, Rectangle? scissor)
    {
        int width = (int)MathF.Ceiling(box.Width), height = (int)MathF.Ceiling(box.Height);
        if (width > Largest || height > Largest) return HudIcons.Draw(name, box, tint);
        if (width <= 0 || height <= 0) return true;
        var key = (name, width, height);
        if (!placed.TryGetValue(key, out var region))
        {
            if (!TryPaint(name, width, height, scissor, out region)) return HudIcons.Draw(name, box, tint);
            placed[key] = region;
        }
        if (region is not { } r) return false;
        // Render textures are stored bottom row first; a negative height turns them the right way up.
        var source = new Rectangle(r.X, Side - r.Y - r.Height, r.Width, -r.Height);
        var at = new Rectangle(MathF.Round(box.X), MathF.Round(box.Y), width, height);
        Raylib.DrawTexturePro(texture.Texture, source, at, Vector2.Zero, 0f, tint);
        return true;
    }

    public void Dispose()
    {
        if (made) Raylib.UnloadRenderTexture(texture);
    }

    /// <summary>Keeps pixels painted elsewhere, top row first; answers the part of the texture to draw them from, null when it is full.</summary>
    public Rectangle? Store(int width, int height, Color[] pixels)
    {
        if (!TryPlace(width, height, out var region)) return null;
        // Uploaded rows go in as they are, so this part is drawn without the flip the painted icons need.
        var source = new Rectangle(region.X, Side - region.Y - height, width, height);
        Raylib.UpdateTextureRec(texture.Texture, source, pixels);
        return source;
    }

    /// <summary>Draws a part of the texture given by <see cref="Store"/> into a box, untinted.</summary>
    public void DrawStored(Rectangle source, Rectangle box) => Raylib.DrawTexturePro(texture.Texture, source, box, Vector2.Zero, 0f, Color.White);

    /// <summary>Finds a free place of the texture, in painting order from its top; false when it is full.</summary>
    bool TryPlace(int width, int height, out Rectangle region)
    {
        region = default;
        if (shelfX + width > Side)
        {
            shelfX = 0;
            shelfY += shelfHeight + 1;
            shelfHeight = 0;
        }
        if (shelfY + height > Side) return false;
        region = new Rectangle(shelfX, shelfY, width, height);
        shelfX += width + 1;
        shelfHeight = Math.Max(shelfHeight, height);
        return true;
    }

    /// <summary>Paints an icon into a free place of the texture; false when it is full, a null place when there is no such icon.</summary>
    bool TryPaint(string name, int width, int height, Rectangle? scissor, out Rectangle? place)
    {
        place = null;
        if (!TryPlace(width, height, out var region)) return false;
        Rlgl.DrawRenderBatchActive();
        // NOTE: the scissor box is in window pixels and would cut the painting short.
        if (scissor is not null) Rlgl.DisableScissorTest();
        // NOTE: the texture cannot be drawn from while it is drawn into.
        End();
        Raylib.BeginTextureMode(texture);
        bool exists = HudIcons.Draw(name, region, Color.White);
        Raylib.EndTextureMode();
        Raylib.SetShapesTexture(texture.Texture, whiteSource);
        if (scissor is { } s) Raylib.BeginScissorMode((int)s.X, (int)s.Y, (int)s.Width, (int)s.Height);
        if (exists) place = region;
        return true;
    }
}
