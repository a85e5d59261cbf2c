using System.Text.Json;
using Shahar.Game.Npc;

namespace Shahar.Host.Report;

/// <summary>
/// Report field <c>counts</c>: scene objects, traffic cars (live ones whose traffic driver is on: not taken by the
/// player), and pedestrians and police cars (null until those exist).
/// </summary>
public sealed class CountsSection : IReportSection
{
    /// <inheritdoc />
    public void Write(Utf8JsonWriter json, GameSession session)
    {
        json.WriteStartObject("counts");
        json.WriteNumber("objects", session.Runtime.Scene.Objects.Count);
        json.WriteNull("pedestrians");
        json.WriteNumber("trafficCars", TrafficCars(session));
        json.WriteNull("policeCars");
        json.WriteEndObject();
    }

    static int TrafficCars(GameSession session)
    {
        int count = 0;
        foreach (var driver in session.Runtime.Scene.FindAll<NPCCarController>())
            if (driver.Enabled) count++;
        return count;
    }
}
