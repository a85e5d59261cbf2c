/*
 * Builds the monument as a single mesh of fixed size, working upwards from y = 0. Build stacks
 * plinth, hall, drum and dome on the centre line, each placed from the height where the one below
 * ends, then stands the minarets on the plinth. A new plinth height therefore lifts everything
 * above it.
 */
using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Shapes;

/// <summary>A white domed monument on a plinth, with a minaret at each corner; origin at the middle of its base.</summary>
public static class MonumentMesh
{
    /// <summary>The plinth's size, which is also the size of its collider.</summary>
    public static Vector3 PlinthSize { get; } = new(16f, 1.4f, 16f);

    /// <summary>Builds the monument.</summary>
    public static Mesh Build(string name)
    {
        var b = new MeshBuilder();
        var stone = Colour.Lerp(Palette.Marble, Palette.Earth, 0.35f);
        b.AddBox(new Vector3(0f, PlinthSize.Y * 0.5f, 0f), PlinthSize, BoxFaces.Standing(stone, stone));
        float top = PlinthSize.Y;
        b.AddBox(new Vector3(0f, top + 3.5f, 0f), new Vector3(9f, 7f, 9f), BoxFaces.Standing(Palette.Marble, Palette.Marble));
        // Arched openings on each face, as dark recesses.
        for (int side = 0; side < 4; side++)
        {
            // The same +Z opening is turned a quarter turn per pass, which fits all the walls
            // because the hall is square and centred on the origin. The pane's front lies at
            // 4.545, just proud of the wall at 4.5.
            b.PushTransform(Matrix4x4.CreateRotationY(side * MathF.PI / 2f));
            b.AddBox(new Vector3(0f, top + 2.6f, 4.52f), new Vector3(2.6f, 5.2f, 0.05f), Palette.Glass);
            b.AddDome(new Vector3(0f, top + 5.2f, 4.5f), 1.3f, Palette.Glass, segments: 10, rings: 3);
            b.PopTransform();
        }
        float drum = top + 7f;
        b.AddCylinder(new Vector3(0f, drum, 0f), new Vector3(0f, drum + 1.6f, 0f), 3.4f, Palette.Marble, segments: 24);
        // Scaling comes first, so the drum's height isn't stretched too. The dome rises 3.6 * 1.25
        // = 4.5 to drum + 6.1, and the finial starts 0.1 lower to leave no gap.
        b.PushTransform(Matrix4x4.CreateScale(1f, 1.25f, 1f) * Matrix4x4.CreateTranslation(0f, drum + 1.6f, 0f));
        b.AddDome(Vector3.Zero, 3.6f, Palette.Marble, segments: 24, rings: 10);
        b.PopTransform();
        b.AddCone(new Vector3(0f, drum + 6f, 0f), new Vector3(0f, drum + 7.6f, 0f), 0.3f, Palette.Gold, segments: 8);
        for (int i = 0; i < 4; i++)
        {
            float x = (i % 2 == 0 ? 1f : -1f) * 6.6f, z = (i < 2 ? 1f : -1f) * 6.6f;
            b.AddCylinder(new Vector3(x, top, z), new Vector3(x, top + 10f, z), 0.55f, Palette.Marble, segments: 12);
            b.AddCylinder(new Vector3(x, top + 10f, z), new Vector3(x, top + 10.4f, z), 0.8f, Palette.Marble, segments: 12);
            b.AddDome(new Vector3(x, top + 10.4f, z), 0.6f, Palette.Marble, segments: 12, rings: 4);
            b.AddCone(new Vector3(x, top + 10.9f, z), new Vector3(x, top + 11.6f, z), 0.12f, Palette.Gold, segments: 6);
        }
        return b.Build(name);
    }
}
