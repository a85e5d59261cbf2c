using System.Text.Json;
using Shahar.Engine.Physics;
using Shahar.Game.Core;
using Shahar.Game.Player;
using Shahar.Game.Vehicles;

namespace Shahar.Host.Report;

/// <summary>
/// Report field <c>vehicle</c> {name, tag, speed (km/h), upright (its wheels down), health, altitude (m, a helicopter's)}: the vehicle the player drives (tagged "PlayerCar");
/// null on foot. Speed and health are null on a vehicle without a rigid body or a health.
/// </summary>
public sealed class VehicleSection : IReportSection
{
    const float KilometresPerHourPerMetrePerSecond = 3.6f;

    /// <inheritdoc />
    public void Write(Utf8JsonWriter json, GameSession session)
    {
        var car = PlayerController.PlayerInACar ? session.Runtime.Scene.FindWithTag(TagName.PLAYERCAR) : null;
        if (car is null)
        {
            json.WriteNull("vehicle");
            return;
        }
        json.WriteStartObject("vehicle");
        json.WriteString("name", car.Name);
        json.WriteString("tag", car.Tag);
        if (car.GetComponent<RigidBody>() is { } body)
            json.WriteNumber("speed", MathF.Round(body.Velocity.Length() * KilometresPerHourPerMetrePerSecond, 1));
        else
            json.WriteNull("speed");
        json.WriteBoolean("upright", VehicleRecovery.IsUpright(car.Transform));
        var helicopter = car.GetComponent<HelicopterControl>();
        if (car.GetComponent<CarHealth>() is { } health) json.WriteNumber("health", health.carCurrentHelth);
        else if (helicopter is not null) json.WriteNumber("health", helicopter.Health);
        else json.WriteNull("health");
        if (helicopter is not null) json.WriteNumber("altitude", MathF.Round(helicopter.Altitude, 1));
        else json.WriteNull("altitude");
        json.WriteEndObject();
    }
}
