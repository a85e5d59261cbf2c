using System.Numerics;
using Raylib_cs;

namespace Shahar.Desktop.Hud;

/// <summary>Paints a <see cref="PanelLook"/> into pixels, row by row from the top, with soft one-pixel edges.</summary>
public static class PanelPainter
{
    /// <summary>Paints the look's tile, <see cref="PanelLook.TileSide"/> of its width by that of its height.</summary>
    public static Color[] Paint(PanelLook look)
    {
        int pad = look.Pad;
        int width = look.TileSide(look.Width), height = look.TileSide(look.Height);
        var pixels = new Color[width * height];
        var half = new Vector2(look.Width, look.Height) / 2;
        var centre = new Vector2(pad, pad) + half;
        var shadowCentre = centre + new Vector2(0f, look.ShadowDrop);
        var shadowHalf = half + new Vector2(look.ShadowGrow);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                var colour = new Vector4();
                if (look.ShadowRadius >= 0f)
                    colour = Over(colour, PanelLook.Shadow, Cover(Distance(p - shadowCentre, shadowHalf, look.ShadowRadius)));
                float d = Distance(p - centre, half, look.Radius);
                float fill = Cover(d);
                if (look.HoleRadius > 0f) fill *= 1f - Cover((p - centre).Length() - look.HoleRadius);
                colour = Over(colour, look.Fill, fill);
                if (look.Rim.A > 0)
                {
                    float rim = look.RimOutside ? Cover(d - look.RimWidth) - fill : fill - Cover(d + look.RimWidth);
                    colour = Over(colour, look.Rim, rim);
                }
                pixels[y * width + x] = new Color((byte)MathF.Round(colour.X * 255f), (byte)MathF.Round(colour.Y * 255f), (byte)MathF.Round(colour.Z * 255f), (byte)MathF.Round(colour.W * 255f));
            }
        }
        return pixels;
    }

    /// <summary>The signed distance from a rounded box's edge, negative inside; the point is from its centre.</summary>
    static float Distance(Vector2 p, Vector2 half, float radius)
    {
        radius = MathF.Min(radius, MathF.Min(half.X, half.Y));
        var q = Vector2.Abs(p) - (half - new Vector2(radius));
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
    }

    static float Cover(float distance) => Math.Clamp(0.5f - distance, 0f, 1f);

    /// <summary>Lays a colour over another as alpha blending does, keeping the colour unmultiplied by its alpha.</summary>
    static Vector4 Over(Vector4 under, Color colour, float coverage)
    {
        float a = colour.A / 255f * Math.Clamp(coverage, 0f, 1f);
        if (a <= 0f) return under;
        float alpha = a + under.W * (1f - a);
        var rgb = (new Vector3(colour.R, colour.G, colour.B) / 255f * a + new Vector3(under.X, under.Y, under.Z) * under.W * (1f - a)) / alpha;
        return new Vector4(rgb, alpha);
    }
}
