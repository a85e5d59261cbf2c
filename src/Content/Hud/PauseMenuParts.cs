using Shahar.Engine.Hud;
using Shahar.Engine.Scene;
using Shahar.Game.Ui;

namespace Shahar.Content.Hud;

/// <summary>What the pause menu builder made.</summary>
/// <param name="Pause">The behaviour that opens and closes the menu and stops the game.</param>
/// <param name="Menu">The menu's canvas, hidden until the game is paused.</param>
/// <param name="PauseButton">The HUD's pause button.</param>
/// <param name="Settings">The pause menu's settings screen.</param>
public sealed record PauseMenuParts(GamePause Pause, SceneObject Menu, Button PauseButton, SettingsPanelParts Settings);
