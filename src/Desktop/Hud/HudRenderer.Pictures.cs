/*
 * Draws one raw picture into its box, taking the texture from the 3D renderer for a render target
 * or from `pictures` otherwise, and cutting round corners with the mask; with no source it draws
 * nothing.
 */
using System.Numerics;
using Raylib_cs;
using Shahar.Engine.Hud;

namespace Shahar.Desktop.Hud;

public sealed partial class HudRenderer
{
    void DrawPicture(RawImage picture, Rectangle box, Color tint)
    {
        if (box.Width <= 0f || box.Height <= 0f || tint.A == 0) return;
        Texture2D texture;
        Rectangle source;
        var uv = picture.UvRect;
        if (picture.Target is { } target)
        {
            if (targets is null || !targets.TryGetTarget(target, out texture)) return;
            // Render targets are stored bottom row first; a negative height turns them the right way up.
            source = new Rectangle(uv.X * texture.Width, (1f - uv.Y - uv.Height) * texture.Height, uv.Width * texture.Width, -uv.Height * texture.Height);
        }
        else if (picture.Texture is { } made)
        {
            texture = pictures.Get(made);
            source = new Rectangle(uv.X * texture.Width, uv.Y * texture.Height, uv.Width * texture.Width, uv.Height * texture.Height);
        }
        else return;
        // A ring is cut like a circle here, with no hole. Only the rounded rectangle's radius is
        // in canvas units and needs scaling.
        float corner = picture.Shape switch
        {
            ImageShape.Circle or ImageShape.Ring => float.MaxValue,
            ImageShape.RoundedRectangle => picture.CornerRadius * canvasScale,
            _ => 0f,
        };
        // Begin and End share one test, so the mask covers this picture alone.
        if (corner > 0f) mask.Begin(box, corner);
        Raylib.DrawTexturePro(texture, source, box, Vector2.Zero, 0f, tint);
        if (corner > 0f) PictureMask.End();
    }
}
