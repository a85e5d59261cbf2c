using System.Numerics;
using Raylib_cs;

namespace Shahar.Desktop.Hud;

/// <summary>
/// The HUD's white icons, drawn from shapes so they stay sharp at any size. An image names one in its sprite:
/// arrow-up, arrow-down, arrow-left, arrow-right, chevron-left, chevron-right, chevron-down, jump, fire, crosshair,
/// punch, reload, scope, car, door-in, door-out, map, phone, pause, star, heart, close, check, gear, bomb; the guns
/// gun-ak, gun-m4, gun-aug, gun-m6 and gun-sniper, twice as wide as high; the places shop, badge, train and player;
/// the menus' play, home, power and keyboard, the pedals pedal and brake, and the title's skyline (wide too).
/// </summary>
public static partial class HudIcons
{
    // A unit square centred in the box; icons are drawn in its 0..1 coordinates.
    static Vector2 origin;
    static float size;
    // Wide icons (the guns, the skyline) are drawn in a unit square stretched sideways by this much.
    static float aspect = 1f;
    static Color colour;
    static readonly Vector2[] fan = new Vector2[16];

    /// <summary>Draws the named icon in a box; false when there is no icon of that name.</summary>
    public static bool Draw(string name, Rectangle box, Color tint)
    {
        aspect = AspectOf(name);
        size = MathF.Min(box.Width / aspect, box.Height);
        origin = new Vector2(box.X + (box.Width - size * aspect) / 2, box.Y + (box.Height - size) / 2);
        colour = tint;
        float w = 0.09f;
        switch (name)
        {
            case "arrow-up": Arrow(0f); break;
            case "arrow-right": Arrow(90f); break;
            case "arrow-down": Arrow(180f); break;
            case "arrow-left": Arrow(270f); break;
            case "chevron-left": Polyline(w, (0.62f, 0.22f), (0.36f, 0.5f), (0.62f, 0.78f)); break;
            case "chevron-right": Polyline(w, (0.38f, 0.22f), (0.64f, 0.5f), (0.38f, 0.78f)); break;
            case "jump":
                Polyline(w, (0.25f, 0.5f), (0.5f, 0.25f), (0.75f, 0.5f));
                Polyline(w, (0.25f, 0.75f), (0.5f, 0.5f), (0.75f, 0.75f));
                break;
            case "fire":
                Ring(0.5f, 0.5f, 0.3f, 0.06f);
                Line(w * 0.7f, (0.5f, 0.08f), (0.5f, 0.3f));
                Line(w * 0.7f, (0.5f, 0.7f), (0.5f, 0.92f));
                Line(w * 0.7f, (0.08f, 0.5f), (0.3f, 0.5f));
                Line(w * 0.7f, (0.7f, 0.5f), (0.92f, 0.5f));
                Dot(0.5f, 0.5f, 0.07f);
                break;
            case "crosshair":
                Line(0.06f, (0.5f, 0.15f), (0.5f, 0.38f));
                Line(0.06f, (0.5f, 0.62f), (0.5f, 0.85f));
                Line(0.06f, (0.15f, 0.5f), (0.38f, 0.5f));
                Line(0.06f, (0.62f, 0.5f), (0.85f, 0.5f));
                Dot(0.5f, 0.5f, 0.04f);
                break;
            case "punch":
                Box(0.26f, 0.42f, 0.5f, 0.38f, 0.12f);
                for (int i = 0; i < 4; i++) Box(0.26f + i * 0.125f, 0.28f, 0.115f, 0.22f, 0.05f);
                Box(0.16f, 0.5f, 0.16f, 0.2f, 0.07f);
                break;
            case "reload":
                Arc(0.5f, 0.5f, 0.3f, 0.08f, -60f, 240f);
                var tip = At(0.5f + 0.3f * MathF.Cos(-60f * MathF.PI / 180f), 0.5f + 0.3f * MathF.Sin(-60f * MathF.PI / 180f));
                Triangle(tip + new Vector2(-0.14f, -0.1f) * size, tip + new Vector2(0.16f, -0.06f) * size, tip + new Vector2(0.02f, 0.18f) * size);
                break;
            case "scope":
                Ring(0.5f, 0.5f, 0.34f, 0.06f);
                Line(0.05f, (0.5f, 0.1f), (0.5f, 0.9f));
                Line(0.05f, (0.1f, 0.5f), (0.9f, 0.5f));
                Ring(0.5f, 0.5f, 0.1f, 0.04f);
                break;
            case "car":
                Box(0.1f, 0.45f, 0.8f, 0.24f, 0.08f);
                Polygon((0.22f, 0.47f), (0.34f, 0.27f), (0.66f, 0.27f), (0.78f, 0.47f));
                Dot(0.3f, 0.72f, 0.1f);
                Dot(0.7f, 0.72f, 0.1f);
                break;
            case "door-in":
            case "door-out":
                Frame(0.18f, 0.12f, 0.42f, 0.76f, 0.06f);
                Dot(0.5f, 0.52f, 0.035f);
                if (name == "door-out") Arrow(90f, 0.66f, 0.5f, 0.5f);
                else Arrow(270f, 0.8f, 0.5f, 0.5f);
                break;
            case "map":
                Triangle(At(0.27f, 0.5f), At(0.5f, 0.9f), At(0.73f, 0.5f));
                Ring(0.5f, 0.4f, 0.18f, 0.16f);
                break;
            case "phone":
                Frame(0.3f, 0.1f, 0.4f, 0.8f, 0.06f);
                Line(0.04f, (0.44f, 0.19f), (0.56f, 0.19f));
                Dot(0.5f, 0.8f, 0.04f);
                break;
            case "pause":
                Box(0.28f, 0.22f, 0.14f, 0.56f, 0.05f);
                Box(0.58f, 0.22f, 0.14f, 0.56f, 0.05f);
                break;
            case "star": Star(0.5f, 0.53f, 0.44f, 0.18f); break;
            case "heart":
                Dot(0.34f, 0.4f, 0.18f);
                Dot(0.66f, 0.4f, 0.18f);
                Triangle(At(0.17f, 0.46f), At(0.5f, 0.86f), At(0.83f, 0.46f));
                break;
            case "close":
                Line(w, (0.25f, 0.25f), (0.75f, 0.75f));
                Line(w, (0.75f, 0.25f), (0.25f, 0.75f));
                break;
            case "check": Polyline(w, (0.22f, 0.52f), (0.42f, 0.72f), (0.78f, 0.3f)); break;
            case "gear":
                for (int i = 0; i < 8; i++)
                {
                    var a = i * 45f;
                    var c = At(0.5f, 0.5f);
                    // Each tooth turns about the centre and reaches from the ring out to the rim.
                    Raylib.DrawRectanglePro(new Rectangle(c.X, c.Y, 0.16f * size, 0.16f * size), new Vector2(0.08f * size, 0.44f * size), a, colour);
                }
                Ring(0.5f, 0.5f, 0.24f, 0.18f);
                break;
            case "bomb":
                Dot(0.45f, 0.58f, 0.3f);
                Line(0.06f, (0.62f, 0.32f), (0.76f, 0.18f));
                Star(0.8f, 0.14f, 0.1f, 0.04f);
                break;
            case "chevron-down": Polyline(w, (0.24f, 0.38f), (0.5f, 0.64f), (0.76f, 0.38f)); break;
            default: return DrawGun(name) || DrawPlace(name) || DrawMenu(name);
        }
        return true;
    }

