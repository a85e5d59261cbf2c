using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Shapes;

/// <summary>Market stalls under tarpaulin and cloth, and handcarts heaped with fruit; the variant picks the colours.</summary>
public static class MarketShape
{
    // A stall's counter width and depth, and the height of its cloth at the back.
    const float W = 2.1f, D = 1.3f, Top = 2.3f;

    /// <summary>True for the prop kinds this shape draws.</summary>
    public static bool Draws(PropKind kind) => kind is PropKind.Stall or PropKind.Handcart;

    /// <summary>Adds one stall or handcart at its base, its front (+Z) towards the customers.</summary>
    public static void Add(MeshBuilder m, Prop prop)
    {
        var random = new Random(prop.Id * 3571 + 11);
        m.PushTransform(Surfaces.Placement(prop.Position, prop.Yaw, prop.Scale));
        if (prop.Kind == PropKind.Stall) Stall(m, prop.Variant, random);
        else Handcart(m, random);
        m.PopTransform();
    }

    /// <summary>
    /// Adds the simple shape of a stall or handcart for looks from afar: the cloth and the counter without its back, no
    /// posts or produce, which are specks at that distance and mostly under the cloth.
    /// </summary>
    public static void AddFar(MeshBuilder m, Prop prop)
    {
        m.PushTransform(Surfaces.Placement(prop.Position, prop.Yaw, prop.Scale));
        if (prop.Kind == PropKind.Stall)
        {
            var wood = Paints.Wood;
            m.AddBox(new Vector3(0f, 0.45f, 0f), new Vector3(W - 0.1f, 0.9f, D - 0.2f), new BoxFaces(wood, wood, wood.Scaled(1.25f), null, wood, null));
            Canopy(m, prop.Variant);
        }
        else m.AddBox(new Vector3(0f, 0.75f, 0f), new Vector3(1f, 0.12f, 1.9f), BoxFaces.Standing(Paints.Wood, Paints.Wood));
        m.PopTransform();
    }

    static void Stall(MeshBuilder m, int variant, Random random)
    {
        var post = Paints.Wood.Scaled(1.1f);
        for (int i = 0; i < 4; i++)
        {
            float x = (i % 2 == 0 ? -1f : 1f) * (W * 0.5f - 0.05f), z = (i < 2 ? -1f : 1f) * (D * 0.5f - 0.05f);
            float tall = i < 2 ? Top : Top - 0.3f;
            // Posts this thin only need the faces that the street sees.
            m.AddBox(new Vector3(x, tall * 0.5f, z), new Vector3(0.07f, tall, 0.07f), new BoxFaces(x > 0f ? post : null, x < 0f ? post : null, null, null, post, null));
        }
        m.AddBox(new Vector3(0f, 0.45f, 0f), new Vector3(W - 0.1f, 0.9f, D - 0.2f), BoxFaces.Standing(Paints.Wood, Paints.Wood.Scaled(1.25f)));
        for (int i = 0; i < 3; i++)
        {
            var heap = Paints.Pick(Paints.Produce, random);
            m.AddBox(new Vector3(-0.62f + i * 0.62f, 1f, 0.1f), new Vector3(0.5f, 0.2f, 0.7f), new BoxFaces(null, null, heap, null, heap.Scaled(0.85f), null));
        }
        Canopy(m, variant);
    }

    /// <summary>The sloping cloth over a stall, both faces, and its hanging front edge.</summary>
    static void Canopy(MeshBuilder m, int variant)
    {
        var canopy = Paints.Canopies[variant % Paints.Canopies.Count];
        var up = Vector3.Normalize(new Vector3(0f, D + 0.5f, 0.3f));
        Vector3 a = new(-W * 0.5f - 0.2f, Top, -D * 0.5f - 0.1f), b = new(W * 0.5f + 0.2f, Top, -D * 0.5f - 0.1f);
        Vector3 c = new(W * 0.5f + 0.2f, Top - 0.3f, D * 0.5f + 0.4f), d = new(-W * 0.5f - 0.2f, Top - 0.3f, D * 0.5f + 0.4f);
        m.AddQuad(a, b, c, d, up, canopy);
        m.AddQuad(a, b, c, d, -up, canopy.Scaled(0.55f));
        Surfaces.Front(m, d.X, c.X, c.Y - 0.25f, c.Y, c.Z, canopy.Scaled(0.9f));
    }

    static void Handcart(MeshBuilder m, Random random)
    {
        m.AddBox(new Vector3(0f, 0.75f, 0f), new Vector3(1f, 0.12f, 1.9f), BoxFaces.All(Paints.Wood));
        for (int side = -1; side <= 1; side += 2)
        {
            m.AddCylinder(new Vector3(side * 0.52f, 0.4f, 0.1f), new Vector3(side * 0.6f, 0.4f, 0.1f), 0.4f, Paints.Metal, segments: 8);
            m.AddBox(new Vector3(side * 0.35f, 0.8f, -1.2f), new Vector3(0.06f, 0.06f, 0.7f), Paints.Wood);
        }
        m.AddBox(new Vector3(0f, 0.35f, 0.85f), new Vector3(0.08f, 0.7f, 0.08f), Paints.Wood);
        for (int i = 0; i < 3; i++)
            m.AddDome(new Vector3(0f, 0.81f, -0.6f + i * 0.6f), 0.42f, Paints.Pick(Paints.Produce, random), segments: 6, rings: 2);
    }
}
