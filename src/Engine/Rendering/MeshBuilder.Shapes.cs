using System.Numerics;
using Shahar.Engine.Maths;

namespace Shahar.Engine.Rendering;

public sealed partial class MeshBuilder
{

    /// <summary>Adds a box in one colour, flat shaded: 24 vertices, 12 triangles.</summary>
    public void AddBox(Vector3 center, Vector3 size, Colour colour) => AddBox(center, size, BoxFaces.All(colour));

    /// <summary>Adds a box with a colour per face; faces without a colour are left out.</summary>
    public void AddBox(Vector3 center, Vector3 size, BoxFaces faces)
    {
        if (MathF.Max(size.X, MathF.Max(size.Y, size.Z)) < SmallestShape) return;
        var half = size * 0.5f;
        AddBoxFace(center, half, Vector3.UnitX, Vector3.UnitZ, faces.Right);
        AddBoxFace(center, half, -Vector3.UnitX, -Vector3.UnitZ, faces.Left);
        AddBoxFace(center, half, Vector3.UnitY, Vector3.UnitX, faces.Top);
        AddBoxFace(center, half, -Vector3.UnitY, Vector3.UnitX, faces.Bottom);
        AddBoxFace(center, half, Vector3.UnitZ, -Vector3.UnitX, faces.Front);
        AddBoxFace(center, half, -Vector3.UnitZ, Vector3.UnitX, faces.Back);
    }

    /// <summary>Adds a flat four-cornered face; the corners go round it, and the normal says which side is the front.</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, Colour colour)
    {
        int i0 = AddVertex(a, normal, colour, new Vector2(0f, 0f));
        int i1 = AddVertex(b, normal, colour, new Vector2(1f, 0f));
        int i2 = AddVertex(c, normal, colour, new Vector2(1f, 1f));
        int i3 = AddVertex(d, normal, colour, new Vector2(0f, 1f));
        AddFacing(i0, i1, i2);
        AddFacing(i0, i2, i3);
    }

