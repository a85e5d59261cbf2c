/*
 * Holds the table of icon painters and the shape helpers they draw with. The table is filled once,
 * by Icons(), when the class is initialised; Draw looks up a painter, stores the box's origin,
 * size, aspect and colour in static fields, and runs it. The helpers turn 0 to 1 coordinates into
 * pixels through those fields, so a painter is only meaningful inside Draw, and two icons can't be
 * drawn at once. Positions and box widths stretch with the aspect, while stroke widths and radii
 * follow the size alone.
 */
using System.Numerics;
using Raylib_cs;
using Shahar.Content.Hud;
using Shahar.Engine.Maths;

namespace Shahar.Desktop.Hud;

/// <summary>
/// The HUD's white icons, drawn from shapes so they stay sharp at any size. An image names one of <see cref="IconName"/>
/// in its sprite.
/// </summary>
public static partial class HudIcons
{
    // A unit square centred in the box; icons are drawn in its 0..1 coordinates.
    static Vector2 origin;
    static float size;
    // Wide icons are drawn in a unit square stretched sideways by this much.
    static float aspect = 1f;
    static Color colour;
    /// <summary>
    /// Scratch points for Star, overwritten on each call so that drawing allocates no array; Star
    /// fills 12 of them.
    /// </summary>
    static readonly Vector2[] fan = new Vector2[16];

    // Wide icons (the guns, the skyline) say how much wider than high they are.
    static readonly Dictionary<string, (Action Paint, float Aspect)> icons = Icons();

    /// <summary>True when there is an icon of that name; it draws nothing, so it needs no window.</summary>
    public static bool CanPaint(string name) => icons.ContainsKey(name);

    /// <summary>Draws the named icon in a box; false when there is no icon of that name.</summary>
    public static bool Draw(string name, Rectangle box, Color tint)
    {
        if (!icons.TryGetValue(name, out var icon)) return false;
        aspect = icon.Aspect;
        // The tighter side decides and the icon is centred in what is left. An icon of aspect 2 in
        // a 100 by 100 box gets size 50, is drawn 100 by 50, and starts 25 pixels down. The aspect
        // must be set before this.
        size = MathF.Min(box.Width / aspect, box.Height);
        origin = new Vector2(box.X + (box.Width - size * aspect) / 2, box.Y + (box.Height - size) / 2);
        colour = tint;
        icon.Paint();
        return true;
    }

    static Dictionary<string, (Action Paint, float Aspect)> Icons()
    {
        // Names match by exact case. Add throws on a name registered twice, which would make the
        // class fail to initialise.
        var all = new Dictionary<string, (Action Paint, float Aspect)>(StringComparer.Ordinal);
        AddControls(all);
        AddGuns(all);
        AddPlaces(all);
        AddMenus(all);
        AddVehicles(all);
        return all;
    }

