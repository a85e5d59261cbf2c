/*
 * Draws one HUD image into its box in window pixels. DrawImage first offers a whole image to
 * DrawPanel, which lays down shadow, fill and rim in one go. If that declines, or the image is
 * partly filled, the layers go down one by one: shadow, fill, rim, then icon. Horizontal and
 * vertical fills are cut by a scissor box that Clip opens and DrawImage closes, while radial fills
 * are drawn as sectors. Corners, rims and shadows are sized in canvas units times canvasScale, so
 * that field must hold the element's scale before DrawImage runs.
 */
using System.Numerics;
using Raylib_cs;
using Shahar.Engine.Hud;
using Image = Shahar.Engine.Hud.Image;
using Shahar.Engine.Maths;

namespace Shahar.Desktop.Hud;

public sealed partial class HudRenderer
{
    const int Segments = 8;
    /// <summary>
    /// In canvas units and shared with DrawPanel, so a shadow keeps its size whether it comes from
    /// a stored tile or from DrawShadow.
    /// </summary>
    const float ShadowGrow = 3.5f;
    const float ShadowDrop = 3f;
    // Room for a radial fill's fan: the centre, one point per 6 degrees, and the closing point.
    readonly Vector2[] fan = new Vector2[64];

    void DrawImage(Image image, Rectangle box, Color colour, float fade)
    {
        if (box.Width <= 0f || box.Height <= 0f) return;
        // Binds as (Horizontal or Vertical) and below 1, so a full bar needs no scissor and can
        // still go to DrawPanel.
        bool clipped = image.FillMethod is FillMethod.Horizontal or FillMethod.Vertical && image.FillAmount < 1f;
        bool whole = !clipped && !(image.FillMethod == FillMethod.Radial && image.FillAmount < 1f);
        // The given colour is already faded for a greyed widget, but the outline and icon colours
        // come straight from the image, so they take the fade here. Alpha 0 stands for no rim in
        // both drawing paths.
        var rim = image.Outline.A > 0f ? Fade(ToColor(image.Outline), fade) : Color.Blank;
        if (whole && DrawPanel(image, box, colour, rim))
        {
            if (image.Sprite is { } icon) icons.Draw(icon, Shrink(box, 0.36f), Fade(ToColor(image.SpriteColour), fade), null);
            return;
        }
        // Drawn before the scissor opens, so a half-empty bar still casts the shadow of its full
        // box. The -1 asks DrawShadow for a circle.
        if (image.Shadow) DrawShadow(box, image.Shape is ImageShape.Circle or ImageShape.Ring ? -1f : Roundness(image.CornerRadius * canvasScale, box));
        Rectangle? scissor = null;
        if (clipped)
        {
            // Leaves before Clip, so no scissor mode stays open behind this return.
            if (image.FillAmount <= 0f) return;
            scissor = Clip(box, image.FillMethod, image.FillAmount, image.FillInverted);
        }
        // A see-through fill skips just the shape; the rim and icon below are still drawn.
        if (colour.A > 0)
        {
            if (image.FillMethod == FillMethod.Radial && image.FillAmount < 1f) DrawRadial(image, box, colour);
            else DrawShape(image, box, colour);
        }
        if (rim.A > 0) DrawOutline(image, box, rim);
        // The icon gets the scissor box because painting it into the atlas for the first time has
        // to lift the scissor and then set it again.
        if (image.Sprite is { } sprite) icons.Draw(sprite, Shrink(box, 0.36f), Fade(ToColor(image.SpriteColour), fade), scissor);
        if (clipped) Raylib.EndScissorMode();
    }

    void DrawShape(Image image, Rectangle box, Color colour)
    {
        var centre = new Vector2(box.X + box.Width / 2, box.Y + box.Height / 2);
        float radius = MathF.Min(box.Width, box.Height) / 2;
        switch (image.Shape)
        {
            case ImageShape.RoundedRectangle:
                Raylib.DrawRectangleRounded(box, Roundness(image.CornerRadius * canvasScale, box), Segments, colour);
                break;
            case ImageShape.Circle:
                Raylib.DrawCircleSector(centre, radius, 0f, 360f, 48, colour);
                break;
            case ImageShape.Ring:
                // A thickness beyond the radius gives an inner radius of 0, which is a full disc.
                Raylib.DrawRing(centre, MathF.Max(0f, radius - image.RingThickness * canvasScale), radius, 0f, 360f, 48, colour);
                break;
            default:
                Raylib.DrawRectangleRec(box, colour);
                break;
        }
    }

    void DrawRadial(Image image, Rectangle box, Color colour)
    {
        var centre = new Vector2(box.X + box.Width / 2, box.Y + box.Height / 2);
        float radius = MathF.Min(box.Width, box.Height) / 2;
        // Angles are clockwise on screen from three o'clock; the fill starts at twelve.
        float sweep = 360f * image.FillAmount;
        // A quarter fill sweeps 90 degrees: from -90 to 0 (twelve to three o'clock), or inverted
        // from -180 to -90 (nine to twelve).
        float from = image.FillInverted ? -90f - sweep : -90f;
        float to = from + sweep;
        switch (image.Shape)
        {
            case ImageShape.Circle:
                Raylib.DrawCircleSector(centre, radius, from, to, 48, colour);
                break;
            case ImageShape.Ring:
                Raylib.DrawRing(centre, MathF.Max(0f, radius - image.RingThickness * canvasScale), radius, from, to, 48, colour);
                break;
            default:
                // Rounded rectangles come here too and are filled out to the square corners of the
                // box.
                DrawRectangleSector(box, centre, from, to, colour);
                break;
        }
    }