    static float AspectOf(string name) =>
        name.StartsWith("gun-", StringComparison.Ordinal) ? 2f : name == "skyline" ? 2.4f : 1f;

    static Vector2 At(float x, float y) => origin + new Vector2(x * aspect, y) * size;

    static void Line(float width, (float X, float Y) a, (float X, float Y) b) => Bar(At(a.X, a.Y), At(b.X, b.Y), width * size);

    static void Bar(Vector2 p, Vector2 q, float thick)
    {
        // A turned rectangle with round ends: raylib batches it with the other shapes, where a drawn line
        // would switch the batch's mode and cost a draw call each time.
        var d = q - p;
        float angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        Raylib.DrawRectanglePro(new Rectangle(p.X, p.Y, d.Length(), thick), new Vector2(0f, thick / 2), angle, colour);
        Disc(p, thick / 2);
        Disc(q, thick / 2);
    }

    static void Polyline(float width, params ReadOnlySpan<(float X, float Y)> points)
    {
        for (int i = 1; i < points.Length; i++) Line(width, points[i - 1], points[i]);
    }

    static void Dot(float x, float y, float radius) => Disc(At(x, y), radius * size);

    // Small discs need few segments; raylib's default of 36 is most of an icon's cost.
    static void Disc(Vector2 centre, float radius) =>
        Raylib.DrawCircleSector(centre, radius, 0f, 360f, Math.Clamp((int)(radius * 1.5f), 8, 36), colour);

