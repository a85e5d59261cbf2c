using System.Numerics;
using System.Text.Json;

namespace Shahar.Host.Report;

/// <summary>How the report writes the values that several sections share.</summary>
public static class ReportJson
{
    /// <summary>A point as [x, y, z].</summary>
    public static void WritePoint(Utf8JsonWriter json, string name, Vector3 p)
    {
        json.WriteStartArray(name);
        json.WriteNumberValue(p.X);
        json.WriteNumberValue(p.Y);
        json.WriteNumberValue(p.Z);
        json.WriteEndArray();
    }

    /// <summary>A point as [x, y, z], or null when there is none.</summary>
    public static void WritePoint(Utf8JsonWriter json, string name, Vector3? p)
    {
        if (p is { } point) WritePoint(json, name, point);
        else json.WriteNull(name);
    }
}
