/*
 * Builds one JSON object from static game state, not from the session passed in, so the values are
 * whatever those statics hold at the moment of writing.
 */
using System.Text.Json;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Player;

namespace Shahar.Host.Report;

/// <summary>Report field <c>player</c>: position (null without a main player), health, in a vehicle, swimming, died.</summary>
public sealed class PlayerSection : IReportSection
{
    /// <inheritdoc />
    public void Write(Utf8JsonWriter json, GameSession session)
    {
        json.WriteStartObject("player");
        var player = GameManager.MainPlayer;
        // The null branch makes this pick the nullable WritePoint overload; the Alive test comes
        // first so that the transform is read only from a living player.
        ReportJson.WritePoint(json, "position", Component.Alive(player) ? player!.Transform.Position : null);
        // This and the flags below are written even when position is null.
        json.WriteNumber("health", GameManager.MainPlayerHealth);
        json.WriteBoolean("inVehicle", PlayerController.PlayerInACar);
        json.WriteBoolean("swimming", PlayerController.PlayerIsSwimming);
        json.WriteBoolean("died", GameManager.mainPlayerDied);
        json.WriteEndObject();
    }
}
