using Shahar.Game.Ui;

namespace Shahar.Content.Hud;

/// <summary>What the interface builder made, group by group, for later issues to bind their buttons to.</summary>
/// <param name="UiManager">The HUD controller on the HUD canvas.</param>
/// <param name="Status">Money, health and the crime stars.</param>
/// <param name="Weapons">The gun display, the gun panel and the weapon buttons.</param>
/// <param name="Driving">The driving controls.</param>
/// <param name="Doors">The get-in and get-out buttons.</param>
/// <param name="Maps">The minimap and the big map.</param>
/// <param name="Shop">The gun shop's panel.</param>
/// <param name="Pause">The pause menu.</param>
public sealed record InterfaceHudParts(
    UiManager UiManager,
    StatusHudParts Status,
    WeaponHudParts Weapons,
    DrivingHudParts Driving,
    CarDoorHudParts Doors,
    MapHudParts Maps,
    ShopHudParts Shop,
    PauseMenuParts Pause);
