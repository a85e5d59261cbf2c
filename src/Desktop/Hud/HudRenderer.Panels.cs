using Raylib_cs;
using Shahar.Engine.Hud;
using Image = Shahar.Engine.Hud.Image;

namespace Shahar.Desktop.Hud;

public sealed partial class HudRenderer
{
    // Tiles larger than this (a full-screen backdrop's round) are rare enough to draw from their shapes.
    const int LargestTile = 256;
    readonly Dictionary<PanelLook, Rectangle?> panels = [];

    /// <summary>
    /// Draws a whole shape with its shadow and rim from one tile painted once, cut in nine so a long panel stretches
    /// its straight middle; false when the shape is drawn better from its geometry.
    /// </summary>
    /// <remarks>
    /// PERF: on software drawing every rounded corner, ring and rim is dozens of small triangles, and shadow, fill
    /// and rim each blend the same pixels again; the tile is one layer of at most nine quads, in the icons' batch.
    /// </remarks>
    bool DrawPanel(Image image, Rectangle box, Color fill, Color rim)
    {
        // A plain rectangle is two triangles already.
        if (image.Shape == ImageShape.Rectangle && !image.Shadow && rim.A == 0) return false;
        bool round = image.Shape is ImageShape.Circle or ImageShape.Ring;
        var at = new Rectangle(MathF.Round(box.X), MathF.Round(box.Y), MathF.Round(box.Width), MathF.Round(box.Height));
        float grow = ShadowGrow * canvasScale;
        float radius, shadowRadius;
        if (round)
        {
            float side = MathF.Round(MathF.Min(box.Width, box.Height));
            at = new Rectangle(MathF.Round(box.X + (box.Width - side) / 2), MathF.Round(box.Y + (box.Height - side) / 2), side, side);
            radius = side / 2;
            shadowRadius = radius + grow;
        }
        else
        {
            float roundness = Roundness(image.CornerRadius * canvasScale, box);
            radius = image.Shape == ImageShape.RoundedRectangle ? roundness * MathF.Min(at.Width, at.Height) / 2 : 0f;
            shadowRadius = MathF.Min(1f, roundness + 0.05f) * (MathF.Min(at.Width, at.Height) + 2 * grow) / 2;
        }
        if (at.Width < 1f || at.Height < 1f) return true;
        if (!image.Shadow) shadowRadius = -1f;
        int width = (int)at.Width, height = (int)at.Height;
        int stretchable = PanelLook.Stretchable(radius, shadowRadius);
        var look = new PanelLook(
            Math.Min(width, stretchable), Math.Min(height, stretchable), radius, fill,
            image.Shape == ImageShape.Ring ? MathF.Max(0f, radius - image.RingThickness * canvasScale) : 0f,
            rim, rim.A > 0 ? RimWidth : 0f, image.Shape == ImageShape.RoundedRectangle,
            shadowRadius, image.Shadow ? grow : 0f, image.Shadow ? ShadowDrop * canvasScale : 0f);
        if (look.TileSide(look.Width) > LargestTile || look.TileSide(look.Height) > LargestTile) return false;
        if (!panels.TryGetValue(look, out var stored))
        {
            stored = icons.Store(look.TileSide(look.Width), look.TileSide(look.Height), PanelPainter.Paint(look));
            panels[look] = stored;
        }
        if (stored is not { } source) return false;
        int pad = look.Pad;
        Span<float> fromX = stackalloc float[4], toX = stackalloc float[4], fromY = stackalloc float[4], toY = stackalloc float[4];
        int columns = Slices(source.X, at.X, width, look.Width, pad, fromX, toX);
        int rows = Slices(source.Y, at.Y, height, look.Height, pad, fromY, toY);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                icons.DrawStored(
                    new Rectangle(fromX[column], fromY[row], fromX[column + 1] - fromX[column], fromY[row + 1] - fromY[row]),
                    new Rectangle(toX[column], toY[row], toX[column + 1] - toX[column], toY[row + 1] - toY[row]));
            }
        }
        return true;
    }

    /// <summary>
    /// Cuts one side of a tile into the parts drawn: whole when it has the box's length, else its ends as they are
    /// and its middle pixel stretched between them. Fills the edges in the tile and on screen; answers the count of parts.
    /// </summary>
    static int Slices(float source, float start, int length, int tileLength, int pad, Span<float> from, Span<float> to)
    {
        from[0] = source;
        to[0] = start - pad;
        if (tileLength == length)
        {
            from[1] = source + length + 2 * pad;
            to[1] = start + length + pad;
            return 1;
        }
        int corner = (tileLength - 1) / 2;
        from[1] = source + pad + corner;
        from[2] = from[1] + 1;
        from[3] = source + tileLength + 2 * pad;
        to[1] = start + corner;
        to[2] = start + length - corner;
        to[3] = start + length + pad;
        return 3;
    }
}