    /// <summary>Adds one flat triangle whose front faces the given normal (gables, ramps).</summary>
    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c, Vector3 normal, Colour colour)
    {
        int i0 = AddVertex(a, normal, colour, new Vector2(0f, 0f));
        int i1 = AddVertex(b, normal, colour, new Vector2(1f, 0f));
        int i2 = AddVertex(c, normal, colour, new Vector2(0.5f, 1f));
        AddFacing(i0, i1, i2);
    }

    /// <summary>
    /// Adds a flat disc facing up, its colour at the centre fading to black at the rim: a pool of lamp light on the
    /// ground, for a mesh drawn with an additive material that glows only at night.
    /// </summary>
    public void AddLightPool(Vector3 center, float radius, Colour colour, int segments = 16)
    {
        if (segments < 3) throw new ArgumentOutOfRangeException(nameof(segments), "A round shape needs at least 3 segments.");
        int middle = AddVertex(center, Vector3.UnitY, colour, new Vector2(0.5f, 0.5f));
        int first = -1, previous = -1;
        for (int i = 0; i < segments; i++)
        {
            float angle = MathF.Tau * i / segments;
            var rim = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            int v = AddVertex(center + rim * radius, Vector3.UnitY, Colour.Black, new Vector2(0.5f + rim.X * 0.5f, 0.5f + rim.Z * 0.5f));
            if (previous >= 0) AddFacing(middle, previous, v);
            else first = v;
            previous = v;
        }
        AddFacing(middle, previous, first);
    }

    /// <summary>Adds a cylinder between two points, with or without end caps.</summary>
    public void AddCylinder(Vector3 from, Vector3 to, float radius, Colour colour, int segments = 12, bool caps = true) =>
        AddFrustum(from, to, radius, radius, colour, segments, caps);

    /// <summary>Adds a cone from a round base to an apex, with or without the base.</summary>
    public void AddCone(Vector3 baseCenter, Vector3 apex, float radius, Colour colour, int segments = 12, bool cap = true) =>
        AddFrustum(baseCenter, apex, radius, 0f, colour, segments, cap);

    /// <summary>Adds a tube whose radius changes evenly from one end to the other (a cone cut short).</summary>
    public void AddFrustum(Vector3 from, Vector3 to, float radiusFrom, float radiusTo, Colour colour, int segments = 12,
        bool caps = true)
    {
        if (segments < 3) throw new ArgumentOutOfRangeException(nameof(segments), "A round shape needs at least 3 segments.");
        var along = to - from;
        float length = along.Length();
        if (length < 1e-6f || MathF.Max(length, 2f * MathF.Max(radiusFrom, radiusTo)) < SmallestShape) return;
        segments = Coarse(segments, 3);
        var axis = along / length;
        var (u, w) = Perpendiculars(axis);
        int first = positions.Count;
        for (int i = 0; i <= segments; i++)
        {
            var dir = Around(u, w, i, segments);
            var normal = Vector3.Normalize(dir * length + axis * (radiusFrom - radiusTo));
            float s = (float)i / segments;
            AddVertex(from + dir * radiusFrom, normal, colour, new Vector2(s, 0f));
            AddVertex(to + dir * radiusTo, normal, colour, new Vector2(s, 1f));
        }
        for (int i = 0; i < segments; i++)
        {
            int b0 = first + i * 2, t0 = b0 + 1, b1 = b0 + 2, t1 = b0 + 3;
            // At a pointed end two corners meet, and the triangle along that end would be a line.
            if (radiusFrom > 0f) AddFacing(b0, b1, t1);
            if (radiusTo > 0f) AddFacing(b0, t1, t0);
        }
        if (!caps) return;
        if (radiusFrom > 0f) AddDisc(from, -axis, u, w, radiusFrom, colour, segments);
        if (radiusTo > 0f) AddDisc(to, axis, u, w, radiusTo, colour, segments);
    }

    /// <summary>Adds a smooth sphere.</summary>
    public void AddSphere(Vector3 center, float radius, Colour colour, int segments = 16, int rings = 10) =>
        AddSpherePart(center, Vector3.UnitY, radius, -90f, 90f, colour, segments, rings);

    /// <summary>Adds the upper half of a sphere, open at the bottom (domes, hair, helmets).</summary>
    public void AddDome(Vector3 center, float radius, Colour colour, int segments = 16, int rings = 6) =>
        AddSpherePart(center, Vector3.UnitY, radius, 0f, 90f, colour, segments, rings);

    /// <summary>Adds a capsule whose two round ends are centred on the given points.</summary>
    public void AddCapsule(Vector3 from, Vector3 to, float radius, Colour colour, int segments = 12, int ringsPerEnd = 4)
    {
        var along = to - from;
        if (along.LengthSquared() < 1e-12f)
        {
            AddSpherePart(from, Vector3.UnitY, radius, -90f, 90f, colour, segments, ringsPerEnd * 2);
            return;
        }
        var axis = Vector3.Normalize(along);
        AddSpherePart(to, axis, radius, 0f, 90f, colour, segments, ringsPerEnd);
        AddFrustum(from, to, radius, radius, colour, segments, caps: false);
        AddSpherePart(from, axis, radius, -90f, 0f, colour, segments, ringsPerEnd);
    }

    void AddBoxFace(Vector3 center, Vector3 half, Vector3 normal, Vector3 across, Colour? colour)
    {
        if (colour is not { } c) return;
        var up = Vector3.Cross(normal, across);
        var middle = center + normal * Vector3.Dot(Vector3.Abs(normal), half);
        var du = across * Vector3.Dot(Vector3.Abs(across), half);
        var dv = up * Vector3.Dot(Vector3.Abs(up), half);
        AddQuad(middle - du - dv, middle + du - dv, middle + du + dv, middle - du + dv, normal, c);
    }

    void AddDisc(Vector3 center, Vector3 normal, Vector3 u, Vector3 w, float radius, Colour colour, int segments)
    {
        int middle = AddVertex(center, normal, colour, new Vector2(0.5f, 0.5f));
        for (int i = 0; i < segments; i++)
        {
            float angle = MathF.Tau * i / segments;
            var uv = new Vector2(0.5f + 0.5f * MathF.Cos(angle), 0.5f + 0.5f * MathF.Sin(angle));
            AddVertex(center + Around(u, w, i, segments) * radius, normal, colour, uv);
        }
        for (int i = 0; i < segments; i++)
            AddFacing(middle, middle + 1 + i, middle + 1 + (i + 1) % segments);
    }

    void AddSpherePart(Vector3 center, Vector3 up, float radius, float fromLatitude, float toLatitude, Colour colour,
        int segments, int rings)
    {
        if (segments < 3 || rings < 1) throw new ArgumentOutOfRangeException(nameof(segments), "A sphere needs 3 segments and 1 ring.");
        if (2f * radius < SmallestShape) return;
        segments = Coarse(segments, 3);
        rings = Coarse(rings, 1);
        var (u, w) = Perpendiculars(up);
        int first = positions.Count;
        int row = segments + 1;
        for (int j = 0; j <= rings; j++)
        {
            float latitude = Angles.ToRadians(fromLatitude + (toLatitude - fromLatitude) * j / rings);
            float sin = MathF.Sin(latitude), cos = MathF.Cos(latitude);
            for (int i = 0; i <= segments; i++)
            {
                var normal = up * sin + Around(u, w, i, segments) * cos;
                AddVertex(center + normal * radius, normal, colour, new Vector2((float)i / segments, (float)j / rings));
            }
        }
        for (int j = 0; j < rings; j++)
        {
            bool lowerPole = IsPole(fromLatitude + (toLatitude - fromLatitude) * j / rings);
            bool upperPole = IsPole(fromLatitude + (toLatitude - fromLatitude) * (j + 1) / rings);
            for (int i = 0; i < segments; i++)
            {
                int a = first + j * row + i, b = a + 1, c = a + row + 1, d = a + row;
                if (!lowerPole) AddFacing(a, b, c);
                if (!upperPole) AddFacing(a, c, d);
            }
        }
    }

    static bool IsPole(float latitudeDegrees) => MathF.Abs(MathF.Abs(latitudeDegrees) - 90f) < 1e-3f;

    int Coarse(int count, int least) => Detail >= 1f ? count : Math.Max(least, (int)MathF.Round(count * Detail));

    static Vector3 Around(Vector3 u, Vector3 w, int i, int segments)
    {
        float angle = MathF.Tau * i / segments;
        return u * MathF.Cos(angle) + w * MathF.Sin(angle);
    }

    static (Vector3 U, Vector3 W) Perpendiculars(Vector3 axis)
    {
        var helper = MathF.Abs(axis.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX;
        var u = Vector3.Normalize(Vector3.Cross(helper, axis));
        return (u, Vector3.Cross(axis, u));
    }
}
