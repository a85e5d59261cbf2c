using Shahar.Engine.Hud;
using Shahar.Engine.Scene;

namespace Shahar.Content.Hud;

/// <summary>What the driving builder made; each button is held (pointer down and up) and has a binding name the desktop presses.</summary>
/// <param name="Controls">The driving controls group (tag "CarControllerUI").</param>
/// <param name="VehicleBadge">The group shown while in a vehicle in place of the weapons.</param>
/// <param name="SteerLeft">Steers left (binding "steerLeft").</param>
/// <param name="SteerRight">Steers right (binding "steerRight").</param>
/// <param name="Accelerate">Drives forward (binding "accelerate").</param>
/// <param name="Brake">Brakes, then reverses (binding "brake").</param>
/// <param name="Reset">Sets the vehicle back on its wheels (binding "resetVehicle"); shown while it is needed.</param>
public sealed record DrivingHudParts(
    SceneObject Controls,
    SceneObject VehicleBadge,
    SceneObject SteerLeft,
    SceneObject SteerRight,
    SceneObject Accelerate,
    SceneObject Brake,
    Button Reset);
