using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Shapes;

/// <summary>A person made of capsules and spheres, 1.75 m tall, standing at the origin and facing +Z.</summary>
public static class HumanoidMesh
{
    /// <summary>The colours of one person.</summary>
    /// <param name="Skin">Face and hands.</param>
    /// <param name="Shirt">Body and sleeves.</param>
    /// <param name="Trousers">Legs.</param>
    /// <param name="Hair">Hair.</param>
    /// <param name="Shoes">Feet.</param>
    public readonly record struct Look(Colour Skin, Colour Shirt, Colour Trousers, Colour Hair, Colour Shoes);

    /// <summary>Builds one person.</summary>
    public static Mesh Build(string name, Look look)
    {
        var b = new MeshBuilder();
        for (int side = -1; side <= 1; side += 2)
        {
            float x = side * 0.1f;
            b.AddCapsule(new Vector3(x, 0.12f, 0f), new Vector3(x, 0.82f, 0f), 0.085f, look.Trousers, segments: 10, ringsPerEnd: 3);
            b.AddBox(new Vector3(x, 0.04f, 0.04f), new Vector3(0.11f, 0.08f, 0.26f), look.Shoes);
            b.AddCapsule(new Vector3(side * 0.25f, 1.36f, 0f), new Vector3(side * 0.29f, 0.9f, 0.02f), 0.062f, look.Shirt,
                segments: 8, ringsPerEnd: 2);
            b.AddSphere(new Vector3(side * 0.3f, 0.8f, 0.03f), 0.06f, look.Skin, segments: 8, rings: 5);
        }
        // A chest wider than it is deep.
        b.PushTransform(Matrix4x4.CreateScale(1.15f, 1f, 0.72f));
        b.AddCapsule(new Vector3(0f, 0.98f, 0f), new Vector3(0f, 1.3f, 0f), 0.19f, look.Shirt, segments: 12, ringsPerEnd: 3);
        b.PopTransform();
        b.AddCylinder(new Vector3(0f, 1.44f, 0f), new Vector3(0f, 1.53f, 0f), 0.055f, look.Skin, segments: 8, caps: false);
        b.AddSphere(new Vector3(0f, 1.63f, 0f), 0.115f, look.Skin, segments: 12, rings: 8);
        b.PushTransform(Matrix4x4.CreateScale(1.05f, 0.9f, 1.08f) * Matrix4x4.CreateTranslation(0f, 1.65f, -0.012f));
        b.AddDome(Vector3.Zero, 0.12f, look.Hair, segments: 12, rings: 4);
        b.PopTransform();
        // A nose, so that the way he faces can be seen.
        b.AddBox(new Vector3(0f, 1.62f, 0.115f), new Vector3(0.03f, 0.05f, 0.04f), look.Skin.Scaled(0.9f));
        return b.Build(name);
    }
}