    static void Ring(float x, float y, float radius, float width) =>
        Raylib.DrawRing(At(x, y), (radius - width / 2) * size, (radius + width / 2) * size, 0f, 360f, 48, colour);

    static void Arc(float x, float y, float radius, float width, float from, float to) =>
        Raylib.DrawRing(At(x, y), (radius - width / 2) * size, (radius + width / 2) * size, from, to, 40, colour);

    static void Box(float x, float y, float w, float h, float radius) =>
        Raylib.DrawRectangleRounded(new Rectangle(At(x, y), w * aspect * size, h * size), MathF.Min(1f, 2f * radius / MathF.Min(w * aspect, h)), 6, colour);

    static void Frame(float x, float y, float w, float h, float width) =>
        Raylib.DrawRectangleRoundedLinesEx(new Rectangle(At(x, y), w * aspect * size, h * size), 0.25f, 6, width * size, colour);

    static void Arrow(float degrees, float length = 0.7f, float cx = 0.5f, float cy = 0.5f)
    {
        var centre = At(cx, cy);
        float a = degrees * MathF.PI / 180f;
        var forward = new Vector2(MathF.Sin(a), -MathF.Cos(a));
        var side = new Vector2(-forward.Y, forward.X);
        float half = length * size / 2;
        var head = centre + forward * half;
        var neck = centre + forward * (half - 0.3f * length * size);
        Bar(centre - forward * half, neck, 0.11f * size * length / 0.7f);
        Triangle(head, neck + side * 0.24f * length * size, neck - side * 0.24f * length * size);
    }

    static void Triangle(Vector2 a, Vector2 b, Vector2 c)
    {
        // raylib fills triangles wound anticlockwise on screen (y down), and culls the others.
        if ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) > 0f) (b, c) = (c, b);
        Raylib.DrawTriangle(a, b, c, colour);
    }

    static void Polygon(params ReadOnlySpan<(float X, float Y)> points)
    {
        for (int i = 1; i + 1 < points.Length; i++)
            Triangle(At(points[0].X, points[0].Y), At(points[i].X, points[i].Y), At(points[i + 1].X, points[i + 1].Y));
    }

    static void Star(float x, float y, float outer, float inner)
    {
        var c = At(x, y);
        // Points go anticlockwise on screen, as the triangle fan wants.
        for (int i = 0; i <= 10; i++)
        {
            float a = -MathF.PI / 2 - i * MathF.PI / 5;
            float r = (i % 2 == 0 ? outer : inner) * size;
            fan[i + 1] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        fan[0] = c;
        Raylib.DrawTriangleFan(fan, 12, colour);
    }
}
