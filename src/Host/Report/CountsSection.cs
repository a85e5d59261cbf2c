using System.Text.Json;
using Shahar.Game.Npc;
using Shahar.Game.Police;

namespace Shahar.Host.Report;

/// <summary>
/// Report field <c>counts</c>: scene objects, pedestrians alive (and how many of them run from gunfire), traffic
/// cars (live ones whose traffic driver is on: not taken by the player), and police cars out on a chase
/// (a car whose officer is dead, left for the player, no longer counts).
/// </summary>
public sealed class CountsSection : IReportSection
{
    /// <inheritdoc />
    public void Write(Utf8JsonWriter json, GameSession session)
    {
        json.WriteStartObject("counts");
        json.WriteNumber("objects", session.Runtime.Scene.Objects.Count);
        var (pedestrians, fleeing) = Pedestrians(session);
        json.WriteNumber("pedestrians", pedestrians);
        json.WriteNumber("pedestriansFleeing", fleeing);
        json.WriteNumber("trafficCars", TrafficCars(session));
        json.WriteNumber("policeCars", NpcPoliceCarController.Chasing.Count);
        json.WriteEndObject();
    }

    static (int Alive, int Fleeing) Pedestrians(GameSession session)
    {
        int alive = 0, fleeing = 0;
        foreach (var npc in session.Runtime.Scene.FindAll<NPCController>())
        {
            if (npc.npcHealth is { PlayerDied: true }) continue;
            alive++;
            if (npc.runAway) fleeing++;
        }
        return (alive, fleeing);
    }

    static int TrafficCars(GameSession session)
    {
        int count = 0;
        foreach (var driver in session.Runtime.Scene.FindAll<NPCCarController>())
            if (driver.Enabled) count++;
        return count;
    }
}
