using System.Numerics;
using Shahar.Content.City.Layout;

namespace Shahar.Content.Shapes;

/// <summary>The overhead wires between two electric poles: two conductors hanging in a curve either side of the pole tops.</summary>
public static class WireShape
{
    const int Pieces = 4;

    /// <summary>Adds one span in world space.</summary>
    public static void Add(Engine.Rendering.MeshBuilder m, Wire wire)
    {
        var along = wire.To - wire.From;
        var side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along)) * 0.6f;
        for (int k = -1; k <= 1; k += 2)
        {
            var previous = wire.From + side * k;
            for (int i = 1; i <= Pieces; i++)
            {
                float t = (float)i / Pieces;
                // A parabola close enough to the hanging curve for a short span.
                var next = wire.From + along * t + side * k - new Vector3(0f, 4f * wire.Sag * t * (1f - t), 0f);
                Surfaces.Rod(m, previous, next, 0.025f, Paints.Wire);
                previous = next;
            }
        }
    }
}
