using System.Numerics;
using System.Text.Json;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Npc;
using Shahar.Host.Scripting;

namespace Shahar.Host.Report;

/// <summary>
/// Report field <c>aimed</c>: what the script's last <c>goto</c> or <c>aim</c> turned to (null before either): its
/// <c>tag</c>, whether it is still <c>present</c>, its <c>position</c> and <c>distance</c> from the player (null once
/// gone), and for a pedestrian his <c>pedestrian</c> state and the <c>generator</c> that made him.
/// </summary>
public sealed class AimedSection : IReportSection
{
    /// <inheritdoc />
    public void Write(Utf8JsonWriter json, GameSession session)
    {
        if (session.Context.Aimed is not { } aimed)
        {
            json.WriteNull("aimed");
            return;
        }
        json.WriteStartObject("aimed");
        json.WriteString("tag", aimed.Tag);
        bool present = Component.Alive(aimed.Object);
        json.WriteBoolean("present", present);
        Vector3? at = present ? aimed.Object.Transform.Position : null;
        ReportJson.WritePoint(json, "position", at);
        var player = GameManager.MainPlayer;
        if (at is { } p && Component.Alive(player)) json.WriteNumber("distance", Vector3.Distance(p, player!.Transform.Position));
        else json.WriteNull("distance");
        WritePedestrian(json, aimed.Pedestrian);
        WriteGenerator(json, aimed.Generator);
        json.WriteEndObject();
    }

    /// <summary>
    /// <c>state</c> (<c>strolling</c>, <c>talking</c>, <c>following</c>, <c>fleeing</c>, <c>returning</c> or
    /// <c>dead</c>), <c>voice</c> (the clip his voice plays, or null) and <c>health</c>.
    /// </summary>
    static void WritePedestrian(Utf8JsonWriter json, NPCController? npc)
    {
        if (npc is null)
        {
            json.WriteNull("pedestrian");
            return;
        }
        json.WriteStartObject("pedestrian");
        json.WriteString("state", StateOf(npc));
        if (npc.mainAudio is { IsPlaying: true, Clip: { } clip }) json.WriteString("voice", clip.Name);
        else json.WriteNull("voice");
        json.WriteNumber("health", npc.npcHealth?.Health ?? 0);
        json.WriteEndObject();
    }

    static string StateOf(NPCController npc) =>
        npc.npcHealth is { PlayerDied: true } ? "dead"
        : npc.runAway ? "fleeing"
        : npc.goingBack ? "returning"
        : !npc.playerIsWalking ? "talking"
        : npc.followPlayer ? "following"
        : "strolling";

    /// <summary><c>position</c>, <c>busy</c> (its pedestrian lives, or his replacement is not yet due) and how many it has <c>spawned</c>.</summary>
    static void WriteGenerator(Utf8JsonWriter json, NPCGenerator? generator)
    {
        if (generator is null || !Component.Alive(generator))
        {
            json.WriteNull("generator");
            return;
        }
        json.WriteStartObject("generator");
        ReportJson.WritePoint(json, "position", generator.Transform.Position);
        json.WriteBoolean("busy", generator.oneTimeSpawn);
        json.WriteNumber("spawned", generator.NpcsSpawned);
        json.WriteEndObject();
    }
}
