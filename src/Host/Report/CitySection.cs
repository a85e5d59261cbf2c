using System.Text.Json;
using Shahar.Content.CityScene;
using Shahar.Engine.Scene;

namespace Shahar.Host.Report;

/// <summary>Report field <c>city</c>: the seed, buildings, walkable and drivable polygons and tiles of the city in the scene (nulls without one).</summary>
public sealed class CitySection : IReportSection
{
    /// <inheritdoc />
    public void Write(Utf8JsonWriter json, GameSession session)
    {
        json.WriteStartObject("city");
        var layout = session.Runtime.Scene.Find(CityMap.ObjectName)?.GetComponent<CityMap>()?.Layout;
        if (layout is null)
        {
            foreach (var name in (ReadOnlySpan<string>)["seed", "buildings", "navPolygons", "tiles"]) json.WriteNull(name);
        }
        else
        {
            json.WriteNumber("seed", layout.Seed);
            json.WriteNumber("buildings", layout.Buildings.Count);
            json.WriteNumber("navPolygons", layout.NavPolygons.Count);
            json.WriteNumber("tiles", layout.Tiles.Count);
        }
        json.WriteEndObject();
    }
}
