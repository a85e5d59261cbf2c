using System.Numerics;
using Shahar.Content.City;
using Shahar.Content.City.Layout;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Shapes;

/// <summary>
/// Poles, lamps, boards, benches, barriers, sentry boxes, buffer stops, a wind sock and fountains, at the prop's base,
/// its front (+Z) facing as the layout turns it (lamps and pole arms reach that way, over the road).
/// </summary>
public static class StreetFurnitureShape
{
    const float PoleHeight = 9f;
    const float SignPostSpread = City.Plan.StreetFurniturePlan.SignPostSpread;

    /// <summary>Adds one prop of the kinds that are neither trees nor market goods.</summary>
    public static void Add(Surfaces s, Prop prop)
    {
        var random = new Random(prop.Id * 6151 + 3);
        s.Push(prop.Position, prop.Yaw, prop.Scale);
        var m = s.Painted;
        switch (prop.Kind)
        {
            case PropKind.ElectricPole: ElectricPole(m, prop.Variant); break;
            case PropKind.StreetLight: StreetLight(s, 8f, 1f); break;
            case PropKind.MedianLight: StreetLight(s, PoleHeight, 1f, twin: true); break;
            case PropKind.Signboard: Signboard(m, random); break;
            case PropKind.Bench: Bench(m); break;
            case PropKind.CrossingBarrier: Barrier(m); break;
            case PropKind.Fountain: Fountain(s); break;
            case PropKind.SentryBox: SentryBox(m); break;
            case PropKind.BufferStop: BufferStop(m); break;
            case PropKind.WindSock: WindSock(m); break;
        }
        s.Pop();
    }

    /// <summary>A tapering concrete pole with a cross-arm towards the road and, on some, a transformer.</summary>
    static void ElectricPole(MeshBuilder m, int variant)
    {
        m.AddFrustum(Vector3.Zero, new Vector3(0f, PoleHeight, 0f), 0.16f, 0.09f, Paints.Concrete, segments: 4, caps: false);
        m.AddBox(new Vector3(0f, PoleHeight - 0.5f, 0f), new Vector3(0.12f, 0.12f, 1.6f), Paints.Metal);
        for (int i = -1; i <= 1; i += 2)
            m.AddBox(new Vector3(0f, PoleHeight - 0.38f, i * 0.6f), new Vector3(0.08f, 0.16f, 0.08f), Paints.White);
        if (variant == 0) return;
        m.AddBox(new Vector3(0f, 5f, -0.45f), new Vector3(0.9f, 1.2f, 0.7f), Paints.Steel.Scaled(0.8f));
        m.AddBox(new Vector3(0f, 4.35f, -0.3f), new Vector3(1.2f, 0.1f, 1f), Paints.Metal);
    }

    static readonly Mesh lampPool = LampPool();

    /// <summary>A disc of light a metre in radius, brightest under the lamp and fading to nothing at its rim.</summary>
    static Mesh LampPool()
    {
        const int Segments = 10;
        // The light under the lamp, then a ring of half its brightness part way out, then the dark rim.
        var positions = new Vector3[1 + 2 * Segments];
        var colours = new Colour[positions.Length];
        var indices = new List<ushort>();
        colours[0] = Paints.LampLight;
        for (int i = 0; i < Segments; i++)
        {
            float a = i * MathF.Tau / Segments;
            var along = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            positions[1 + i] = along * 0.45f;
            colours[1 + i] = Paints.LampLight.Scaled(0.5f);
            positions[1 + Segments + i] = along;
            colours[1 + Segments + i] = Colour.Black;
            int next = (i + 1) % Segments;
            ushort inner = (ushort)(1 + i), innerNext = (ushort)(1 + next);
            ushort outer = (ushort)(1 + Segments + i), outerNext = (ushort)(1 + Segments + next);
            indices.AddRange([0, innerNext, inner, inner, innerNext, outerNext, inner, outerNext, outer]);
        }
        var normals = new Vector3[positions.Length];
        Array.Fill(normals, Vector3.UnitY);
        return new Mesh("Lamp pool", positions, normals, colours, new Vector2[positions.Length], [.. indices]);
    }

    /// <summary>A lamp post with an arm over the road (two arms on the median) and a glowing head.</summary>
    static void StreetLight(Surfaces s, float height, float reach, bool twin = false)
    {
        var m = s.Painted;
        m.AddCylinder(Vector3.Zero, new Vector3(0f, height, 0f), 0.09f, Paints.Steel, segments: 6, caps: false);
        m.AddBox(new Vector3(0f, 0.4f, 0f), new Vector3(0.3f, 0.8f, 0.3f), Paints.Steel.Scaled(0.85f));
        for (int side = twin ? -1 : 1; side <= 1; side += 2)
        {
            float z = side * (reach + 0.4f);
            m.AddBox(new Vector3(0f, height - 0.1f, side * (reach + 0.4f) * 0.5f), new Vector3(0.08f, 0.08f, reach + 0.4f), Paints.Steel);
            m.AddBox(new Vector3(0f, height - 0.12f, z), new Vector3(0.34f, 0.14f, 0.7f), new BoxFaces(Paints.Metal, Paints.Metal, Paints.Metal, null, Paints.Metal, Paints.Metal));
            Surfaces.Level(s.Glow, -0.15f, z - 0.32f, 0.15f, z + 0.32f, height - 0.2f, Paints.LampLight);
            s.Glow.AddQuad(new(-0.15f, height - 0.2f, z - 0.32f), new(0.15f, height - 0.2f, z - 0.32f), new(0.15f, height - 0.2f, z + 0.32f),
                new(-0.15f, height - 0.2f, z + 0.32f), -Vector3.UnitY, Paints.LampLight);
            s.LampPools.Add(lampPool, Matrix4x4.CreateScale(height * 0.75f, 1f, height * 0.75f) * Matrix4x4.CreateTranslation(0f, 0.06f, z));
        }
    }