    static void AddControls(Dictionary<string, (Action Paint, float Aspect)> all)
    {
        // The width of the plain strokes.
        const float Stroke = 0.09f;
        all.Add(IconName.ArrowUp, (() => Arrow(0f), 1f));
        all.Add(IconName.ArrowRight, (() => Arrow(90f), 1f));
        all.Add(IconName.ArrowDown, (() => Arrow(180f), 1f));
        all.Add(IconName.ArrowLeft, (() => Arrow(270f), 1f));
        all.Add(IconName.ChevronLeft, (() => Polyline(Stroke, (0.62f, 0.22f), (0.36f, 0.5f), (0.62f, 0.78f)), 1f));
        all.Add(IconName.ChevronRight, (() => Polyline(Stroke, (0.38f, 0.22f), (0.64f, 0.5f), (0.38f, 0.78f)), 1f));
        all.Add(IconName.ChevronDown, (() => Polyline(Stroke, (0.24f, 0.38f), (0.5f, 0.64f), (0.76f, 0.38f)), 1f));
        all.Add(IconName.Jump, (() =>
        {
            Polyline(Stroke, (0.25f, 0.5f), (0.5f, 0.25f), (0.75f, 0.5f));
            Polyline(Stroke, (0.25f, 0.75f), (0.5f, 0.5f), (0.75f, 0.75f));
        }, 1f));
        all.Add(IconName.Fire, (() =>
        {
            Ring(0.5f, 0.5f, 0.3f, 0.06f);
            Line(Stroke * 0.7f, (0.5f, 0.08f), (0.5f, 0.3f));
            Line(Stroke * 0.7f, (0.5f, 0.7f), (0.5f, 0.92f));
            Line(Stroke * 0.7f, (0.08f, 0.5f), (0.3f, 0.5f));
            Line(Stroke * 0.7f, (0.7f, 0.5f), (0.92f, 0.5f));
            Dot(0.5f, 0.5f, 0.07f);
        }, 1f));
        all.Add(IconName.Crosshair, (() =>
        {
            Line(0.06f, (0.5f, 0.15f), (0.5f, 0.38f));
            Line(0.06f, (0.5f, 0.62f), (0.5f, 0.85f));
            Line(0.06f, (0.15f, 0.5f), (0.38f, 0.5f));
            Line(0.06f, (0.62f, 0.5f), (0.85f, 0.5f));
            Dot(0.5f, 0.5f, 0.04f);
        }, 1f));
        all.Add(IconName.Punch, (() =>
        {
            Box(0.26f, 0.42f, 0.5f, 0.38f, 0.12f);
            for (int i = 0; i < 4; i++) Box(0.26f + i * 0.125f, 0.28f, 0.115f, 0.22f, 0.05f);
            Box(0.16f, 0.5f, 0.16f, 0.2f, 0.07f);
        }, 1f));
        all.Add(IconName.Reload, (() =>
        {
            Arc(0.5f, 0.5f, 0.3f, 0.08f, -60f, 240f);
            // The arrowhead sits where the arc begins, at -60 degrees: about (0.65, 0.24). Its
            // corners are pixel offsets from that point, so they are multiplied by the size and
            // don't go through At.
            var tip = At(0.5f + 0.3f * MathF.Cos(Angles.ToRadians(-60f)), 0.5f + 0.3f * MathF.Sin(Angles.ToRadians(-60f)));
            Triangle(tip + new Vector2(-0.14f, -0.1f) * size, tip + new Vector2(0.16f, -0.06f) * size, tip + new Vector2(0.02f, 0.18f) * size);
        }, 1f));
        all.Add(IconName.Scope, (() =>
        {
            Ring(0.5f, 0.5f, 0.34f, 0.06f);
            Line(0.05f, (0.5f, 0.1f), (0.5f, 0.9f));
            Line(0.05f, (0.1f, 0.5f), (0.9f, 0.5f));
            Ring(0.5f, 0.5f, 0.1f, 0.04f);
        }, 1f));
        all.Add(IconName.Car, (() =>
        {
            Box(0.1f, 0.45f, 0.8f, 0.24f, 0.08f);
            Polygon((0.22f, 0.47f), (0.34f, 0.27f), (0.66f, 0.27f), (0.78f, 0.47f));
            Dot(0.3f, 0.72f, 0.1f);
            Dot(0.7f, 0.72f, 0.1f);
        }, 1f));
        all.Add(IconName.DoorIn, (() => Door(false), 1f));
        all.Add(IconName.DoorOut, (() => Door(true), 1f));
        all.Add(IconName.Map, (() =>
        {
            // The triangle starts at 0.5, just where the ring's hole ends (0.4 + 0.1), so the hole
            // stays clear.
            Triangle(At(0.27f, 0.5f), At(0.5f, 0.9f), At(0.73f, 0.5f));
            Ring(0.5f, 0.4f, 0.18f, 0.16f);
        }, 1f));
        all.Add(IconName.Camera, (() =>
        {
            Box(0.34f, 0.2f, 0.32f, 0.16f, 0.03f);
            Frame(0.12f, 0.32f, 0.76f, 0.5f, 0.06f);
            Ring(0.5f, 0.57f, 0.13f, 0.06f);
        }, 1f));
        all.Add(IconName.Phone, (() =>
        {
            Frame(0.3f, 0.1f, 0.4f, 0.8f, 0.06f);
            Line(0.04f, (0.44f, 0.19f), (0.56f, 0.19f));
            Dot(0.5f, 0.8f, 0.04f);
        }, 1f));
        all.Add(IconName.Pause, (() =>
        {
            Box(0.28f, 0.22f, 0.14f, 0.56f, 0.05f);
            Box(0.58f, 0.22f, 0.14f, 0.56f, 0.05f);
        }, 1f));
        all.Add(IconName.Star, (() => Star(0.5f, 0.53f, 0.44f, 0.18f), 1f));
        all.Add(IconName.Heart, (() =>
        {
            Dot(0.34f, 0.4f, 0.18f);
            Dot(0.66f, 0.4f, 0.18f);
            Triangle(At(0.17f, 0.46f), At(0.5f, 0.86f), At(0.83f, 0.46f));
        }, 1f));
        all.Add(IconName.Close, (() =>
        {
            Line(Stroke, (0.25f, 0.25f), (0.75f, 0.75f));
            Line(Stroke, (0.75f, 0.25f), (0.25f, 0.75f));
        }, 1f));
        all.Add(IconName.Check, (() => Polyline(Stroke, (0.22f, 0.52f), (0.42f, 0.72f), (0.78f, 0.3f)), 1f));
        all.Add(IconName.Gear, (() =>
        {
            for (int i = 0; i < 8; i++)
            {
                // The rectangle's pivot lies 0.44 below its top edge and is pinned to the centre,
                // so a tooth covers distances 0.28 to 0.44. The ring below reaches 0.33, and that
                // overlap joins the teeth to it.
                var a = i * 45f;
                var c = At(0.5f, 0.5f);
                // Each tooth turns about the centre and reaches from the ring out to the rim.
                Raylib.DrawRectanglePro(new Rectangle(c.X, c.Y, 0.16f * size, 0.16f * size), new Vector2(0.08f * size, 0.44f * size), a, colour);
            }
            Ring(0.5f, 0.5f, 0.24f, 0.18f);
        }, 1f));
        all.Add(IconName.Bomb, (() =>
        {
            Dot(0.45f, 0.58f, 0.3f);
            Line(0.06f, (0.62f, 0.32f), (0.76f, 0.18f));
            Star(0.8f, 0.14f, 0.1f, 0.04f);
        }, 1f));
    }

