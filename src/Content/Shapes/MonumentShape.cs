/*
 * Appends the monument's triangles to a caller's MeshBuilder, sizing the parts from the Monument's
 * boxes, dome and minaret values. Add works upward from plinth to hall, dome and kiosks, handing
 * the wall openings to Recesses and each tower to Minaret. The builder's transform stack is the
 * shared state: every push is popped before the next part, since the other parts are given in
 * world coordinates.
 */
using System.Numerics;
using Shahar.Content.City.Layout;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Shapes;

/// <summary>The white monument: a plinth, a hall with tall arched recesses on every face, a bulb dome with a gilt finial, kiosks at the hall's corners, and four tapering minarets.</summary>
public static class MonumentShape
{
    /// <summary>Adds the monument in world space.</summary>
    public static void Add(MeshBuilder m, Monument monument)
    {
        var marble = monument.Colour;
        var shade = marble.Scaled(0.86f);
        var plinth = monument.Plinth;
        m.AddBox(plinth.Centre, plinth.Size, BoxFaces.Standing(shade, marble));
        var hall = monument.Hall;
        m.AddBox(hall.Centre, hall.Size, BoxFaces.Standing(marble, marble));
        Recesses(m, hall, shade.Scaled(0.55f));
        var c = monument.DomeCentre;
        // The open top ends at the dome's centre, hidden inside the wider sphere.
        m.AddCylinder(new Vector3(c.X, hall.Top, c.Z), new Vector3(c.X, c.Y, c.Z), monument.DomeRadius * 0.82f, marble, segments: 20, caps: false);
        // Scaling comes first, so the dome stretches about its own centre; the other order would
        // also multiply its height above ground by 1.25.
        m.PushTransform(Matrix4x4.CreateScale(1f, 1.25f, 1f) * Matrix4x4.CreateTranslation(c));
        m.AddSphere(Vector3.Zero, monument.DomeRadius, marble, segments: 20, rings: 12);
        m.PopTransform();
        m.AddCone(new Vector3(c.X, monument.DomeTop - 0.5f, c.Z), new Vector3(c.X, monument.DomeTop + 4f, c.Z), 0.6f, Paints.Gold, segments: 8);
        // The 2-unit inset equals the kiosk radius, so each drum just meets the hall's edges.
        float hx = hall.Size.X * 0.5f - 2f, hz = hall.Size.Z * 0.5f - 2f;
        for (int i = 0; i < 4; i++)
        {
            var corner = new Vector3(c.X + (i % 2 == 0 ? -hx : hx), hall.Top, c.Z + (i < 2 ? -hz : hz));
            m.AddCylinder(corner, corner + new Vector3(0f, 3f, 0f), 2f, marble, segments: 8, caps: false);
            m.AddDome(corner + new Vector3(0f, 3f, 0f), 2.2f, marble, segments: 10, rings: 4);
        }
        foreach (var foot in monument.Minarets) Minaret(m, foot, monument.MinaretRadius, monument.MinaretHeight, marble);
    }

    static void Recesses(MeshBuilder m, Box hall, Colour dark)
    {
        for (int side = 0; side < 4; side++)
        {
            // Each pass turns the same +Z face by another quarter circle about the hall's vertical
            // axis.
            m.PushTransform(Matrix4x4.CreateRotationY(side * MathF.PI / 2f) * Matrix4x4.CreateTranslation(hall.Centre.X, hall.Bottom, hall.Centre.Z));
            // Size.X serves all four sides, so the hall must be square in plan; the 0.02 keeps the
            // panels clear of the wall's plane.
            float face = hall.Size.X * 0.5f + 0.02f;
            float tall = hall.Size.Y * 0.72f;
            Surfaces.Front(m, -4f, 4f, 0f, tall, face, dark);
            m.AddTriangle(new(-4f, tall, face), new(4f, tall, face), new(0f, tall + 3f, face), Vector3.UnitZ, dark);
            for (int k = -1; k <= 1; k += 2)
            {
                for (int row = 0; row < 2; row++)
                {
                    // For a hall 20 high, the rows span 1 to 7.4 and 10 to 16.4.
                    float y = 1f + row * hall.Size.Y * 0.45f;
                    Surfaces.Front(m, k * 11f - 2f, k * 11f + 2f, y, y + hall.Size.Y * 0.32f, face, dark);
                }
            }
            m.PopTransform();
        }
    }

    static void Minaret(MeshBuilder m, Vector3 foot, float radius, float height, Colour marble)
    {
        m.AddFrustum(foot, foot + new Vector3(0f, height, 0f), radius, radius * 0.7f, marble, segments: 12, caps: false);
        for (int k = 1; k <= 3; k++)
        {
            // Dividing by 3.4 puts the rings at about 0.29, 0.59 and 0.88 of the height, below the
            // top.
            float y = height * k / 3.4f;
            m.AddCylinder(foot + new Vector3(0f, y, 0f), foot + new Vector3(0f, y + 0.5f, 0f), radius * 1.35f, marble.Scaled(0.95f), segments: 12);
        }
        var top = foot + new Vector3(0f, height, 0f);
        m.AddCylinder(top, top + new Vector3(0f, 2.2f, 0f), radius * 0.8f, marble, segments: 8, caps: false);
        m.AddDome(top + new Vector3(0f, 2.2f, 0f), radius * 0.95f, marble, segments: 10, rings: 4);
        m.AddCone(top + new Vector3(0f, 2.2f + radius * 0.9f, 0f), top + new Vector3(0f, 4.2f + radius, 0f), 0.2f, Paints.Gold, segments: 6);
    }
}
