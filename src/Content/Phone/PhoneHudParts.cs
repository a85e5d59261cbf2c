using Shahar.Engine.Hud;
using Shahar.Engine.Scene;

namespace Shahar.Content.Phone;

/// <summary>What the phone's HUD is made of, for the scene to wire.</summary>
/// <param name="Screen">The phone's screen overlay.</param>
/// <param name="CodeField">Where codes are typed.</param>
/// <param name="Submit">The key that tries the code.</param>
/// <param name="Pad">The pad's keys, each with the character it types (<see cref="Game.Cheats.DialNumber.Erase"/> for the erase key).</param>
/// <param name="EndCall">Puts the phone away.</param>
/// <param name="Vehicles">The vehicle menu's buttons, in the order of <see cref="BroughtVehicles.All"/>.</param>
/// <param name="Houses">The house menu's buttons, in the order of <see cref="HouseTemplates.All"/>.</param>
/// <param name="Message">The result of a code, shown on the HUD whether the phone is out or not.</param>
/// <param name="Gravity">The flying car's float and fall switch.</param>
/// <param name="Float">Lets the driven vehicle float.</param>
/// <param name="Fall">Lets it fall.</param>
/// <param name="PhoneButton">Takes the phone out, or puts it away (binding "phone").</param>
public sealed record PhoneHudParts(SceneObject Screen, TextInput CodeField, Button Submit, IReadOnlyList<(Button Key, char Character)> Pad,
    Button EndCall, IReadOnlyList<Button> Vehicles, IReadOnlyList<Button> Houses, Text Message, SceneObject Gravity, Button Float,
    Button Fall, Button PhoneButton);