    static void Door(bool outward)
    {
        Frame(0.18f, 0.12f, 0.42f, 0.76f, 0.06f);
        Dot(0.5f, 0.52f, 0.035f);
        if (outward) Arrow(90f, 0.66f, 0.5f, 0.5f);
        else Arrow(270f, 0.8f, 0.5f, 0.5f);
    }

    /// <summary>
    /// Turns icon coordinates into pixels, stretching x alone. With aspect 2, size 50 and origin
    /// (0, 25), the middle (0.5, 0.5) becomes (50, 50).
    /// </summary>
    static Vector2 At(float x, float y) => origin + new Vector2(x * aspect, y) * size;

    static void Line(float width, (float X, float Y) a, (float X, float Y) b) => Bar(At(a.X, a.Y), At(b.X, b.Y), width * size);

    /// <summary>
    /// Works in pixels, unlike Line. The pivot is the middle of the rectangle's starting edge, so
    /// it turns about p and its axis ends on q. When p equals q the angle is 0 and the length is 0,
    /// which leaves a round dot.
    /// </summary>
    static void Bar(Vector2 p, Vector2 q, float thick)
    {
        // A turned rectangle with round ends: raylib batches it with the other shapes, where a drawn line
        // would switch the batch's mode and cost a draw call each time.
        var d = q - p;
        float angle = Angles.ToDegrees(MathF.Atan2(d.Y, d.X));
        Raylib.DrawRectanglePro(new Rectangle(p.X, p.Y, d.Length(), thick), new Vector2(0f, thick / 2), angle, colour);
        Disc(p, thick / 2);
        Disc(q, thick / 2);
    }

    /// <summary>
    /// The round ends of neighbouring lines meet to form the joints. Fewer than two points draw
    /// nothing.
    /// </summary>
    static void Polyline(float width, params ReadOnlySpan<(float X, float Y)> points)
    {
        for (int i = 1; i < points.Length; i++) Line(width, points[i - 1], points[i]);
    }

