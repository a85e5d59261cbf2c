using Shahar.Engine.Hud;

namespace Shahar.Content.Hud;

/// <summary>What the door builder made.</summary>
/// <param name="GetIn">Asks to get into the car beside the player (tag "GetInACarUI", binding "getIn").</param>
/// <param name="GetOut">Asks to get out of the vehicle (tag "GetOutACarUI", binding "getOut").</param>
public sealed record CarDoorHudParts(Button GetIn, Button GetOut);