    void DrawRectangleSector(Rectangle box, Vector2 centre, float from, float to, Color colour)
    {
        // A fan from the centre to points on the rectangle's edge, listed anticlockwise on screen as raylib wants.
        int steps = Math.Clamp((int)MathF.Ceiling((to - from) / 6f), 1, fan.Length - 2);
        // A full turn takes 60 steps and so 62 points, within the fan's 64; a quarter turn takes
        // 15 steps and 17 points.
        float halfW = box.Width / 2, halfH = box.Height / 2;
        fan[0] = centre;
        for (int i = 0; i <= steps; i++)
        {
            // Runs from the end angle back to the start, since screen angles grow clockwise and
            // the fan must be listed the other way.
            float a = Angles.ToRadians(to - (to - from) * i / steps);
            var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // Distance along the ray to whichever edge it meets first. In a 100 by 40 box at 45
            // degrees, the side is 70.7 away and the bottom 28.3, so the point lands 20 right and
            // 20 down of the centre.
            float reach = MathF.Min(d.X == 0f ? float.MaxValue : halfW / MathF.Abs(d.X), d.Y == 0f ? float.MaxValue : halfH / MathF.Abs(d.Y));
            fan[i + 1] = centre + d * reach;
        }
        Raylib.DrawTriangleFan(fan, steps + 2, colour);
    }

    void DrawOutline(Image image, Rectangle box, Color colour)
    {
        float width = RimWidth;
        var centre = new Vector2(box.X + box.Width / 2, box.Y + box.Height / 2);
        float radius = MathF.Min(box.Width, box.Height) / 2;
        switch (image.Shape)
        {
            case ImageShape.Circle or ImageShape.Ring:
                Raylib.DrawRing(centre, radius - width, radius, 0f, 360f, 48, colour);
                break;
            case ImageShape.RoundedRectangle:
                Raylib.DrawRectangleRoundedLinesEx(box, Roundness(image.CornerRadius * canvasScale, box), Segments, width, colour);
                break;
            default:
                Raylib.DrawRectangleLinesEx(box, width, colour);
                break;
        }
    }

    void DrawShadow(Rectangle box, float roundness)
    {
        // One soft layer a little larger and lower than the shape reads as a shadow without a blur pass.
        // PERF: one layer, not more: software drawing pays for every blended pixel.
        float grow = ShadowGrow * canvasScale;
        // At scale 1 the shadow starts 0.5 above the box and ends 6.5 below it, with 3.5 showing
        // on either side.
        var r = new Rectangle(box.X - grow, box.Y - grow + ShadowDrop * canvasScale, box.Width + 2 * grow, box.Height + 2 * grow);
        if (roundness < 0f) Raylib.DrawCircleV(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2), MathF.Min(r.Width, r.Height) / 2, shadow);
        else Raylib.DrawRectangleRounded(r, Math.Min(1f, roundness + 0.05f), Segments, shadow);
    }

    /// <summary>Cuts what follows to the filled part of a box; answers the scissor box in whole pixels.</summary>
    static Rectangle Clip(Rectangle box, FillMethod method, float amount, bool inverted)
    {
        // Fills grow from the left or the bottom, and inverted ones from the right or the top. For
        // X 10, width 200 and amount 0.25, the kept part is 50 wide, starting at 10 or, inverted,
        // at 160. Scissor mode is left on for the caller to end.
        var r = box;
        if (method == FillMethod.Horizontal)
        {
            r.Width = box.Width * amount;
            if (inverted) r.X = box.X + box.Width - r.Width;
        }
        else
        {
            r.Height = box.Height * amount;
            if (!inverted) r.Y = box.Y + box.Height - r.Height;
        }
        var scissor = new Rectangle(MathF.Floor(r.X), MathF.Floor(r.Y), MathF.Ceiling(r.Width), MathF.Ceiling(r.Height));
        Raylib.BeginScissorMode((int)scissor.X, (int)scissor.Y, (int)scissor.Width, (int)scissor.Height);
        return scissor;
    }

    /// <summary>
    /// Never thinner than a pixel: at scale 0.5 the 0.75 becomes 1.
    /// </summary>
    float RimWidth => MathF.Max(1f, 1.5f * canvasScale);

    /// <summary>
    /// Turns a corner radius into raylib's 0 to 1 share of half the short side; both arguments are
    /// in pixels. Radius 10 in a 100 by 40 box gives 0.5, and 20 or more gives 1. The inner Max
    /// keeps a tiny box from dividing by zero.
    /// </summary>
    static float Roundness(float radius, Rectangle box) => Math.Clamp(2f * radius / MathF.Max(1f, MathF.Min(box.Width, box.Height)), 0f, 1f);
}
