using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Vehicles;

/// <summary>A wheel round its own middle, its axle along X: a tyre with a tread band, a rim with spokes on both faces and a hub cap.</summary>
/// <remarks>Both faces are alike, so one mesh serves the wheels of both sides, and spokes show it turning.</remarks>
public static class WheelShape
{
    public static Mesh Build(string name, float radius, float width, Colour rim, int spokes = 5)
    {
        var b = new MeshBuilder();
        float half = width * 0.5f;
        b.AddCylinder(new Vector3(-half, 0f, 0f), new Vector3(half, 0f, 0f), radius, VehiclePaints.Tyre, 18);
        // The shoulders of the tread, a shade lighter, so the tyre reads as round at a glance.
        var shoulder = new Colour(0.12f, 0.12f, 0.125f);
        b.AddFrustum(new Vector3(half, 0f, 0f), new Vector3(half + 0.012f, 0f, 0f), radius * 0.97f, radius * 0.8f, shoulder, 18, caps: false);
        b.AddFrustum(new Vector3(-half, 0f, 0f), new Vector3(-half - 0.012f, 0f, 0f), radius * 0.97f, radius * 0.8f, shoulder, 18, caps: false);
        float rimRadius = radius * 0.62f;
        b.AddCylinder(new Vector3(-half - 0.014f, 0f, 0f), new Vector3(half + 0.014f, 0f, 0f), rimRadius, rim, 14);
        var spoke = rim.Scaled(0.45f);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float x = side * (half + 0.02f);
            for (int i = 0; i < spokes; i++)
            {
                float angle = MathF.Tau * i / spokes;
                b.PushTransform(Matrix4x4.CreateRotationX(angle) * Matrix4x4.CreateTranslation(x, 0f, 0f));
                b.AddBox(new Vector3(0f, rimRadius * 0.5f, 0f), new Vector3(0.012f, rimRadius * 0.78f, rimRadius * 0.22f), spoke);
                b.PopTransform();
            }
            b.AddCylinder(new Vector3(side * (half + 0.014f), 0f, 0f), new Vector3(side * (half + 0.03f), 0f, 0f), radius * 0.16f,
                VehiclePaints.Chrome, 10);
        }
        return b.Build(name);
    }
}
