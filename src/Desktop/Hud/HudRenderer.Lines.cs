/*
 * Draws a line strip inside its HUD box, with an optional outline and optional dashes.
 * DrawLineStrip clips to the box, then calls Stroke for the outline and again for the line itself.
 * The points are offsets from the box's centre, and they and the widths, dash and gap are
 * multiplied by canvasScale.
 */
using System.Numerics;
using Raylib_cs;
using Shahar.Engine.Hud;

namespace Shahar.Desktop.Hud;

public sealed partial class HudRenderer
{
    void DrawLineStrip(LineStrip line, Rectangle box, Color colour)
    {
        if (line.Count < 2 || box.Width <= 0f || box.Height <= 0f) return;
        var centre = new Vector2(box.X + box.Width / 2, box.Y + box.Height / 2);
        float scale = canvasScale;
        Raylib.BeginScissorMode((int)box.X, (int)box.Y, (int)MathF.Ceiling(box.Width), (int)MathF.Ceiling(box.Height));
        float width = line.Width * scale;
        // The outline goes first, undashed and wider by its width on both sides, so the line
        // covers its middle.
        if (line.Outline.A > 0f) Stroke(line.Points, centre, scale, width + 2f * line.OutlineWidth * scale, ToColor(line.Outline), 0f, 0f);
        Stroke(line.Points, centre, scale, width, colour, line.Dash * scale, line.Gap * scale);
        Raylib.EndScissorMode();
    }

    /// <summary>Draws the line through the points, whole with round joints, or in dashes carried on round its corners.</summary>
    static void Stroke(ReadOnlySpan<Vector2> points, Vector2 centre, float scale, float width, Color colour, float dash, float gap)
    {
        float period = dash + gap;
        float phase = 0f;
        var a = centre + points[0] * scale;
        if (dash <= 0f) Raylib.DrawCircleV(a, width / 2, colour);
        for (int i = 1; i < points.Length; i++)
        {
            var b = centre + points[i] * scale;
            float length = Vector2.Distance(a, b);
            if (dash <= 0f)
            {
                Raylib.DrawLineEx(a, b, width, colour);
                Raylib.DrawCircleV(b, width / 2, colour);
            }
            else if (length > 0f)
            {
                var along = (b - a) / length;
                for (float s = 0f; s < length;)
                {
                    bool drawn = phase < dash;
                    // The step ends at the next change between dash and gap, or at the segment's
                    // end. With dash 6 and gap 4, a segment of 8 draws 6 and skips 2; the phase
                    // stays 8, so the next segment skips 2 more first.
                    float step = MathF.Min((drawn ? dash : period) - phase, length - s);
                    if (drawn) Raylib.DrawLineEx(a + along * s, a + along * (s + step), width, colour);
                    s += step;
                    phase += step;
                    if (phase >= period) phase -= period;
                }
            }
            a = b;
        }
    }
}
