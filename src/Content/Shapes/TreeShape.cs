using System.Numerics;
using Shahar.Content.City;
using Shahar.Content.City.Layout;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Shapes;

/// <summary>The city's trees: small street trees, round neems, vast low banyans with hanging roots, slim garden cypresses.</summary>
/// <remarks>Drawn at the tree's base, turned and scaled as the layout says; the variant picks the shade of the leaves.</remarks>
public static class TreeShape
{
    /// <summary>True for the prop kinds this shape draws.</summary>
    public static bool Draws(PropKind kind) => kind is PropKind.Tree or PropKind.NeemTree or PropKind.BanyanTree or PropKind.CypressTree;

    /// <summary>Adds one tree: its wood to one builder, its leaves to another (the canopy the camera sees through).</summary>
    public static void Add(MeshBuilder wood, MeshBuilder leafage, Prop tree)
    {
        var random = new Random(tree.Id * 4241 + 7);
        var leaves = Paints.Leaves[tree.Variant % Paints.Leaves.Count];
        var placement = Surfaces.Placement(tree.Position, tree.Yaw, tree.Scale);
        wood.PushTransform(placement);
        leafage.PushTransform(placement);
        switch (tree.Kind)
        {
            case PropKind.BanyanTree: Banyan(wood, leafage, leaves, random); break;
            case PropKind.NeemTree: Crown(wood, leafage, 0.34f, 3.4f, 2.6f, 4, 2.2f, leaves, random, painted: tree.Position.Y > 0.1f); break;
            case PropKind.CypressTree: Cypress(wood, leafage, leaves); break;
            default: Crown(wood, leafage, 0.17f, 2.6f, 1.5f, 3, 1.0f, leaves, random, painted: true); break;
        }
        leafage.PopTransform();
        wood.PopTransform();
    }

    /// <summary>Adds the tree as it reads from afar: its crown as one ball (a wide flat one for a banyan).</summary>
    public static void AddFar(MeshBuilder m, Prop tree)
    {
        var leaves = Paints.Leaves[tree.Variant % Paints.Leaves.Count];
        var (height, radius, flat) = tree.Kind switch
        {
            PropKind.BanyanTree => (7f, 8.5f, 0.45f),
            PropKind.NeemTree => (4.6f, 3.6f, 0.8f),
            PropKind.CypressTree => (4.2f, 1.1f, 3.2f),
            _ => (3.3f, 2.1f, 0.85f),
        };
        m.PushTransform(Matrix4x4.CreateScale(1f, flat, 1f) * Surfaces.Placement(tree.Position + new Vector3(0f, height * tree.Scale, 0f), tree.Yaw, tree.Scale));
        m.AddSphere(Vector3.Zero, radius, leaves.Scaled(0.9f), segments: 6, rings: 4);
        m.PopTransform();
    }

    /// <summary>A trunk with a crown of leafy balls round its top; street trees wear a whitewashed band.</summary>
    static void Crown(MeshBuilder wood, MeshBuilder m, float trunk, float height, float ball, int balls, float spread, Colour leaves, Random random,
        bool painted)
    {
        wood.AddFrustum(Vector3.Zero, new Vector3(0f, height, 0f), trunk * 1.3f, trunk * 0.8f, Paints.Bark, segments: 6, caps: false);
        if (painted) wood.AddFrustum(Vector3.Zero, new Vector3(0f, 1f, 0f), trunk * 1.36f, trunk * 1.2f, Paints.TrunkWhite, segments: 6, caps: false);
        m.AddSphere(new Vector3(0f, height + ball * 0.6f, 0f), ball * 1.1f, leaves, segments: 7, rings: 4);
        for (int i = 0; i < balls; i++)
        {
            float angle = MathF.Tau * i / balls + random.NextSingle();
            var at = new Vector3(MathF.Cos(angle) * spread, height + random.Range(-0.2f, 0.6f) * ball, MathF.Sin(angle) * spread);
            m.AddSphere(at, ball * random.Range(0.75f, 0.95f), Paints.Vary(leaves, random, 0.12f), segments: 6, rings: 3);
        }
    }

    /// <summary>A thick trunk, a canopy far wider than tall, and roots hanging from the boughs to the ground.</summary>
    static void Banyan(MeshBuilder wood, MeshBuilder m, Colour leaves, Random random)
    {
        wood.AddFrustum(Vector3.Zero, new Vector3(0f, 4.5f, 0f), 1.1f, 0.7f, Paints.Bark, segments: 8, caps: false);
        const int Lobes = 5;
        for (int i = 0; i < Lobes; i++)
        {
            float angle = MathF.Tau * i / Lobes + random.NextSingle() * 0.5f;
            float reach = random.Range(5f, 7.5f);
            var bough = new Vector3(MathF.Cos(angle) * reach * 0.6f, 5.2f, MathF.Sin(angle) * reach * 0.6f);
            wood.AddFrustum(new Vector3(0f, 3.6f, 0f), bough, 0.45f, 0.25f, Paints.Bark, segments: 5, caps: false);
            m.PushTransform(Matrix4x4.CreateScale(1f, 0.5f, 1f) * Matrix4x4.CreateTranslation(MathF.Cos(angle) * reach, random.Range(6.2f, 7.4f), MathF.Sin(angle) * reach));
            m.AddSphere(Vector3.Zero, random.Range(4.4f, 5.4f), Paints.Vary(leaves, random, 0.1f).Scaled(0.9f), segments: 7, rings: 4);
            m.PopTransform();
            var root = new Vector3(MathF.Cos(angle + 0.3f) * reach * 0.85f, 0f, MathF.Sin(angle + 0.3f) * reach * 0.85f);
            wood.AddFrustum(root, root + new Vector3(0f, 5.6f, 0f), 0.16f, 0.08f, Paints.Bark.Scaled(1.2f), segments: 4, caps: false);
        }
        m.PushTransform(Matrix4x4.CreateScale(1f, 0.55f, 1f) * Matrix4x4.CreateTranslation(0f, 8f, 0f));
        m.AddSphere(Vector3.Zero, 5.5f, leaves, segments: 8, rings: 4);
        m.PopTransform();
    }

    /// <summary>A slim flame of dark leaves: rounded at the foot, widest low down, drawn out to a point.</summary>
    static void Cypress(MeshBuilder wood, MeshBuilder m, Colour leaves)
    {
        var dark = leaves.Scaled(0.7f);
        wood.AddCylinder(Vector3.Zero, new Vector3(0f, 0.8f, 0f), 0.15f, Paints.Bark, segments: 5, caps: false);
        m.AddFrustum(new Vector3(0f, 0.6f, 0f), new Vector3(0f, 1.6f, 0f), 0.55f, 0.95f, dark.Scaled(0.9f), segments: 8, caps: true);
        m.AddFrustum(new Vector3(0f, 1.6f, 0f), new Vector3(0f, 4.6f, 0f), 0.95f, 0.8f, dark, segments: 8, caps: false);
        m.AddFrustum(new Vector3(0f, 4.6f, 0f), new Vector3(0f, 6.8f, 0f), 0.8f, 0.45f, dark.Scaled(1.05f), segments: 8, caps: false);
        m.AddCone(new Vector3(0f, 6.8f, 0f), new Vector3(0f, 8f, 0f), 0.45f, dark.Scaled(1.1f), segments: 8);
    }
}