    /// <summary>
    /// A radius of 0.1 at size 100 is 10 pixels, which Disc draws in 15 segments.
    /// </summary>
    static void Dot(float x, float y, float radius) => Disc(At(x, y), radius * size);

    // Small discs need few segments; raylib's default of 36 is most of an icon's cost.
    static void Disc(Vector2 centre, float radius) =>
        Raylib.DrawCircleSector(centre, radius, 0f, 360f, Math.Clamp((int)(radius * 1.5f), 8, 36), colour);

    /// <summary>
    /// The radius is that of the band's middle: 0.3 with a width of 0.06 fills from 0.27 to 0.33.
    /// </summary>
    static void Ring(float x, float y, float radius, float width) =>
        Raylib.DrawRing(At(x, y), (radius - width / 2) * size, (radius + width / 2) * size, 0f, 360f, 48, colour);

    /// <summary>
    /// Angles are in degrees, clockwise from the right, so 270 is straight up.
    /// </summary>
    static void Arc(float x, float y, float radius, float width, float from, float to) =>
        Raylib.DrawRing(At(x, y), (radius - width / 2) * size, (radius + width / 2) * size, from, to, 40, colour);

    /// <summary>
    /// raylib wants roundness as a share of half the shorter side, so the radius is converted, with
    /// the stretched width counted. A 0.14 by 0.56 box with radius 0.05 gives 0.1 / 0.14, about
    /// 0.71; a radius too big for the box is capped at 1.
    /// </summary>
    static void Box(float x, float y, float w, float h, float radius) =>
        Raylib.DrawRectangleRounded(new Rectangle(At(x, y), w * aspect * size, h * size), MathF.Min(1f, 2f * radius / MathF.Min(w * aspect, h)), 6, colour);

    static void Frame(float x, float y, float w, float h, float width) =>
        Raylib.DrawRectangleRoundedLinesEx(new Rectangle(At(x, y), w * aspect * size, h * size), 0.25f, 6, width * size, colour);

    /// <summary>
    /// Degrees turn clockwise from up: 0 gives the direction (0, -1) and 90 gives (1, 0). The
    /// length is measured from tail to tip with the centre halfway, and the head takes the front
    /// 0.3 of it.
    /// </summary>
    static void Arrow(float degrees, float length = 0.7f, float cx = 0.5f, float cy = 0.5f)
    {
        var centre = At(cx, cy);
        float a = Angles.ToRadians(degrees);
        var forward = new Vector2(MathF.Sin(a), -MathF.Cos(a));
        var side = new Vector2(-forward.Y, forward.X);
        float half = length * size / 2;
        var head = centre + forward * half;
        var neck = centre + forward * (half - 0.3f * length * size);
        // The shaft is 0.11 thick at the default length of 0.7 and scales with it, so short arrows
        // keep their proportions.
        Bar(centre - forward * half, neck, 0.11f * size * length / 0.7f);
        Triangle(head, neck + side * 0.24f * length * size, neck - side * 0.24f * length * size);
    }

    /// <summary>
    /// Takes pixel corners in either order: (0, 0), (1, 0), (0, 1) gives a cross product of 1, so
    /// the last two are swapped.
    /// </summary>
    static void Triangle(Vector2 a, Vector2 b, Vector2 c)
    {
        // raylib fills triangles wound anticlockwise on screen (y down), and culls the others.
        if ((b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X) > 0f) (b, c) = (c, b);
        Raylib.DrawTriangle(a, b, c, colour);
    }

    /// <summary>
    /// Fans triangles out from the first point, so the whole outline must be visible from there; a
    /// convex shape qualifies from any corner. Six points make four triangles, and fewer than three
    /// draw nothing.
    /// </summary>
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
            // Starts straight up and steps back 36 degrees at a time, with even points on the
            // outer radius and odd ones on the inner. Point 10 falls on point 0 again, which
            // closes the star.
            float a = -MathF.PI / 2 - i * MathF.PI / 5;
            float r = (i % 2 == 0 ? outer : inner) * size;
            fan[i + 1] = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        fan[0] = c;
        // The count is the centre plus 11 rim points; the array is longer, so its own length would
        // bring in unused entries.
        Raylib.DrawTriangleFan(fan, 12, colour);
    }
}
