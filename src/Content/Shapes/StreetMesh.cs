using System.Numerics;
using Shahar.Engine.Rendering;

namespace Shahar.Content.Shapes;

/// <summary>Open ground with roads, markings, crossings, raised footpaths and a paved plaza, as one mesh.</summary>
public static class StreetMesh
{
    /// <summary>The top of the road surface above the ground.</summary>
    public const float RoadTop = 0.02f;

    /// <summary>The top of a footpath above the ground.</summary>
    public const float FootpathTop = 0.15f;

    /// <summary>Builds the ground and everything on it.</summary>
    public static Mesh Build(string name, StreetPlan plan)
    {
        var b = new MeshBuilder();
        float side = plan.GroundSide;
        b.AddBox(new Vector3(0f, -0.5f, 0f), new Vector3(side, 1f, side), BoxFaces.Standing(Palette.Earth.Scaled(0.9f), Palette.Earth));
        foreach (var road in plan.Roads)
        {
            b.AddBox(road.Center, new Vector3(road.Size.X, RoadTop * 2f, road.Size.Y), BoxFaces.Standing(Palette.Asphalt, Palette.Asphalt));
            AddCentreLine(b, road);
        }
        foreach (var crossing in plan.Crossings) AddZebra(b, crossing);
        foreach (var path in plan.Footpaths)
            b.AddBox(path.Center + new Vector3(0f, FootpathTop * 0.5f, 0f), new Vector3(path.Size.X, FootpathTop, path.Size.Y),
                BoxFaces.Standing(Palette.Paving.Scaled(0.85f), Palette.Paving));
        var plaza = plan.Plaza;
        b.AddBox(plaza.Center + new Vector3(0f, RoadTop, 0f), new Vector3(plaza.Size.X, RoadTop * 2f, plaza.Size.Y),
            BoxFaces.Standing(Palette.Paving, Colour.Lerp(Palette.Paving, Palette.Marble, 0.3f)));
        return b.Build(name);
    }

    static void AddZebra(MeshBuilder b, StreetPlan.Strip crossing)
    {
        // Stripes run along the road, side by side across it.
        float width = crossing.Size.X;
        for (float x = -width * 0.5f + 0.5f; x + 0.5f <= width * 0.5f - 0.3f; x += 1f)
            b.AddBox(crossing.Center + new Vector3(x + 0.25f, RoadTop + 0.005f, 0f), new Vector3(0.5f, 0.01f, crossing.Size.Y), Palette.Marking);
    }

    static void AddCentreLine(MeshBuilder b, StreetPlan.Strip road)
    {
        bool alongZ = road.Size.Y >= road.Size.X;
        float length = alongZ ? road.Size.Y : road.Size.X;
        for (float s = -length * 0.5f + 2f; s < length * 0.5f - 5f; s += 6f)
        {
            var offset = alongZ ? new Vector3(0f, 0f, s + 1.5f) : new Vector3(s + 1.5f, 0f, 0f);
            var size = alongZ ? new Vector3(0.15f, 0.01f, 3f) : new Vector3(3f, 0.01f, 0.15f);
            b.AddBox(road.Center + offset + new Vector3(0f, RoadTop + 0.005f, 0f), size, Palette.Marking);
        }
    }
}
