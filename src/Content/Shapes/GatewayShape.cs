using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Shapes;

/// <summary>A gateway: two piers and the arch over the opening, crowned by a band and, for the grand ones, small domed kiosks.</summary>
public static class GatewayShape
{
    /// <summary>Adds the gate; <paramref name="kiosks"/> puts a domed kiosk on each pier.</summary>
    public static void Add(MeshBuilder m, GatewayArch gate, bool kiosks)
    {
        m.PushTransform(Surfaces.Placement(gate.Position, gate.Yaw));
        var stone = gate.Colour;
        float pier = (gate.Width - gate.Opening) * 0.5f, t = gate.Thickness + 0.4f;
        for (int side = -1; side <= 1; side += 2)
        {
            float x = side * (gate.Opening * 0.5f + pier * 0.5f);
            m.AddBox(new Vector3(x, gate.Height * 0.5f, 0f), new Vector3(pier, gate.Height, t), BoxFaces.Standing(stone, stone.Scaled(1.1f)));
            if (!kiosks) continue;
            for (int i = 0; i < 4; i++)
            {
                float px = x + (i % 2 == 0 ? -1f : 1f) * pier * 0.35f, pz = (i < 2 ? -1f : 1f) * t * 0.35f;
                m.AddBox(new Vector3(px, gate.Height + 0.9f, pz), new Vector3(0.25f, 1.8f, 0.25f), stone.Scaled(1.1f));
            }
            m.AddBox(new Vector3(x, gate.Height + 1.9f, 0f), new Vector3(pier, 0.2f, t), stone);
            m.AddDome(new Vector3(x, gate.Height + 2f, 0f), MathF.Min(pier, t) * 0.45f, Colour.Lerp(stone, Paints.White, 0.4f), segments: 10, rings: 4);
        }
        float span = gate.Height - gate.ClearHeight;
        if (span > 0.01f)
        {
            m.AddBox(new Vector3(0f, gate.ClearHeight + span * 0.5f, 0f), new Vector3(gate.Opening, span, t), BoxFaces.All(stone));
            // The arch's curve, drawn as a dark band under the lintel on both faces.
            for (int side = -1; side <= 1; side += 2)
            {
                float z = side * (t * 0.5f + 0.01f);
                m.AddQuad(new(-gate.Opening * 0.5f, gate.ClearHeight, z), new(gate.Opening * 0.5f, gate.ClearHeight, z),
                    new(gate.Opening * 0.3f, gate.ClearHeight + span * 0.45f, z), new(-gate.Opening * 0.3f, gate.ClearHeight + span * 0.45f, z),
                    new Vector3(0f, 0f, side), stone.Scaled(0.7f));
            }
        }
        m.AddBox(new Vector3(0f, gate.Height + 0.15f, 0f), new Vector3(gate.Width + 0.4f, 0.3f, t + 0.3f), BoxFaces.All(stone.Scaled(1.15f)));
        m.PopTransform();
    }
}
