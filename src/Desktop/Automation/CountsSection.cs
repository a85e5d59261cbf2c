using System.Text.Json;

namespace Shahar.Desktop.Automation;

/// <summary>Report field <c>counts</c>: scene objects, and pedestrians, traffic and police cars (null until those exist).</summary>
public sealed class CountsSection : IReportSection
{
    /// <inheritdoc />
    public void Write(Utf8JsonWriter json, GameSession session)
    {
        json.WriteStartObject("counts");
        json.WriteNumber("objects", session.Runtime.Scene.Objects.Count);
        json.WriteNull("pedestrians");
        json.WriteNull("trafficCars");
        json.WriteNull("policeCars");
        json.WriteEndObject();
    }
}
