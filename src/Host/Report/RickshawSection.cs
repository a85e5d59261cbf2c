using System.Numerics;
using System.Text.Json;
using Shahar.Engine.Scene;
using Shahar.Game.Core;
using Shahar.Game.Player;
using Shahar.Game.Rickshaw;

namespace Shahar.Host.Report;

/// <summary>
/// Report field <c>rickshaw</c> {passenger (one rides), pickup [x, y, z] of the waiting passenger or null, dropPoint
/// [x, y, z] of the fare's drop zone or null, fares paid this run}: null unless the player drives a rickshaw.
/// </summary>
public sealed class RickshawSection : IReportSection
{
    /// <inheritdoc />
    public void Write(Utf8JsonWriter json, GameSession session)
    {
        var vehicle = PlayerController.PlayerInACar ? session.Runtime.Scene.FindWithTag(TagName.PLAYERCAR) : null;
        if (vehicle?.GetComponent<RikshaCutomerManager>() is not { } seat)
        {
            json.WriteNull("rickshaw");
            return;
        }
        json.WriteStartObject("rickshaw");
        json.WriteBoolean("passenger", seat.Carrying);
        ReportJson.WritePoint(json, "pickup", RikshaCustomerPickUp.IsWaiting ? RikshaCustomerPickUp.Waiting?.Transform.Position : null);
        ReportJson.WritePoint(json, "dropPoint", PassengerDropPoint.ShownRoute()?.Transform.Position);
        json.WriteNumber("fares", PassengerDropPoint.FaresPaid);
        json.WriteEndObject();
    }
}