    /// <summary>A board on two posts: road signs in green or blue, shop boards in anything loud.</summary>
    static void Signboard(MeshBuilder m, Random random)
    {
        var board = random.Chance(0.5) ? new Colour(0.1f, 0.45f, 0.25f) : Paints.Pick(Paints.Boards, random);
        for (int i = -1; i <= 1; i += 2) m.AddBox(new Vector3(i * SignPostSpread, 1.5f, 0f), new Vector3(0.08f, 3f, 0.08f), Paints.Steel);
        m.AddBox(new Vector3(0f, 2.5f, 0f), new Vector3(2f, 1f, 0.06f), BoxFaces.All(board));
        Surfaces.Front(m, -0.8f, 0.8f, 2.35f, 2.5f, 0.035f, Paints.White);
        Surfaces.Front(m, -0.7f, 0.5f, 2.6f, 2.75f, 0.035f, Paints.White);
    }

    static void Bench(MeshBuilder m)
    {
        var stone = Paints.Stone;
        m.AddBox(new Vector3(0f, 0.42f, 0f), new Vector3(1.8f, 0.08f, 0.45f), stone);
        m.AddBox(new Vector3(0f, 0.72f, -0.24f), new Vector3(1.8f, 0.5f, 0.06f), stone);
        for (int i = -1; i <= 1; i += 2) m.AddBox(new Vector3(i * 0.75f, 0.19f, 0f), new Vector3(0.12f, 0.38f, 0.4f), BoxFaces.Standing(stone.Scaled(0.8f), stone));
    }

    /// <summary>A level-crossing post with its striped boom raised over the road.</summary>
    static void Barrier(MeshBuilder m)
    {
        m.AddBox(new Vector3(0f, 0.6f, 0f), new Vector3(0.4f, 1.2f, 0.4f), BoxFaces.Standing(Paints.Metal, Paints.Metal));
        m.PushTransform(Matrix4x4.CreateRotationX(-1.3f) * Matrix4x4.CreateTranslation(0f, 1.1f, 0f));
        for (int i = 0; i < 6; i++)
            m.AddBox(new Vector3(0f, 0f, 0.5f + i), new Vector3(0.12f, 0.12f, 1f), i % 2 == 0 ? Paints.Red : Paints.White);
        m.PopTransform();
    }

    /// <summary>A round stone basin with water, a column and a bowl on top.</summary>
    static void Fountain(Surfaces s)
    {
        var m = s.Painted;
        var stone = Colour.Lerp(Paints.Stone, Paints.White, 0.5f);
        m.AddCylinder(Vector3.Zero, new Vector3(0f, 0.6f, 0f), 1.25f, stone, segments: 10);
        s.Water.AddCylinder(new Vector3(0f, 0.6f, 0f), new Vector3(0f, 0.62f, 0f), 1.1f, Paints.Water, segments: 10);
        m.AddCylinder(new Vector3(0f, 0.6f, 0f), new Vector3(0f, 1.5f, 0f), 0.18f, stone, segments: 6, caps: false);
        m.AddFrustum(new Vector3(0f, 1.4f, 0f), new Vector3(0f, 1.7f, 0f), 0.25f, 0.6f, stone, segments: 10);
        s.Water.AddCone(new Vector3(0f, 1.7f, 0f), new Vector3(0f, 2.4f, 0f), 0.35f, Colour.Lerp(Paints.Water, Paints.White, 0.6f), segments: 8, cap: false);
    }

    /// <summary>A striped sentry box with a sloping roof and an open front.</summary>
    static void SentryBox(MeshBuilder m)
    {
        var paint = new Colour(0.86f, 0.84f, 0.76f);
        m.AddBox(new Vector3(0f, 1.25f, 0f), new Vector3(1.5f, 2.5f, 1.5f), new BoxFaces(paint, paint, null, null, null, paint));
        Surfaces.Front(m, -0.75f, -0.45f, 0f, 2.5f, 0.75f, paint);
        Surfaces.Front(m, 0.45f, 0.75f, 0f, 2.5f, 0.75f, paint);
        m.AddBox(new Vector3(0f, 2.6f, 0.1f), new Vector3(1.8f, 0.12f, 1.9f), Palette.Olive);
        for (int i = 0; i < 3; i++) m.AddBox(new Vector3(0f, 0.4f + i * 0.8f, -0.76f), new Vector3(1.5f, 0.3f, 0.02f), Paints.KerbBlack);
    }

    static void BufferStop(MeshBuilder m)
    {
        for (int i = -1; i <= 1; i += 2) m.AddBox(new Vector3(i * 1.2f, 0.5f, 0f), new Vector3(0.2f, 1f, 0.6f), Paints.Metal);
        m.AddBox(new Vector3(0f, 0.9f, 0.1f), new Vector3(3f, 0.4f, 0.3f), Paints.Red);
        for (int i = -1; i <= 1; i++) m.AddBox(new Vector3(i * 0.9f, 0.9f, 0.26f), new Vector3(0.3f, 0.41f, 0.02f), Paints.White);
    }

    static void WindSock(MeshBuilder m)
    {
        m.AddCylinder(Vector3.Zero, new Vector3(0f, 6f, 0f), 0.06f, Paints.White, segments: 5, caps: false);
        m.AddFrustum(new Vector3(0f, 5.7f, 0f), new Vector3(2.2f, 5.5f, 0f), 0.35f, 0.15f, new Colour(0.95f, 0.42f, 0.08f), segments: 8, caps: false);
    }
}
