using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Vehicles;

/// <summary>Skins a row of cross-sections into a closed, bevelled hull: the bodies, cabins and canopies of the vehicles.</summary>
public static class Hull
{
    /// <summary>
    /// Adds the hull through the sections, front to back or back to front; each face goes where <paramref name="paint"/>
    /// says (given the index of the section it starts from, or -1 for the ends), or is left out when it says null.
    /// </summary>
    public static void Loft(IReadOnlyList<HullSection> sections, Func<int, HullFace, FacePaint?> paint)
    {
        Span<Vector3> a = stackalloc Vector3[8];
        Span<Vector3> b = stackalloc Vector3[8];
        for (int i = 0; i + 1 < sections.Count; i++)
        {
            Outline(sections[i], a);
            Outline(sections[i + 1], b);
            var centre = Centre(sections[i], sections[i + 1]);
            // Outline points go round from the bottom middle: 0-3 on the right, 4-7 on the left.
            Band(paint(i, HullFace.Bottom), a[7], a[0], b[0], b[7], centre);
            Band(paint(i, HullFace.LowerEdge), a[0], a[1], b[1], b[0], centre);
            Band(paint(i, HullFace.LowerEdge), a[6], a[7], b[7], b[6], centre);
            Band(paint(i, HullFace.Side), a[1], a[2], b[2], b[1], centre);
            Band(paint(i, HullFace.Side), a[5], a[6], b[6], b[5], centre);
            Band(paint(i, HullFace.UpperEdge), a[2], a[3], b[3], b[2], centre);
            Band(paint(i, HullFace.UpperEdge), a[4], a[5], b[5], b[4], centre);
            Band(paint(i, HullFace.Top), a[3], a[4], b[4], b[3], centre);
        }
        var first = sections[0];
        var last = sections[^1];
        bool forward = last.Z > first.Z;
        Cap(first, paint(-1, forward ? HullFace.Back : HullFace.Front), forward ? -1f : 1f, a);
        Cap(last, paint(-1, forward ? HullFace.Front : HullFace.Back), forward ? 1f : -1f, b);
    }

    static void Outline(HullSection s, Span<Vector3> points)
    {
        float c = MathF.Min(s.Round, (s.Top - s.Bottom) * 0.5f);
        float inset = MathF.Min(c, s.HalfWidth);
        float topInset = MathF.Min(c, s.TopHalfWidth);
        points[0] = new Vector3(s.HalfWidth - inset, s.Bottom, s.Z);
        points[1] = new Vector3(s.HalfWidth, s.Bottom + c, s.Z);
        points[2] = new Vector3(s.TopHalfWidth, s.Top - c, s.Z);
        points[3] = new Vector3(s.TopHalfWidth - topInset, s.Top, s.Z);
        for (int k = 0; k < 4; k++) points[7 - k] = points[k] with { X = -points[k].X };
    }

    static Vector3 Centre(HullSection a, HullSection b) =>
        new(0f, (a.Bottom + a.Top + b.Bottom + b.Top) * 0.25f, (a.Z + b.Z) * 0.5f);

    static void Band(FacePaint? paint, Vector3 a1, Vector3 a2, Vector3 b2, Vector3 b1, Vector3 centre)
    {
        if (paint is not { } p) return;
        // The diagonals' cross product stays sound when one end of the band shrinks to a point.
        var normal = Vector3.Cross(b2 - a1, b1 - a2);
        if (normal.LengthSquared() < 1e-10f) return;
        normal = Vector3.Normalize(normal);
        var middle = (a1 + a2 + b1 + b2) * 0.25f;
        if (Vector3.Dot(normal, middle - centre) < 0f) normal = -normal;
        p.Into.AddQuad(a1, a2, b2, b1, normal, p.Colour);
    }

    static void Cap(HullSection s, FacePaint? paint, float facing, Span<Vector3> points)
    {
        if (paint is not { } p || s.Top - s.Bottom < 0.01f) return;
        Outline(s, points);
        var normal = new Vector3(0f, 0f, facing);
        p.Into.AddQuad(points[7], points[0], points[1], points[6], normal, p.Colour);
        p.Into.AddQuad(points[6], points[1], points[2], points[5], normal, p.Colour);
        p.Into.AddQuad(points[5], points[2], points[3], points[4], normal, p.Colour);
    }
}
